/*
 * Keeps one tab of a row selected by clearing the siblings that carry this component before
 * showing the clicked one. The selected tab's button is made not interactable until another tab is
 * chosen.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using UiButton = Bakery.Engine.UI.Button;

namespace Bakery.Game.UI.Buttons;

/// <summary>A tab that shows its state by its background picture; a click selects it and clears its siblings.</summary>
public sealed class TabSwitch : Component
{
    public Sprite? tab_bg_on { get; set; }
    public Sprite? tab_bg_off { get; set; }

    protected override void Created() => Object.Get<UiButton>()?.OnClick.AddListener(() => PointerClick());

    protected override void FirstFrame()
    {
        // The other tabs are left as they were set up; only the first sibling is changed here.
        if (Object.SiblingIndex == 0) Show(true);
    }

    public void Show(bool b)
    {
        if (Object.Get<Image>() is { } image) image.Sprite = b ? tab_bg_on : tab_bg_off;
        if (Object.Get<UiButton>() is { } button) button.Interactable = !b;
    }

    public void PointerClick() => AllReload();

    public void AllReload()
    {
        if (Object.Parent is { } row)
        {
            foreach (var child in row.Children.ToArray()) child.Get<TabSwitch>()?.Show(false);
        }
        // Must follow the loop, which clears this tab too, as it is among the row's children.
        Show(true);
    }
}
