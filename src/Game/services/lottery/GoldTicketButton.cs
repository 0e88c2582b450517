using System.Globalization;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.UI.Cover;

namespace Bakery.Game.Services.Lottery;

/// <summary>The gold-ticket turn's button, shown only while a gold ticket is held, with their count.</summary>
public sealed class GoldTicketButton : Component
{
    public SceneObject? goButton { get; set; }
    public SceneObject? txtCount { get; set; }

    protected override void Enabled() => CheckButtonShow();

    public void CheckButtonShow()
    {
        var held = DB.D_GoldTicket;
        goButton?.SetActive(held > 0);
        CountTicket(held);
    }

    public void CountTicket(int count)
    {
        if (txtCount?.Get<Label>() is { } label) label.Text = "x" + count.ToString(CultureInfo.InvariantCulture);
    }

    public void ClickUesTicket() =>
        PopClass.PopCheck(Play, L10N.Key("GoldTicket_Text") + "\n" + L10N.Key("GoldTicket_Tern"), L10N.Key("Close"), L10N.Key("Term"));

    /// <summary>The machine on the parent pays the ticket together with its prize.</summary>
    public void Play()
    {
        Object.Parent?.Get<StampShopButton>()?.Tap_Turn_GoldTicket();
        CheckButtonShow();
    }
}
