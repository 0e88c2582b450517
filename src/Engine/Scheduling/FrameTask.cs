using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;

namespace Bakery.Engine.Scheduling;

/// <summary>
/// Delays to await in game code. Awaited inside a frame, the code after the await runs on the frame loop in the
/// routine phase of the frame the delay ends in. A task completed by hand (a <see cref="TaskCompletionSource"/>)
/// and awaited inside a frame also comes back on the frame loop, even when a worker completes it.
/// </summary>
public static class FrameTask
{
    /// <summary>Ends after <paramref name="seconds"/> of game time; never ends if the owner is destroyed first.</summary>
    public static Task Delay(float seconds, Component owner) => Delay(owner.World, seconds, owner);

    public static Task Delay(float seconds, SceneObject owner) => Delay(owner.World, seconds, owner);

    /// <summary>
    /// Ends after <paramref name="seconds"/> of game time (or real time). Work of an owner that is destroyed before
    /// then is dropped: the task never ends and nothing after the await runs.
    /// </summary>
    public static Task Delay(World world, float seconds, ILifetime? owner = null, bool realTime = false)
    {
        var done = new TaskCompletionSource();
        var clock = world.Clock;
        var due = Scheduler.Later(realTime ? clock.RealTime : clock.Time, seconds);
        world.Scheduler.Schedule(owner, "FrameTask.Delay", () => done.TrySetResult(), due, 0f, realTime);
        return done.Task;
    }
}
