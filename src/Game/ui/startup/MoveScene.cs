using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.UI.Cover;

namespace Bakery.Game.UI.Startup;

/// <summary>
/// Moves to <see cref="NextSceneName"/> behind the cover's curtain: on its button, or by itself after
/// <see cref="fNextSecond"/> when that is above 0.1.
/// </summary>
public sealed class MoveScene : Component
{
    public const float TimerThreshold = 0.1f;
    public const float LoadDelay = 0.3f;

    public string NextSceneName { get; set; } = "";
    public float fNextSecond { get; set; }

    protected override void Created() => Object.Get<Button>()?.OnClick.AddListener(NextScenes);

    protected override void FirstFrame()
    {
        if (fNextSecond > TimerThreshold) World.Delays.After(this, NextScenes, fNextSecond);
    }

    /// <summary>Curtain in, the load 0.3 s later; a second request while that load waits is ignored.</summary>
    public void NextScenes()
    {
        if (World.Delays.IsPending(this, NextScenesNotTransition)) return;
        M_Cover.instance?.Transition();
        World.Delays.After(this, NextScenesNotTransition, LoadDelay);
    }

    /// <summary>The load alone. A scene the game does not have is an error: nothing loads and the curtain leaves.</summary>
    public void NextScenesNotTransition()
    {
        if (!World.Scenes.IsRegistered(NextSceneName))
        {
            EngineLog.Error($"Scene \"{NextSceneName}\" is not in the game; staying in \"{Object.Scene.Name}\".");
            M_Cover.instance?.Curtain?.Uncover();
            return;
        }
        World.Scenes.Load(NextSceneName);
    }
}
