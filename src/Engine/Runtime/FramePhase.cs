namespace Bakery.Engine.Runtime;

/// <summary>
/// The phases of one frame, in the order <see cref="World.Step"/> runs them. Hooks added to a phase run after
/// the engine's own work of that phase: pointer delivery, world cameras then draw layers; layout is hooks only.
/// </summary>
public enum FramePhase
{
    /// <summary>Pause, focus and quit events posted by the host.</summary>
    PlatformEvents,
    /// <summary>Work posted to the frame loop, from any thread, and continuations of awaited tasks.</summary>
    MainThreadQueue,
    /// <summary>Scene loads and unloads asked for before this frame.</summary>
    SceneChanges,
    FirstFrame,
    Pointer,
    Frame,
    /// <summary>Routines, delayed calls and awaited delays.</summary>
    Routines,
    Tweens,
    LateFrame,
    Layout,
    /// <summary>The world cameras draw first, then the hooks (interface canvases) on top.</summary>
    Draw,
    /// <summary>Routines waiting for the end of the frame, after drawing.</summary>
    EndOfFrame,
}
