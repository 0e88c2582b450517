using Bakery.Engine.Objects;
using UiButton = Bakery.Engine.UI.Button;

namespace Bakery.Game.UI.Buttons;

/// <summary>A row of tabs driven from one place; <see cref="Click"/> selects the tab of that index.</summary>
public sealed class TabButtonListSystem : Component
{
    public List<SceneObject> ButtonList { get; set; } = [];

    protected override void Enabled()
    {
        if (Object.SiblingIndex == 0 && Object.Get<UiButton>() is { } own) own.Interactable = false;
    }

    protected override void FirstFrame() => Load();

    public void Load() => Click(0);

    public void Click(int i)
    {
        foreach (var tab in ButtonList)
        {
            if (tab.ActiveInHierarchy) TabSelection.Set(tab, false);
        }
        if (i >= 0 && i < ButtonList.Count) TabSelection.Set(ButtonList[i], true);
    }
}
