using Bakery.Engine.Objects;
using UiButton = Bakery.Engine.UI.Button;

namespace Bakery.Game.UI.Buttons;

/// <summary>
/// One tab of a row under one parent; the selected tab is the one whose button is not interactable. The
/// first tab of the row starts selected.
/// </summary>
public sealed class TabButtonSystem : Component
{
    public UiButton? Button { get; private set; }

    protected override void Created()
    {
        Button = Object.GetOrAdd<UiButton>();
        Button.OnClick.AddListener(Click);
    }

    protected override void Enabled() => Select(Object.SiblingIndex == 0);

    public void Click()
    {
        if (Object.Parent is { } row)
        {
            foreach (var tab in row.Children.ToArray()) TabSelection.Set(tab, false);
        }
        Select(true);
    }

    private void Select(bool selected) => TabSelection.Set(Object, selected);
}
