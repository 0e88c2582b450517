using Bakery.Engine.Objects;

namespace Bakery.Engine.Tweening;

/// <summary>A whole number counted towards its end, such as a coin counter; each step is rounded to the nearest.</summary>
public sealed class IntTween : ValueTween<int>
{
    internal IntTween(ILifetime? owner, Func<int> get, Action<int> set, int end, float seconds)
        : base(owner, get, set, end, seconds) { }

    private protected override int Lerp(int from, int to, float t) =>
        (int)Math.Round(from + ((double)to - from) * t, MidpointRounding.AwayFromZero);

    private protected override int Add(int value, int offset) => value + offset;
}
