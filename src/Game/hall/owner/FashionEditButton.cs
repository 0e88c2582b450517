/*
 * Links a click of the Button on its own object to PopMain.Open, handing over the popup's name and
 * this object's name.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Hall.Owner;

/// <summary>The hall's button that opens the outfit popup.</summary>
public sealed class FashionEditButton : Component
{
    public const string PopName = "popEditFashion";

    protected override void Created() => Object.Get<Button>()?.OnClick.AddListener(Action);

    public void Action() => PopMain.Open(PopName, Object.Name);
}
