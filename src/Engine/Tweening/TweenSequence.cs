using Bakery.Engine.Objects;

namespace Bakery.Engine.Tweening;

/// <summary>
/// Tweens and callbacks laid out on one timeline: appended one after the other, joined to start with the
/// last one placed, or inserted at a time. The sequence has its own ease (linear unless set, so the times
/// of its steps hold), speed, loops and real-time switch; the tweens in it follow the sequence's clock.
/// It is dropped, without callbacks, as soon as its owner or the owner of any tween in it is gone.
/// Build it before it starts playing.
/// </summary>
public sealed class TweenSequence : Tween
{
    // Kept by value in one array that doubles: a step costs nothing of its own.
    private struct Placement
    {
        public Placement() { }

        public required float Start;
        public Tween? Tween;
        public Action? Callback;
        public float Length;

        /// <summary>Where the tween's own playhead was last put; below 0 before it was reached.</summary>
        public float Placed = -1;
    }

    private Placement[] _steps = [];
    private int _count;
    private float _length;
    private float _lastStart;
    private float _intervalEnd;

    internal TweenSequence(ILifetime? owner) : base(owner, Ease.Linear) { }

    public override float RoundDuration => _length;

    internal override bool OwnersAlive
    {
        get
        {
            if (!base.OwnersAlive) return false;
            for (var i = 0; i < _count; i++)
            {
                var tween = _steps[i].Tween;
                if (tween != null && !tween.OwnersAlive) return false;
            }
            return true;
        }
    }

    /// <summary>Places the tween after everything placed so far.</summary>
    public TweenSequence Append(Tween tween) => Place(_length, tween);

    /// <summary>Places the tween to start together with the tween placed last.</summary>
    public TweenSequence Join(Tween tween) => Place(_lastStart, tween);

    public TweenSequence Insert(float at, Tween tween)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(at);
        return Place(at, tween);
    }

    /// <summary>A pause after everything placed so far.</summary>
    public TweenSequence AppendInterval(float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        ThrowIfBegun();
        _length += seconds;
        _intervalEnd = _length;
        return this;
    }

    public TweenSequence AppendCallback(Action callback) => PlaceCallback(_length, callback);

    public TweenSequence InsertCallback(float at, Action callback)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(at);
        return PlaceCallback(at, callback);
    }

    private TweenSequence Place(float at, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        ThrowIfBegun();
        if (tween.Sequence != null) throw new InvalidOperationException("The tween is already in a sequence.");
        if (tween.HasBegun || tween.IsFinished)
            throw new InvalidOperationException("Only a tween that has not started can join a sequence.");
        for (Tween? up = this; up != null; up = up.Sequence)
            if (ReferenceEquals(up, tween)) throw new InvalidOperationException("A sequence cannot contain itself.");

        tween.Sequence = this;
        _lastStart = at;
        var step = new Placement { Start = at, Tween = tween, Length = (float)tween.Length };
        Add(step);
        _length = Math.Max(_length, at + step.Length);
        return this;
    }

    private TweenSequence PlaceCallback(float at, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        ThrowIfBegun();
        Add(new Placement { Start = at, Callback = callback });
        _length = Math.Max(_length, at);
        return this;
    }

    /// <summary>Keeps the steps in order of their start; steps that start together keep the order they came in.</summary>
    private void Add(Placement step)
    {
        if (_count == _steps.Length) Array.Resize(ref _steps, Math.Max(4, _count * 2));
        var index = _count;
        while (index > 0 && _steps[index - 1].Start > step.Start) index--;
        Array.Copy(_steps, index, _steps, index + 1, _count - index);
        _steps[index] = step;
        _count++;
    }

    internal override void Restart()
    {
        Rewind();
        for (var i = 0; i < _count; i++)
        {
            ref var step = ref _steps[i];
            step.Placed = -1;
            step.Tween?.Restart();
        }
    }

    private protected override void Begin() => Settle();

    /// <summary>Takes up delays or loops set on placed tweens after they were placed.</summary>
    private void Settle()
    {
        var length = _intervalEnd;
        for (var i = 0; i < _count; i++)
        {
            ref var step = ref _steps[i];
            if (step.Tween is TweenSequence inner) inner.Settle();
            if (step.Tween != null) step.Length = (float)step.Tween.Length;
            length = Math.Max(length, step.Start + step.Length);
        }
        _length = length;
    }

    private protected override void Render(float from, float to, bool includeFrom, bool silent)
    {
        if (_length > 0 && Ease != Ease.Linear)
        {
            from = Ease.Evaluate(from / _length) * _length;
            to = Ease.Evaluate(to / _length) * _length;
        }
        if (to > from || (to == from && includeFrom)) PlayForward(from, to, includeFrom, silent);
        else PlayBackward(from, to, silent);
    }

    private void PlayForward(float from, float to, bool includeFrom, bool silent)
    {
        for (var i = 0; i < _count; i++)
        {
            ref var step = ref _steps[i];
            if (step.Callback != null)
            {
                var reached = step.Start <= to && (includeFrom ? step.Start >= from : step.Start > from);
                if (reached && !silent) step.Callback();
            }
            else
            {
                if (step.Placed < 0 && to < step.Start) continue;
                var local = Math.Clamp(to - step.Start, 0f, step.Length);
                if (local == step.Placed) continue;
                var before = step.Placed;
                step.Placed = local;
                step.Tween!.Seek(local, silent);
                if (!silent && before < step.Length && local >= step.Length) step.Tween.Completed?.Invoke();
            }
            if (IsKilled) return;
        }
    }

    private void PlayBackward(float from, float to, bool silent)
    {
        for (var i = _count - 1; i >= 0; i--)
        {
            ref var step = ref _steps[i];
            if (step.Callback != null)
            {
                if (!silent && step.Start < from && step.Start >= to) step.Callback();
            }
            else
            {
                if (step.Placed < 0) continue;
                var local = Math.Clamp(to - step.Start, 0f, step.Length);
                if (local == step.Placed) continue;
                step.Placed = local;
                step.Tween!.Seek(local, silent);
            }
            if (IsKilled) return;
        }
    }
}
