using Bakery.Engine.Objects;

namespace Bakery.Engine.Tweening;

/// <summary>
/// Moves a value read and written through a getter and a setter from where it is to an end value.
/// The start is read when the delay is over, so a tween placed later in a sequence starts where the
/// tweens before it left the value.
/// </summary>
public abstract class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private T _given;
    private T _fromValue;
    private bool _hasFrom;
    private bool _relative;

    private protected ValueTween(ILifetime? owner, Func<T> get, Action<T> set, T end, float seconds)
        : base(owner, Ease.Default)
    {
        ArgumentNullException.ThrowIfNull(get);
        ArgumentNullException.ThrowIfNull(set);
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        _get = get;
        _set = set;
        _given = end;
        EndValue = end;
        Duration = seconds;
    }

    public float Duration { get; private set; }
    public T StartValue { get; private set; }
    public T EndValue { get; private set; }
    public bool IsRelative => _relative;

    public override float RoundDuration => Duration;

    /// <summary>
    /// Starts at <paramref name="value"/> and goes to the value as it is now. The value is set at once,
    /// so nothing shows the end for a frame before the tween begins.
    /// </summary>
    public ValueTween<T> From(T value)
    {
        ThrowIfBegun();
        EndValue = _get();
        _fromValue = value;
        _hasFrom = true;
        StartValue = _relative ? Add(EndValue, value) : value;
        _set(StartValue);
        return this;
    }

    /// <summary>The end (or with <see cref="From"/> the start) is taken as an offset from the current value.</summary>
    public ValueTween<T> SetRelative()
    {
        ThrowIfBegun();
        _relative = true;
        if (_hasFrom)
        {
            StartValue = Add(EndValue, _fromValue);
            _set(StartValue);
        }
        return this;
    }

    /// <summary>
    /// Plays this tween again from the value as it is then to a new end, as a new tween with the same setup would,
    /// without making one; see <see cref="TweenRunner.Replay{TTween, T}"/>. A start set with <see cref="From"/> is dropped.
    /// </summary>
    internal void Retarget(T end, float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        Rewind();
        _given = end;
        EndValue = end;
        Duration = seconds;
        _hasFrom = false;
    }

    private protected abstract T Lerp(T from, T to, float t);
    private protected abstract T Add(T value, T offset);

    /// <summary>Lets a kind of value choose its way to the end once the start is known.</summary>
    private protected virtual T ChooseEnd(T start, T end) => end;

    private protected override void Begin()
    {
        if (_hasFrom) return;
        StartValue = _get();
        EndValue = _relative ? Add(StartValue, _given) : ChooseEnd(StartValue, _given);
    }

    private protected override void Render(float from, float to, bool includeFrom, bool silent)
    {
        var progress = Duration > 0 ? to / Duration : 1f;
        _set(Lerp(StartValue, EndValue, Ease.Evaluate(progress)));
    }
}
