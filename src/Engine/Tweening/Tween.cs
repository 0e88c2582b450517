using Bakery.Engine.Objects;

namespace Bakery.Engine.Tweening;

/// <summary>
/// Something that plays over time: a value tween, a text reveal or a sequence. Its timeline is a delay,
/// then one or more rounds of <see cref="RoundDuration"/> seconds. The runner steps tweens that stand on
/// their own; a tween put into a sequence is played by that sequence and follows its time, speed and pause.
/// Set up through the fluent calls in <see cref="TweenSetup"/>.
/// </summary>
public abstract class Tween
{
    private double _position;
    private int _round = -1;
    private float _content;
    private bool _freshRound;
    private float _speed = 1f;

    private protected Tween(ILifetime? owner, Ease ease)
    {
        Owner = owner;
        Ease = ease;
    }

    /// <summary>When it is no longer alive the tween is dropped without any callback.</summary>
    public ILifetime? Owner { get; }

    public Ease Ease { get; internal set; }
    public float Delay { get; internal set; }

    /// <summary>Number of rounds; -1 plays for ever (once when inside a sequence).</summary>
    public int Loops { get; internal set; } = 1;

    public LoopStyle LoopStyle { get; internal set; }

    /// <summary>Runs on real time, so the game's time scale does not slow or stop it.</summary>
    public bool UsesRealTime { get; internal set; }

    /// <summary>This tween's own time scale; 0 holds it where it is. May change while it plays.</summary>
    public float Speed
    {
        get => _speed;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            _speed = value;
        }
    }

    /// <summary>The sequence that plays this tween, if any.</summary>
    public TweenSequence? Sequence { get; internal set; }

    /// <summary>The clock's frame when the tween was made, or -1 when made outside a frame loop.</summary>
    internal long BornFrame { get; set; } = -1;

    public bool IsPaused { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsKilled { get; private set; }
    public bool IsFinished => IsComplete || IsKilled;

    /// <summary>True once the delay is over and the first round has begun.</summary>
    public bool HasBegun => _round >= 0;

    internal Action? Completed { get; set; }
    internal Action? Updated { get; set; }

    /// <summary>Length of one round in seconds.</summary>
    public abstract float RoundDuration { get; }

    internal int EffectiveLoops => Loops < 0 && (Sequence != null || RoundDuration <= 0) ? 1 : Loops;

    /// <summary>Delay plus every round; infinite for endless loops.</summary>
    internal double Length => EffectiveLoops < 0
        ? double.PositiveInfinity
        : Delay + (double)RoundDuration * EffectiveLoops;

    internal virtual bool OwnersAlive => Owner is null || Owner.IsAlive;

    public void Pause()
    {
        ThrowIfNested();
        IsPaused = true;
    }

    public void Resume()
    {
        ThrowIfNested();
        IsPaused = false;
    }

    /// <summary>Stops the tween where it is; its on-complete does not run.</summary>
    public void Kill()
    {
        ThrowIfNested();
        if (!IsFinished) IsKilled = true;
    }

    /// <summary>
    /// Jumps to the end and runs on-complete. An endless tween ends its current round.
    /// A tween whose owner is gone is dropped instead.
    /// </summary>
    public void Complete()
    {
        ThrowIfNested();
        if (IsFinished) return;
        if (!OwnersAlive)
        {
            IsKilled = true;
            return;
        }
        if (_round < 0)
        {
            _position = Delay;
            BeginFirstRound();
            if (IsKilled) return;
        }
        if (EffectiveLoops >= 0) Seek(Length, silent: false);
        else MoveTo(RoundEnd(_round), silent: false);
        if (!IsFinished) Finish();
    }

    /// <summary>Captures start values; runs once, when the first round begins.</summary>
    private protected abstract void Begin();

    /// <summary>
    /// Moves the playhead of the current round from <paramref name="from"/> to <paramref name="to"/>
    /// (seconds into the round, either direction). <paramref name="includeFrom"/> is set on the first
    /// move of a round played from its start; <paramref name="silent"/> is set on the jump back of a
    /// restarting loop, which sets values but runs no callbacks.
    /// </summary>
    private protected abstract void Render(float from, float to, bool includeFrom, bool silent);

    private const double EndTolerance = 1e-5;

    internal void Drop() => IsKilled = true;

    /// <summary>Held in the runner's lists; a tween played again is listed once.</summary>
    internal bool Listed { get; set; }

    /// <summary>Back to before its delay, as <see cref="Rewind"/>; a sequence takes its tweens back with it.</summary>
    internal virtual void Restart() => Rewind();

    /// <summary>Back to before its delay, unpaused and at its own speed; its setup and callbacks stay.</summary>
    private protected void Rewind()
    {
        _position = 0;
        _round = -1;
        _content = 0;
        _freshRound = false;
        _speed = 1f;
        IsPaused = IsComplete = IsKilled = false;
    }

    internal void Step(float seconds)
    {
        if (IsFinished) return;
        var target = _position + seconds;
        // Frame times are floats: three 0.05 s frames fall a hair short of 0.15 s, which would cost a whole frame.
        if (EffectiveLoops >= 0 && target < Length && Length - target < EndTolerance) target = Length;
        Seek(target, silent: false);
        if (!IsFinished && EffectiveLoops >= 0 && _position >= Length) Finish();
    }

    /// <summary>Places the playhead at <paramref name="position"/> seconds into the whole timeline.</summary>
    internal void Seek(double position, bool silent)
    {
        _position = position;
        var local = position - Delay;
        if (_round < 0)
        {
            if (local < 0) return;
            BeginFirstRound();
            if (IsKilled) return;
        }
        var (round, time) = Locate(Math.Max(local, 0));
        while (_round < round)
        {
            MoveTo(RoundEnd(_round), silent);
            if (IsKilled) return;
            _round++;
            JumpTo(RoundStart(_round));
            _freshRound = LoopStyle == LoopStyle.Restart;
        }
        while (_round > round)
        {
            _freshRound = false;
            MoveTo(RoundStart(_round), silent);
            if (IsKilled) return;
            _round--;
            JumpTo(RoundEnd(_round));
        }
        MoveTo(ContentAt(_round, time), silent);
    }

    private protected void ThrowIfBegun()
    {
        if (HasBegun || IsFinished)
            throw new InvalidOperationException("A tween cannot be set up once it has started.");
    }

    private void ThrowIfNested()
    {
        if (Sequence != null)
            throw new InvalidOperationException("This tween plays inside a sequence; control the sequence instead.");
    }

    private void BeginFirstRound()
    {
        _round = 0;
        _content = 0;
        _freshRound = true;
        Begin();
    }

    private void Finish()
    {
        IsComplete = true;
        Completed?.Invoke();
    }

    private (int Round, float Time) Locate(double local)
    {
        var duration = RoundDuration;
        var loops = EffectiveLoops;
        if (duration <= 0) return (0, 0);
        if (loops >= 0 && local >= (double)duration * loops) return (loops - 1, duration);
        var round = (int)Math.Floor(local / duration);
        return (round, (float)(local - (double)round * duration));
    }

    private bool IsBackward(int round) => LoopStyle == LoopStyle.BackAndForth && round % 2 == 1;
    private float RoundStart(int round) => IsBackward(round) ? RoundDuration : 0;
    private float RoundEnd(int round) => IsBackward(round) ? 0 : RoundDuration;
    private float ContentAt(int round, float time) => IsBackward(round) ? RoundDuration - time : time;

    private void MoveTo(float to, bool silent)
    {
        if (to == _content && !_freshRound) return;
        var includeFrom = _freshRound;
        var from = _content;
        _freshRound = false;
        _content = to;
        Render(from, to, includeFrom, silent);
        if (!silent && !IsKilled) Updated?.Invoke();
    }

    private void JumpTo(float to)
    {
        if (to == _content) return;
        var from = _content;
        _content = to;
        Render(from, to, includeFrom: false, silent: true);
    }
}
