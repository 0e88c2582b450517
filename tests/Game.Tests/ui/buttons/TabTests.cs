/*
 * Checks how a row of tabs keeps one choice, driven by a list, by a component on each tab or by a
 * sprite switch, and how a label sinks with its button. Each test builds its buttons on a shared
 * rig, runs a frame so the components settle, then clicks and reads the state back. A chosen tab
 * shows in two places: its button stops being interactable and its label sits lower.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Scenes;
using Bakery.Game.UI.Buttons;

namespace Bakery.Game.Tests.ui.buttons;

[Collection(Statics.Collection)]
public sealed class TabTests : IDisposable
{
    private const float Diff = 2f;

    private readonly ButtonRig _rig = new();
    private readonly SceneObject _row;

    public TabTests() => _row = UiBuild.Box(_rig.Canvas, "Tabs", new Vector2(188, 20), Vector2.Zero, UiBuild.Cream);

    public void Dispose() => _rig.Dispose();

    /// <summary>A tab with a label that sinks by <see cref="Diff"/> while it is the chosen one.</summary>
    private SceneObject Tab(int i, bool active = true)
    {
        // Tabs stand 40 units apart from -60, so tabs 0, 1, 2 and 3 have their centres at x = -60,
        // -20, 20 and 60.
        var tab = _rig.Button("Tab" + i, _row, new Vector2(-60 + 40 * i, 0));
        UiBuild.Text(tab, "Text", "", new Vector2(40, 20), Vector2.Zero);
        tab.Add(new ButtonPushSystem { Diff = Diff });
        tab.SetActive(active);
        return tab;
    }

    /// <summary>
    /// Chosen and Free each need both signs to agree, so a tab with a sunken label that still takes
    /// clicks is neither, and fails whichever is asserted.
    /// </summary>
    private static bool Chosen(SceneObject tab) =>
        !tab.Get<Button>()!.Interactable && tab.FindChild("Text")!.LocalPosition.Y == -Diff;

    private static bool Free(SceneObject tab) =>
        tab.Get<Button>()!.Interactable && tab.FindChild("Text")!.LocalPosition.Y == 0;

    [Fact]
    public void Click_of_a_tab_list_leaves_exactly_that_tab_chosen_and_the_other_active_tabs_free()
    {
        // ToList matters because Select is lazy: without it each later pass over tabs would build
        // four more buttons.
        var tabs = Enumerable.Range(0, 4).Select(i => Tab(i)).ToList();
        var list = _row.Add(new TabButtonListSystem { ButtonList = tabs });
        _rig.Run(0.05f);
        Assert.True(Chosen(tabs[0]));

        list.Click(2);

        Assert.Equal([true, true, false, true], tabs.Select(Free));
        Assert.True(Chosen(tabs[2]));
    }

    [Fact]
    public void A_row_of_tab_buttons_starts_on_its_first_tab_and_a_tap_moves_the_choice()
    {
        var tabs = Enumerable.Range(0, 3).Select(i => Tab(i)).ToList();
        foreach (var tab in tabs) tab.Add<TabButtonSystem>();
        _rig.Run(0.05f);
        Assert.Equal([true, false, false], tabs.Select(Chosen));

        // An offset of -20 from the centre lands on tab 1, as -60 + 40 × 1 = -20.
        _rig.Tap(ButtonRig.Centre + new Vector2(-20, 0));

        Assert.Equal([false, true, false], tabs.Select(Chosen));
        Assert.Equal([true, false, true], tabs.Select(Free));
    }

    [Fact]
    public void A_plain_button_with_a_sinking_label_comes_back_up_on_release()
    {
        var button = _rig.Button();
        var label = UiBuild.Text(button, "Text", "", new Vector2(40, 20), Vector2.Zero).Object;
        button.Add(new ButtonPushSystem { Diff = Diff });
        _rig.Run(0.05f);

        // The pointer is held here, so the label must be down before any release.
        _rig.Press(ButtonRig.Centre);
        Assert.Equal(-Diff, label.LocalPosition.Y);
        _rig.Release(ButtonRig.Centre);
        Assert.Equal(0, label.LocalPosition.Y);
    }

    [Fact]
    public void Picture_tabs_show_on_and_off_and_a_click_clears_the_others()
    {
        var on = TestSprites.Sprite("on");
        var off = TestSprites.Sprite("off");
        var tabs = Enumerable.Range(0, 3).Select(i => Tab(i)).ToList();
        var switches = tabs.Select(t => t.Add(new TabSwitch { tab_bg_on = on, tab_bg_off = off })).ToList();
        _rig.Run(0.05f);
        Assert.Same(on, tabs[0].Get<Image>()!.Sprite);

        tabs[2].Get<Button>()!.OnClick.Invoke();

        Assert.Equal([off, off, on], tabs.Select(t => t.Get<Image>()!.Sprite));
        Assert.Equal([true, true, false], tabs.Select(t => t.Get<Button>()!.Interactable));
    }
}
