using System.Globalization;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;

namespace Bakery.Game.Services.Ads;

/// <summary>The card counter: "x" and the number of full cards held.</summary>
public sealed class IconStampCard : Component
{
    public const int StampsPerCard = 3;

    public SceneObject? txt_Count { get; set; }

    protected override void Enabled() => Reload();

    public void Reload()
    {
        if (txt_Count?.Get<Label>() is { } label)
            label.Text = "x" + (DB.D_Stamp / StampsPerCard).ToString(CultureInfo.InvariantCulture);
    }
}
