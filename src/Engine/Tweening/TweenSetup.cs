namespace Bakery.Engine.Tweening;

/// <summary>
/// Fluent setup shared by every kind of tween: <c>runner.To(...).SetEase(Ease.OutBack).SetDelay(0.2f)</c>.
/// Each call returns the tween itself, typed as it was.
/// </summary>
public static class TweenSetup
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    /// <summary>Seconds to wait before the first round; start values are read when it ends.</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        if (tween.HasBegun) throw new InvalidOperationException("A tween cannot be delayed once it has started.");
        tween.Delay = seconds;
        return tween;
    }

    /// <summary>Plays <paramref name="count"/> rounds, or for ever with -1.</summary>
    public static T SetLoops<T>(this T tween, int count, LoopStyle style = LoopStyle.Restart) where T : Tween
    {
        if (count < -1 || count == 0) throw new ArgumentOutOfRangeException(nameof(count), count, "Loops are -1 or at least 1.");
        tween.Loops = count;
        tween.LoopStyle = style;
        return tween;
    }

    public static T SetSpeed<T>(this T tween, float speed) where T : Tween
    {
        tween.Speed = speed;
        return tween;
    }

    public static T SetRealTime<T>(this T tween, bool realTime = true) where T : Tween
    {
        tween.UsesRealTime = realTime;
        return tween;
    }

    /// <summary>Runs once when the last round ends or on <see cref="Tween.Complete"/>; never after a kill.</summary>
    public static T OnComplete<T>(this T tween, Action action) where T : Tween
    {
        tween.Completed += action;
        return tween;
    }

    /// <summary>Runs after every step that changed what the tween shows.</summary>
    public static T OnUpdate<T>(this T tween, Action action) where T : Tween
    {
        tween.Updated += action;
        return tween;
    }
}
