using System.Collections;
using Bakery.Engine.Runtime;
using Bakery.Engine.Scheduling;

namespace Bakery.Engine.Objects;

/// <summary>
/// A behaviour on a scene object. The world calls it at these moments, in this order:
/// <list type="number">
/// <item><see cref="Created"/>: once, the first time its object is active in the hierarchy (for a copy, during the copy;
/// for a scene, once the whole scene is built), whether or not the component is enabled.</item>
/// <item><see cref="Enabled"/>: each time it starts running (enabled and its object active in the hierarchy).</item>
/// <item><see cref="FirstFrame"/>: once, at the first-frame phase of the next frame it runs in, before its first
/// <see cref="Frame"/>.</item>
/// <item><see cref="Frame"/> every frame, then <see cref="LateFrame"/> after routines, delayed calls and tweens.</item>
/// <item><see cref="Disabled"/>: each time it stops running (disabled, object deactivated, or destroyed).</item>
/// <item><see cref="Destroyed"/>: once, when it or its object is destroyed, only if <see cref="Created"/> ran.</item>
/// </list>
/// App events reach every running component at the start of a frame. Going to the background is
/// <see cref="AppPaused"/>(true) then <see cref="AppFocused"/>(false); coming back is <see cref="AppFocused"/>(true)
/// then <see cref="AppPaused"/>(false). <see cref="AppQuitting"/> comes once when the app closes.
/// A moment that throws is logged; it does not stop the moments of other components, nor reach the caller.
/// </summary>
public abstract class Component : ILifetime
{
    private SceneObject? _object;
    private bool _enabled = true;

    internal ComponentKind Kind { get; }
    internal bool HasBeenCreated;
    internal bool IsRunning;
    internal bool FirstFrameDone;
    internal bool IsRemoved;
    internal RunListMembership Membership;
    internal int RoutineCount;

    protected Component() => Kind = ComponentKind.Of(GetType());

    /// <summary>The object this component is on. Throws before it is added to one.</summary>
    public SceneObject Object => _object ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet.");

    public World World => Object.World;

    /// <summary>False once the component or its object is destroyed.</summary>
    public bool IsAlive => !IsRemoved && _object is { IsAlive: true };

    /// <summary>Whether the component wants to run; it runs only while its object is also active in the hierarchy.</summary>
    public bool IsEnabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (_object is not { ActiveInHierarchy: true } || IsRemoved) return;
            if (value) Activate();
            else StopRunning();
        }
    }

    /// <summary>Enabled, on an object active in the hierarchy, and not destroyed.</summary>
    public bool IsActiveAndEnabled => IsRunning;

    protected virtual void Created() { }
    protected virtual void Enabled() { }
    protected virtual void FirstFrame() { }
    protected virtual void Frame() { }
    protected virtual void LateFrame() { }
    protected virtual void Disabled() { }
    protected virtual void Destroyed() { }
    protected virtual void AppPaused(bool paused) { }
    protected virtual void AppFocused(bool focused) { }
    protected virtual void AppQuitting() { }

    /// <summary>Starts a routine owned by this component; it runs its first step now.</summary>
    public Routine StartRoutine(IEnumerator steps) => World.Scheduler.Start(steps, this);

    /// <summary>
    /// Starts a routine as <see cref="StartRoutine"/> does, for one nobody waits on or stops alone: no handle is
    /// given out, so its bookkeeping is reused, and a routine started many times a minute makes no garbage.
    /// </summary>
    public void RunRoutine(IEnumerator steps) => World.Scheduler.Run(steps, this);

    /// <summary>Stops every routine this component started.</summary>
    public void StopRoutines() => World.Scheduler.StopRoutinesOf(this);

    internal void AttachTo(SceneObject owner) => _object = owner;

    /// <summary>Brings the component up to date with its object turning active: created, then enabled.</summary>
    internal void Activate()
    {
        var owner = Object;
        if (IsRemoved || !owner.ActiveInHierarchy) return;
        if (!HasBeenCreated)
        {
            HasBeenCreated = true;
            Guard(Moment.Created);
            if (IsRemoved || !owner.ActiveInHierarchy) return;
        }
        if (!_enabled || IsRunning) return;
        IsRunning = true;
        owner.World.StartRunning(this);
        Guard(Moment.Enabled);
    }

    internal void StopRunning()
    {
        if (!IsRunning) return;
        IsRunning = false;
        Object.World.StopRunning(this);
        Guard(Moment.Disabled);
    }

    /// <summary>Marks the component gone at once; the callbacks follow in <see cref="FinishRemoval"/>.</summary>
    internal void BeginRemoval() => IsRemoved = true;

    internal void FinishRemoval()
    {
        if (IsRunning)
        {
            IsRunning = false;
            Object.World.StopRunning(this);
            Guard(Moment.Disabled);
        }
        if (RoutineCount > 0) World.Scheduler.StopRoutinesOf(this);
        if (HasBeenCreated)
        {
            HasBeenCreated = false;
            Guard(Moment.Destroyed);
        }
    }

    private enum Moment { Created, Enabled, Disabled, Destroyed }

    /// <summary>
    /// A moment that throws is logged and the walk goes on: one broken component must not leave the rest of a
    /// scene unbuilt, an object half destroyed, or the frame that loaded it cut short.
    /// </summary>
    private void Guard(Moment moment)
    {
        try
        {
            switch (moment)
            {
                case Moment.Created: Created(); break;
                case Moment.Enabled: Enabled(); break;
                case Moment.Disabled: Disabled(); break;
                default: Destroyed(); break;
            }
        }
        catch (Exception ex)
        {
            World.Report(ex, this);
        }
    }

    internal Component CloneForCopy()
    {
        var copy = (Component)MemberwiseClone();
        copy._object = null;
        copy.HasBeenCreated = false;
        copy.IsRunning = false;
        copy.FirstFrameDone = false;
        copy.IsRemoved = false;
        copy.Membership = RunListMembership.None;
        copy.RoutineCount = 0;
        copy.Copied();
        return copy;
    }

    /// <summary>
    /// Ends this put-away component's life as a copy and gives it the state a new copy of <paramref name="template"/>
    /// would have: its routines, delayed calls and tweens end, <see cref="Destroyed"/> runs if it was created, then
    /// its fields are the template's; <see cref="Created"/> runs again when its object is next active.
    /// </summary>
    internal void TakeStateOf(Component template)
    {
        var world = World;
        if (RoutineCount > 0) world.Scheduler.StopRoutinesOf(this);
        world.Scheduler.Cancel(this, null);
        world.Tweens.KillAll(this);
        if (HasBeenCreated)
        {
            HasBeenCreated = false;
            Guard(Moment.Destroyed);
        }
        Kind.CopyFields(template, this);
        _enabled = template._enabled;
        FirstFrameDone = false;
        Reused();
    }

    /// <summary>
    /// Runs on a put-away component given a template's state, before any moment: as <see cref="Copied"/>, but a
    /// component clears the buffers it keeps (<see cref="KeptOnReuseAttribute"/>) rather than making new ones.
    /// </summary>
    internal virtual void Reused() => Copied();

    /// <summary>
    /// Runs on a fresh copy, before any moment: engine components give it its own listeners and caches
    /// where a shallow copy would share the template's.
    /// </summary>
    internal virtual void Copied() { }

    internal void RunFirstFrame()
    {
        FirstFrameDone = true;
        FirstFrame();
    }

    internal void RunFrame() => Frame();
    internal void RunLateFrame() => LateFrame();
    internal void RunAppPaused(bool paused) => AppPaused(paused);
    internal void RunAppFocused(bool focused) => AppFocused(focused);
    internal void RunAppQuitting() => AppQuitting();
}
