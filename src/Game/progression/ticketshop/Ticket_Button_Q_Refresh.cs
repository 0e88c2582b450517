using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data.Localization;
using Bakery.Game.UI.Cover;

namespace Bakery.Game.Progression.TicketShop;

/// <summary>The ticket shop's help button: says how the stock changes.</summary>
public sealed class Ticket_Button_Q_Refresh : Component
{
    protected override void Created() => Object.Get<Button>()?.OnClick.AddListener(Click);

    public void Click() => M_Cover.instance?.PopCheck(L10N.Key("Btn_A_Refresh"), L10N.Key("Close"));
}
