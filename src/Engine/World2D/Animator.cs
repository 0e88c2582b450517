using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;

namespace Bakery.Engine.World2D;

/// <summary>
/// Plays the states of its <see cref="Graph"/> on game time: it starts in the graph's first state, and
/// <see cref="Play"/> starts a state by name from its beginning; one started during a frame first moves on the
/// next, whatever the order components run in. A looping state wraps, any other holds its
/// last pose. <see cref="Speed"/> 0 freezes it where it is. Bool parameters drive the graph's transitions at
/// the next frame; events call handlers that the scene code binds by name.
/// </summary>
public sealed class Animator : Component
{
    // Lists, not dictionaries: a copy of the object gets its own (see the copy rules of components).
    private readonly List<BoolParameter> _bools = [];
    private readonly List<Handler> _handlers = [];
    private readonly List<string> _warned = [];
    private ISpriteDisplay?[] _spriteTargets = [];
    private SceneObject?[] _propertyTargets = [];
    private AnimationState? _state;
    private float _speed = 1f;
    private float _time;
    private int _nextEvent;
    private int _plays;
    private long _playedFrame = -1;

    private readonly record struct BoolParameter(string Name, bool Value);
    private readonly record struct Handler(string Name, Action Action);

    public AnimatorGraph? Graph { get; set; }

    /// <summary>Multiplies game time; 0 freezes the state where it is.</summary>
    public float Speed
    {
        get => _speed;
        set
        {
            if (!(value >= 0) || !float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "Speed is 0 or more.");
            _speed = value;
        }
    }

    public AnimationState? State => _state;

    public string? StateName => _state?.Name;

    /// <summary>Seconds into the current state (within one round for a looping state).</summary>
    public float StateTime => _time;

    /// <summary>A state that does not loop and has reached its end.</summary>
    public bool IsFinished => _state is { Loop: false } state && _time >= state.Length;

    /// <summary>Starts the named state from its beginning and shows its first pose now; an unknown name changes nothing.</summary>
    public void Play(string name)
    {
        var state = Graph?.Find(name);
        if (state is null)
        {
            WarnOnce("state:" + name, $"Animator on \"{Object.Path}\" has no state \"{name}\".");
            return;
        }
        _plays++;
        _playedFrame = World.Clock.FrameCount;
        _state = state;
        _time = 0;
        _nextEvent = 0;
        BindTargets(state);
        Apply();
    }

    public bool GetBool(string name)
    {
        foreach (var parameter in _bools)
        {
            if (parameter.Name == name) return parameter.Value;
        }
        return false;
    }

    public void SetBool(string name, bool value)
    {
        for (var i = 0; i < _bools.Count; i++)
        {
            if (_bools[i].Name != name) continue;
            _bools[i] = new BoolParameter(name, value);
            return;
        }
        _bools.Add(new BoolParameter(name, value));
    }

    /// <summary>
    /// Binds the handler the states' events name. Bind from the handling component's created moment, so that
    /// a copy of the object binds its own.
    /// </summary>
    public void Bind(string handler, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        for (var i = 0; i < _handlers.Count; i++)
        {
            if (_handlers[i].Name != handler) continue;
            _handlers[i] = new Handler(handler, action);
            return;
        }
        _handlers.Add(new Handler(handler, action));
    }

    protected override void Created()
    {
        if (_state is null && Graph?.DefaultState is { } first) Play(first);
    }

    protected override void Frame() => Advance(World.Clock.Delta);

    private void Advance(float seconds)
    {
        // A state other code started during this frame (before or after this animator's turn) first moves on the
        // next; one the animator starts itself, from a transition, moves at once.
        var startedThisFrame = _playedFrame == World.Clock.FrameCount;
        if (_state is null)
        {
            // A graph given after the animator was created starts here.
            if (Graph?.DefaultState is not { } first) return;
            Play(first);
        }
        FollowTransitions();
        if (_state is not { } state) return;
        if (startedThisFrame) return;
        var step = seconds * _speed;
        if (!(step > 0)) return;

        var plays = _plays;
        var length = state.Length;
        var time = _time + step;
        if (state.Loop && length > 0)
        {
            // Very short loops on a long frame: rounds beyond 64 in one step are skipped, not replayed.
            if (time >= length * 64) time = length + time % length;
            while (time >= length)
            {
                FireEvents(state, length);
                if (plays != _plays) return;
                time -= length;
                _nextEvent = 0;
            }
        }
        else
        {
            time = MathF.Min(time, length);
        }
        _time = time;
        FireEvents(state, time);
        if (plays == _plays) Apply();
    }

    private void FollowTransitions()
    {
        var transitions = Graph?.Transitions;
        if (transitions is null) return;
        for (var i = 0; i < transitions.Count; i++)
        {
            var transition = transitions[i];
            var leaves = transition.From is null ? transition.To != _state!.Name : transition.From == _state!.Name;
            if (!leaves || GetBool(transition.Parameter) != transition.Value) continue;
            Play(transition.To);
            return;
        }
    }

    private void FireEvents(AnimationState state, float upTo)
    {
        var events = state.Events;
        var plays = _plays;
        while (_nextEvent < events.Count && events[_nextEvent].Time <= upTo)
        {
            var name = events[_nextEvent++].Handler;
            Call(name);
            // A handler may play another state or destroy the object.
            if (plays != _plays || !IsAlive) return;
        }
    }

    private void Call(string name)
    {
        foreach (var handler in _handlers)
        {
            if (handler.Name != name) continue;
            handler.Action();
            return;
        }
        WarnOnce("handler:" + name, $"Animator on \"{Object.Path}\" has no handler bound for the event \"{name}\".");
    }

    /// <summary>Shows the current state's pose at the current time.</summary>
    private void Apply()
    {
        var state = _state!;
        var sprites = state.SpriteTracks;
        // The small nudge keeps a frame boundary that float time lands a hair short of on the new frame.
        var frame = (int)(_time * state.FrameRate + 1e-3f);
        for (var i = 0; i < sprites.Count; i++)
        {
            var target = _spriteTargets[i];
            if (target is null) continue;
            var frames = sprites[i].Frames;
            target.Sprite = frames[Math.Min(frame, frames.Length - 1)];
        }
        var properties = state.PropertyTracks;
        for (var i = 0; i < properties.Count; i++)
        {
            var target = _propertyTargets[i];
            if (target is { IsAlive: true }) Set(target, properties[i].Property, properties[i].Evaluate(_time));
        }
    }

    private static void Set(SceneObject target, AnimatedProperty property, float value)
    {
        switch (property)
        {
            case AnimatedProperty.PositionX: target.LocalPosition = target.LocalPosition with { X = value }; break;
            case AnimatedProperty.PositionY: target.LocalPosition = target.LocalPosition with { Y = value }; break;
            case AnimatedProperty.ScaleX: target.LocalScale = target.LocalScale with { X = value }; break;
            case AnimatedProperty.ScaleY: target.LocalScale = target.LocalScale with { Y = value }; break;
            case AnimatedProperty.Angle: target.Angle = value; break;
            case AnimatedProperty.Alpha:
                if (target.Get<ISpriteDisplay>() is { } display) display.Colour = display.Colour.WithAlpha(value);
                break;
        }
    }

    private void BindTargets(AnimationState state)
    {
        var sprites = state.SpriteTracks;
        if (_spriteTargets.Length < sprites.Count) _spriteTargets = new ISpriteDisplay?[sprites.Count];
        for (var i = 0; i < sprites.Count; i++)
        {
            var display = Find(sprites[i].Path)?.Get<ISpriteDisplay>();
            if (display is null) WarnOnce("sprite:" + sprites[i].Path, $"Animator on \"{Object.Path}\" finds no sprite at \"{sprites[i].Path}\".");
            _spriteTargets[i] = display;
        }
        var properties = state.PropertyTracks;
        if (_propertyTargets.Length < properties.Count) _propertyTargets = new SceneObject?[properties.Count];
        for (var i = 0; i < properties.Count; i++)
        {
            var target = Find(properties[i].Path);
            if (target is null) WarnOnce("object:" + properties[i].Path, $"Animator on \"{Object.Path}\" finds no object at \"{properties[i].Path}\".");
            _propertyTargets[i] = target;
        }
    }

    private SceneObject? Find(string path) => path.Length == 0 ? Object : Object.FindChild(path);

    private void WarnOnce(string key, string message)
    {
        if (_warned.Contains(key)) return;
        _warned.Add(key);
        EngineLog.Warning(message);
    }
}
