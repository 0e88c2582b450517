/*
 * Loads the main scene afresh for each test and checks what is drawn and enabled when another
 * mode's world comes up. Modes are switched through the UI manager, and the rig then runs half a
 * second before anything is read, so that the switch has taken effect. The draw-order test works
 * on the stage's flattened order, the texts test follows one canvas off and on, and the last test
 * looks into the cook world without entering its mode.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Scenes;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Tests.scenes;

/// <summary>The kitchen, field and dough-game worlds cover the hall's world, which keeps running under them.</summary>
[Collection(Statics.Collection)]
public sealed class WorldsOverHallTests
{
    /// <summary>
    /// Climbs the parents to the topmost object, whose name tells which world a drawn item belongs
    /// to; an object without a parent gives its own name.
    /// </summary>
    private static string RootOf(SceneObject o) => o.Parent is null ? o.Name : RootOf(o.Parent);

    private static Canvas HallTexts(GameRig rig) => rig.World.Find("World_Hall/Hall/Texts")!.Get<Canvas>()!;

    [Theory]
    [InlineData(ScreenModes.Make, "World_Make")]
    [InlineData(ScreenModes.Field, "World_Field")]
    [InlineData(ScreenModes.Cook, "World_Cook")]
    public void A_mode_s_world_draws_wholly_above_the_hall_with_its_ground_at_the_bottom(string mode, string root)
    {
        using var rig = new GameRig(SceneNames.Main);
        rig.World.Screen.Set(540, 960);
        rig.Run(0.5f);
        // The dough game is entered by its own method; the other modes go by name.
        if (mode == ScreenModes.Cook) UI_Manager.Find()!.SwitchCoking();
        else UI_Manager.Find()!.SwitchUiMode(mode);
        rig.Run(0.5f);

        var order = rig.World.Stage.DrawOrder.ToArray().Select(r => (Root: RootOf(r.Object), r.Object.Name)).ToList();
        // The list runs from bottom to top, so from this first item on a single foreign root means
        // something draws over the world.
        var own = order.FindIndex(r => r.Root == root);
        Assert.True(own >= 0);
        Assert.Equal("Ground", order[own].Name);
        Assert.True(order.Skip(own).All(r => r.Root == root), "nothing of the hall or the street draws over " + root);
        // Without this check the test would also pass if the hall had simply stopped drawing.
        Assert.Contains(order, r => r.Root == "World_Hall");
        Assert.False(HallTexts(rig).IsEnabled);
    }

    [Fact]
    public void The_hall_s_world_texts_come_back_with_the_hall()
    {
        using var rig = new GameRig(SceneNames.Main);
        rig.Run(0.5f);
        var manager = UI_Manager.Find()!;
        manager.SwitchUiMode(ScreenModes.Make);
        rig.Run(0.5f);
        // Goes from one covering world straight to another, so the texts must stay off across both
        // switches.
        manager.SwitchCoking();
        rig.Run(0.5f);
        Assert.False(HallTexts(rig).IsEnabled);

        manager.SwitchUiMode(ScreenModes.Hall);
        rig.Run(0.5f);
        Assert.True(HallTexts(rig).IsEnabled);
    }

    [Fact]
    public void The_dough_game_shows_its_baker_and_dough()
    {
        using var rig = new GameRig(SceneNames.Main);
        rig.Run(0.2f);
        var cook = rig.Active!.Roots.First(r => r.Name == "World_Cook");
        var sprites = new List<WorldSprite>();
        // The mode is not entered here, so objects still inactive have to be included.
        cook.GetAllInDescendants(sprites, includeInactive: true);
        Assert.All(sprites, s => Assert.NotNull(s.Sprite));
        Assert.Contains(sprites, s => s.Object.Name == "Character_Cooking");
        Assert.Contains(sprites, s => s.Object.Name == "gDough");
    }
}
