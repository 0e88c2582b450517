using System.Collections;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Imaging;
using Bakery.Engine.Input;
using Bakery.Engine.Objects;
using Bakery.Engine.Rendering;
using Bakery.Engine.Scenes;
using Bakery.Engine.Scheduling;
using Bakery.Engine.Time;
using Bakery.Engine.Tweening;

namespace Bakery.Engine.Runtime;

/// <summary>
/// One running game: its clock, scenes, scheduler and tweens, stepped one frame at a time by the host or a
/// test. Several worlds can live side by side; <see cref="Current"/> is only for game helpers that have no
/// world at hand.
/// </summary>
public sealed partial class World
{
    private static World? _current;

    private readonly MainThreadQueue _queue = new();
    private readonly PlatformEvents _platform = new();
    private readonly FrameSynchronizationContext _context;
    private readonly List<Action<World>>[] _hooks;
    private readonly RunList _firstFrame = new(RunListMembership.FirstFrame, static c => c.IsRunning && !c.FirstFrameDone);
    private readonly RunList _frame = new(RunListMembership.Frame, static c => c.IsRunning);
    private readonly RunList _lateFrame = new(RunListMembership.LateFrame, static c => c.IsRunning);
    private readonly RunList _appListeners = new(RunListMembership.AppEvents, static c => c.IsRunning);
    private readonly Action<Exception> _reportQueued;
    private readonly Action<Exception, Component> _reportComponent;

    public World()
    {
        Clock = new GameClock();
        Tags = new TagIndex();
        Scheduler = new Scheduler(this);
        Delays = new Delays(Scheduler);
        Tweens = new TweenRunner(Clock);
        Scenes = new SceneDirector(this);
        Templates = new Templates(this);
        _context = new FrameSynchronizationContext(this);
        _hooks = new List<Action<World>>[Enum.GetValues<FramePhase>().Length];
        for (var i = 0; i < _hooks.Length; i++) _hooks[i] = [];
        _reportQueued = ex => Report(ex, "posted work");
        _reportComponent = (ex, c) => Report(ex, c);
    }

    /// <summary>The world made current by the host or a test; none until one is.</summary>
    public static World? Current => _current;

    public GameClock Clock { get; }
    public SceneDirector Scenes { get; }
    public TweenRunner Tweens { get; }
    public Delays Delays { get; }
    public Templates Templates { get; }

    /// <summary>What this frame draws; reset before the draw phase, played back by the window after Step.</summary>
    public DrawList DrawList { get; } = new();

    public Screen Screen { get; } = new();

    /// <summary>The primary pointer, fed by the host before each frame.</summary>
    public Pointer Pointer { get; } = new();

    /// <summary>
    /// Screen captures asked for this frame. The window fills them once the frame is drawn; a headless host
    /// fills them blank with <see cref="ScreenCaptureQueue.FillPendingBlank"/>.
    /// </summary>
    public ScreenCaptureQueue ScreenCaptures { get; } = new();

    /// <summary>Keyboard text of this frame, fed by the host; cleared after the frame.</summary>
    public TextInput TextInput { get; } = new();

    /// <summary>Set by game code that wants the app to close; the host reads it after a frame.</summary>
    public bool QuitRequested { get; private set; }

    internal Scheduler Scheduler { get; }
    internal TagIndex Tags { get; }

    /// <summary>Makes this the current world until the returned handle is disposed, which restores the one before.</summary>
    public IDisposable MakeCurrent()
    {
        var previous = _current;
        _current = this;
        return new CurrentScope(this, previous);
    }

    private sealed class CurrentScope(World world, World? previous) : IDisposable
    {
        public void Dispose()
        {
            if (_current == world) _current = previous;
        }
    }

    /// <summary>Runs <paramref name="action"/> on the frame loop at the start of the next frame; safe from any thread.</summary>
    public void Post(Action action) => _queue.Post(action);

    internal void Post(SendOrPostCallback callback, object? state) => _queue.Post(callback, state);

    /// <summary>Starts a routine that belongs to no component: it runs until it ends or is stopped.</summary>
    public Routine StartRoutine(IEnumerator steps) => Scheduler.Start(steps, null);

    public void PostAppPaused(bool paused) => _platform.PostPaused(paused);
    public void PostAppFocused(bool focused) => _platform.PostFocused(focused);

    /// <summary>
    /// Closes the world when the app quits: pending app events and then the quitting moment reach every running
    /// component now, then every scene and the kept layer are destroyed, so destroyed moments run too.
    /// </summary>
    public void Shutdown()
    {
        _platform.PostQuitting();
        _platform.Deliver(_appListeners, _reportComponent);
        Scenes.DestroyEverything();
    }

    /// <summary>The app goes to the background: paused, then focus lost, both at the next frame.</summary>
    public void EnterBackground()
    {
        PostAppPaused(true);
        PostAppFocused(false);
    }

    /// <summary>
    /// The app comes back: focus, then pause ends. The time spent away is not game time: the next frame
    /// starts with a delta of 0.
    /// </summary>
    public void ReturnFromBackground()
    {
        Clock.Suspend();
        PostAppFocused(true);
        PostAppPaused(false);
    }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Adds work that runs every frame after the engine's own work of <paramref name="phase"/>.</summary>
    public void AddHook(FramePhase phase, Action<World> hook) => _hooks[(int)phase].Add(hook);

    public void RemoveHook(FramePhase phase, Action<World> hook) => _hooks[(int)phase].Remove(hook);

    /// <summary>Runs one frame after <paramref name="realSeconds"/> of real time, in the order of <see cref="FramePhase"/>.</summary>
    public void Step(double realSeconds)
    {
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(_context);
        _context.FrameThread = Environment.CurrentManagedThreadId;
        try
        {
            Clock.Advance(realSeconds);
            _platform.Deliver(_appListeners, _reportComponent);
            // App events are rare: without this, destroyed listeners would be held until the next one.
            _appListeners.CompactIfDirty();
            RunHooks(FramePhase.PlatformEvents);
            _queue.Run(_reportQueued);
            RunHooks(FramePhase.MainThreadQueue);
            Scenes.ProcessRequests();
            RunHooks(FramePhase.SceneChanges);
            RunFirstFrame();
            RunHooks(FramePhase.FirstFrame);
            PointerDispatcher.Dispatch(Pointer);
            RunHooks(FramePhase.Pointer);
            RunFrame(_frame, late: false);
            RunHooks(FramePhase.Frame);
            Scheduler.Tick();
            RunHooks(FramePhase.Routines);
            Tweens.Tick(Clock);
            RunHooks(FramePhase.Tweens);
            RunFrame(_lateFrame, late: true);
            RunHooks(FramePhase.LateFrame);
            RunHooks(FramePhase.Layout);
            DrawList.Reset();
            // The world's sprites lie under the interface layers.
            _stage?.Draw(DrawList);
            DrawLayers.Draw(DrawList);
            RunHooks(FramePhase.Draw);
            Scheduler.RunEndOfFrame();
            RunHooks(FramePhase.EndOfFrame);
            TextInput.Clear();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outer);
        }
    }

    internal void StartRunning(Component component)
    {
        var kind = component.Kind;
        if (!component.FirstFrameDone) _firstFrame.Add(component);
        if (kind.HasFrame) _frame.Add(component);
        if (kind.HasLateFrame) _lateFrame.Add(component);
        if (kind.HasAppEvents) _appListeners.Add(component);
    }

    internal void StopRunning(Component component)
    {
        var membership = component.Membership;
        if ((membership & RunListMembership.FirstFrame) != 0) _firstFrame.MarkDirty();
        if ((membership & RunListMembership.Frame) != 0) _frame.MarkDirty();
        if ((membership & RunListMembership.LateFrame) != 0) _lateFrame.MarkDirty();
        if ((membership & RunListMembership.AppEvents) != 0) _appListeners.MarkDirty();
    }

    private void RunFirstFrame()
    {
        if (_firstFrame.Count == 0) return;
        var count = _firstFrame.BeginWalk();
        try
        {
            for (var i = 0; i < count; i++)
            {
                var component = _firstFrame[i];
                if (!component.IsRunning || component.FirstFrameDone) continue;
                try
                {
                    component.RunFirstFrame();
                }
                catch (Exception ex)
                {
                    Report(ex, component);
                }
            }
        }
        finally
        {
            _firstFrame.MarkDirty();
            _firstFrame.EndWalk();
        }
    }

    private void RunFrame(RunList list, bool late)
    {
        var count = list.BeginWalk();
        try
        {
            for (var i = 0; i < count; i++)
            {
                var component = list[i];
                if (!component.IsRunning || !component.FirstFrameDone) continue;
                try
                {
                    if (late) component.RunLateFrame();
                    else component.RunFrame();
                }
                catch (Exception ex)
                {
                    Report(ex, component);
                }
            }
        }
        finally
        {
            list.EndWalk();
        }
    }

    private void RunHooks(FramePhase phase)
    {
        var hooks = _hooks[(int)phase];
        for (var i = 0; i < hooks.Count; i++)
        {
            try
            {
                hooks[i](this);
            }
            catch (Exception ex)
            {
                Report(ex, phase.ToString());
            }
        }
    }

    /// <summary>A failure inside the frame loop is logged and the frame goes on, as one broken component must not stop the game.</summary>
    internal static void Report(Exception ex, Component component) =>
        EngineLog.Exception($"{component.GetType().Name} on \"{(component.IsAlive ? component.Object.Path : "(destroyed)")}\"", ex);

    internal static void Report(Exception ex, string where) => EngineLog.Exception(where, ex);
}
