using System.Numerics;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Time;

namespace Bakery.Engine.Tweening;

/// <summary>
/// Creates tweens and steps every running one once per frame, in the frame loop's tween phase.
/// A tween made during a step (say, from an on-complete) first moves on the next frame; one whose owner
/// is no longer alive is dropped without callbacks, since a call into a destroyed object would break the
/// frame. Stepping allocates nothing once the lists have grown to fit.
/// </summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _running = new(64);
    private readonly List<Tween> _added = new(16);
    private readonly GameClock? _clock;

    public TweenRunner() { }

    /// <summary>
    /// With the frame loop's clock, a tween made during a frame (after the clock moved) first steps on the next
    /// frame, so it never spends time that passed before it existed.
    /// </summary>
    public TweenRunner(GameClock clock) => _clock = clock;

    /// <summary>Tweens and sequences that have not finished, paused or waiting ones included.</summary>
    public int RunningCount => CountLive(_running) + CountLive(_added);

    public FloatTween To(ILifetime? owner, Func<float> get, Action<float> set, float end, float seconds) =>
        Add(new FloatTween(owner, get, set, end, seconds));

    public IntTween To(ILifetime? owner, Func<int> get, Action<int> set, int end, float seconds) =>
        Add(new IntTween(owner, get, set, end, seconds));

    public Vector2Tween To(ILifetime? owner, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        Add(new Vector2Tween(owner, get, set, end, seconds));

    public Vector3Tween To(ILifetime? owner, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        Add(new Vector3Tween(owner, get, set, end, seconds));

    public ColourTween To(ILifetime? owner, Func<Colour> get, Action<Colour> set, Colour end, float seconds) =>
        Add(new ColourTween(owner, get, set, end, seconds));

    /// <summary>An angle in degrees; see <see cref="AngleRoute"/> for the way it turns.</summary>
    public AngleTween ToAngle(ILifetime? owner, Func<float> get, Action<float> set, float endDegrees, float seconds,
        AngleRoute route) =>
        Add(new AngleTween(owner, get, set, endDegrees, seconds, route));

    /// <summary>One component of a vector; the others are read afresh at every step, so other tweens may move them.</summary>
    public FloatTween ToAxis(ILifetime? owner, Func<Vector2> get, Action<Vector2> set, Axis axis, float end, float seconds)
    {
        ArgumentNullException.ThrowIfNull(get);
        ArgumentNullException.ThrowIfNull(set);
        var index = axis switch
        {
            Axis.X => 0,
            Axis.Y => 1,
            _ => throw new ArgumentOutOfRangeException(nameof(axis), axis, "A two-component vector has no such axis."),
        };
        return To(owner, () => get()[index], value =>
        {
            var vector = get();
            vector[index] = value;
            set(vector);
        }, end, seconds);
    }

    /// <inheritdoc cref="ToAxis(ILifetime?, Func{Vector2}, Action{Vector2}, Axis, float, float)"/>
    public FloatTween ToAxis(ILifetime? owner, Func<Vector3> get, Action<Vector3> set, Axis axis, float end, float seconds)
    {
        ArgumentNullException.ThrowIfNull(get);
        ArgumentNullException.ThrowIfNull(set);
        var index = (int)axis;
        if ((uint)index > 2) throw new ArgumentOutOfRangeException(nameof(axis), axis, "No such axis.");
        return To(owner, () => get()[index], value =>
        {
            var vector = get();
            vector[index] = value;
            set(vector);
        }, end, seconds);
    }

    /// <summary>Types <paramref name="text"/> out through <paramref name="set"/>, taking so long per UTF-16 unit.</summary>
    public TextRevealTween Reveal(ILifetime? owner, string text, Action<string> set, float secondsPerUnit) =>
        Add(new TextRevealTween(owner, text, set, secondsPerUnit));

    public TweenSequence Sequence(ILifetime? owner = null) => Add(new TweenSequence(owner));

    /// <summary>
    /// Plays a tween of this runner again, to a new end over a new time, keeping its ease and callbacks: a
    /// tween started many times a minute is made once. Whatever it was doing stops without its on-complete;
    /// like a new tween it first moves on the next frame. Not for a tween inside a sequence.
    /// </summary>
    public TTween Replay<TTween, T>(TTween tween, T end, float seconds) where TTween : ValueTween<T> where T : struct
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (tween.Sequence != null) throw new InvalidOperationException("A tween inside a sequence is played by its sequence.");
        tween.Retarget(end, seconds);
        tween.BornFrame = _clock?.FrameCount ?? -1;
        if (!tween.Listed)
        {
            tween.Listed = true;
            _added.Add(tween);
        }
        return tween;
    }

    /// <summary>
    /// Plays a sequence of this runner again from its start, as a new one built the same way would: its tweens read
    /// their start values afresh and its callbacks run again, so a show played many times a minute is built once.
    /// Whatever it was doing stops without its on-complete; like a new sequence it first moves on the next frame.
    /// </summary>
    public TweenSequence Replay(TweenSequence sequence)
    {
        ArgumentNullException.ThrowIfNull(sequence);
        if (sequence.Sequence != null) throw new InvalidOperationException("A sequence inside another is played by it.");
        sequence.Restart();
        sequence.BornFrame = _clock?.FrameCount ?? -1;
        if (!sequence.Listed)
        {
            sequence.Listed = true;
            _added.Add(sequence);
        }
        return sequence;
    }

    /// <summary>Kills, without completing, every tween and sequence whose own owner is <paramref name="owner"/>.</summary>
    public int KillAll(ILifetime owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        return KillOwned(_running, owner) + KillOwned(_added, owner);
    }

    public void Tick(GameClock clock)
    {
        ArgumentNullException.ThrowIfNull(clock);
        for (var i = 0; i < _added.Count; i++) _running.Add(_added[i]);
        _added.Clear();

        // Counted once: tweens made during the walk wait in _added for the next frame.
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _running[i];
            if (tween.IsFinished || tween.Sequence != null) continue;
            if (!tween.OwnersAlive)
            {
                tween.Drop();
                continue;
            }
            if (tween.IsPaused || tween.BornFrame == clock.FrameCount) continue;
            var seconds = (tween.UsesRealTime ? clock.RealDelta : clock.Delta) * tween.Speed;
            try
            {
                tween.Step(seconds);
            }
            catch (Exception ex)
            {
                // A setter or callback that throws would throw again every frame: drop the tween, keep the frame.
                tween.Drop();
                EngineLog.Exception("Tween", ex);
            }
        }
        RemoveDone();
    }

    private T Add<T>(T tween) where T : Tween
    {
        tween.BornFrame = _clock?.FrameCount ?? -1;
        tween.Listed = true;
        _added.Add(tween);
        return tween;
    }

    private void RemoveDone()
    {
        var kept = 0;
        for (var i = 0; i < _running.Count; i++)
        {
            var tween = _running[i];
            if (tween.IsFinished || tween.Sequence != null)
            {
                tween.Listed = false;
                continue;
            }
            _running[kept++] = tween;
        }
        _running.RemoveRange(kept, _running.Count - kept);
    }

    private static int CountLive(List<Tween> tweens)
    {
        var live = 0;
        for (var i = 0; i < tweens.Count; i++)
            if (!tweens[i].IsFinished && tweens[i].Sequence == null) live++;
        return live;
    }

    private static int KillOwned(List<Tween> tweens, ILifetime owner)
    {
        var killed = 0;
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (tween.IsFinished || tween.Sequence != null || !ReferenceEquals(tween.Owner, owner)) continue;
            tween.Kill();
            killed++;
        }
        return killed;
    }
}
