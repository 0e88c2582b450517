using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.UI.Popup.Panels;

/// <summary>A button that closes its panel at once: the parent, or the grandparent for a button in a row.</summary>
public sealed class PopButtonClose : Component
{
    public PopContents? popContents { get; private set; }

    protected override void Created() => Object.Get<Button>()?.OnClick.AddListener(Click);

    protected override void FirstFrame()
    {
        var parent = Object.Parent;
        popContents = parent?.Get<PopContents>() ?? parent?.Parent?.Get<PopContents>();
    }

    public void Click() => popContents?.PopClose();
}
