using Bakery.Engine.Objects;

namespace Bakery.Engine.Tweening;

/// <summary>
/// Types a text out: the setter gets a growing prefix, from empty to the whole text, over a duration of
/// so many seconds per UTF-16 unit of the text (tags included). Tags appear whole (see <see cref="RichText"/>).
/// Linear unless another ease is set, so typing keeps a steady pace.
/// </summary>
public sealed class TextRevealTween : Tween
{
    private readonly Action<string> _set;
    private int _shown = -1;

    internal TextRevealTween(ILifetime? owner, string text, Action<string> set, float secondsPerUnit)
        : base(owner, Ease.Linear)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(set);
        ArgumentOutOfRangeException.ThrowIfNegative(secondsPerUnit);
        Text = text;
        _set = set;
        Duration = text.Length * secondsPerUnit;
        VisibleLength = RichText.VisibleLength(text);
    }

    public string Text { get; }
    public float Duration { get; }
    public int VisibleLength { get; }

    /// <summary>Visible characters shown so far.</summary>
    public int VisibleCount => Math.Max(_shown, 0);

    public override float RoundDuration => Duration;

    private protected override void Begin() { }

    private protected override void Render(float from, float to, bool includeFrom, bool silent)
    {
        var progress = Duration > 0 ? to / Duration : 1f;
        var count = (int)MathF.Floor(Math.Clamp(Ease.Evaluate(progress), 0f, 1f) * VisibleLength + 1e-4f);
        if (count == _shown) return;
        _shown = count;
        _set(RichText.Prefix(Text, count));
    }
}
