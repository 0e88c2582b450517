/*
 * Checks how MoveScene changes scenes behind the game's curtain. Every test starts on the title
 * scene and triggers a move by the start button, by a Mover built on the spot, or by that
 * component's own timer. The curtain slides in, the load happens once it covers the screen, and it
 * slides out some time after the new scene is there. Results are read from the curtain's position
 * and bView, and from the rig's list of loads.
 */
using Bakery.Engine.Objects;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.scenes;
using Bakery.Game.UI.Cover;
using Bakery.Game.UI.Startup;

namespace Bakery.Game.Tests.ui.startup;

[Collection(Statics.Collection)]
public sealed class SceneMoveTests : IDisposable
{
    private readonly GameRig _rig = new(SceneNames.Title);

    /// <summary>
    /// Gives the title and the kept managers time to load, since the curtain and the active scene
    /// are used straight away.
    /// </summary>
    public SceneMoveTests() => _rig.Run(0.2f);

    public void Dispose() => _rig.Dispose();

    private Transition Curtain => _rig.Curtain.Get<Transition>()!;

    /// <summary>
    /// With the default of zero seconds the mover does nothing until a test calls it.
    /// </summary>
    private MoveScene Mover(string target, float seconds = 0)
    {
        var scene = _rig.World.Scenes.Active!;
        return new SceneObject(scene, "Mover").Add(new MoveScene { NextSceneName = target, fNextSecond = seconds });
    }

    private int MainLoads => _rig.Loads.Count(name => name == SceneNames.Main);

    [Fact]
    public void The_curtain_covers_at_a_quarter_second_and_leaves_from_0_6_to_0_85_seconds_after_the_load()
    {
        _rig.Click("Canvas/StartButton");
        Assert.True(_rig.Curtain.ActiveSelf);
        _rig.Run(0.25f);
        Assert.Equal((0f, true), (_rig.Curtain.LocalPosition.X, Curtain.bView));

        Assert.True(_rig.RunUntil(() => _rig.IsLoaded(SceneNames.Main), 0.2f));
        // The leaving times count from the load, not the click: still covering at 0.55 seconds,
        // part of the way out at 0.75, and hidden between 0.8 and 0.9.
        var loaded = _rig.Time;
        _rig.Run(0.55f);
        Assert.Equal(0f, _rig.Curtain.LocalPosition.X);
        _rig.Run(0.2f);
        Assert.InRange(_rig.Curtain.LocalPosition.X, -399f, -1f);
        Assert.True(_rig.RunUntil(() => !_rig.Curtain.ActiveSelf, 0.3f));
        Assert.InRange(_rig.Time - loaded, 0.8 - 0.001, 0.9);
        Assert.False(Curtain.bView);
    }

    [Fact]
    public void After_a_load_without_curtain_the_next_move_still_ends_uncovered()
    {
        _rig.Click("Canvas/StartButton");
        Assert.True(_rig.RunUntil(() => _rig.IsLoaded(SceneNames.Main) && !_rig.Curtain.ActiveSelf, 2f));

        // This load goes round the curtain. It must not leave the curtain expecting to uncover, or
        // the next move would end with the screen still covered.
        _rig.World.Scenes.Load(SceneNames.Title);
        _rig.Run(1f);
        Assert.Equal((false, false), (_rig.Curtain.ActiveSelf, Curtain.bView));

        _rig.Click("Canvas/StartButton");
        _rig.Run(0.3f);
        Assert.True(Curtain.bView);
        Assert.True(_rig.RunUntil(() => _rig.IsLoaded(SceneNames.Main) && !_rig.Curtain.ActiveSelf, 2f));
        _rig.Run(1f);
        Assert.Equal((false, false), (_rig.Curtain.ActiveSelf, Curtain.bView));
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.1f, false)]
    [InlineData(0.2f, true)]
    public void A_timer_above_a_tenth_of_a_second_moves_by_itself(float seconds, bool moves)
    {
        Mover(SceneNames.Main, seconds);
        // The longest timer, the time to cover and load, and a little to spare.
        _rig.Run(0.2f + 0.3f + 0.1f);
        Assert.Equal(moves ? 1 : 0, MainLoads);
    }

    [Fact]
    public void A_second_request_while_the_load_waits_is_ignored()
    {
        var mover = Mover(SceneNames.Main);
        mover.NextScenes();
        // The curtain needs 0.25 seconds to cover, so at 0.15 the first load is still waiting when
        // the second request comes.
        _rig.Run(0.15f);
        mover.NextScenes();
        _rig.Run(0.5f);

        Assert.Equal(1, MainLoads);
    }

    [Fact]
    public void A_target_the_game_does_not_have_logs_an_error_loads_nothing_and_lets_the_curtain_leave()
    {
        // Counted beforehand, because the start-up scenes are already in the list.
        var loads = _rig.Loads.Count;
        Mover("Nowhere").NextScenes();
        _rig.Run(0.4f);

        Assert.Single(_rig.Save.Errors, e => e.Contains("\"Nowhere\""));
        Assert.True(_rig.RunUntil(() => !_rig.Curtain.ActiveSelf, 1f));
        Assert.Equal(loads, _rig.Loads.Count);
        Assert.True(_rig.IsLoaded(SceneNames.Title));
    }

    [Fact]
    public void A_move_without_curtain_loads_at_once_and_leaves_the_curtain_hidden()
    {
        Mover(SceneNames.Main).NextScenesNotTransition();
        _rig.Run(1f);

        Assert.Equal(1, MainLoads);
        Assert.False(_rig.Curtain.ActiveSelf);
    }
}
