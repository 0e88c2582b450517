using System.Numerics;
using Bakery.Engine.Objects;

namespace Bakery.Engine.UI;

public enum FitMode { Unconstrained, PreferredSize }

/// <summary>
/// Sizes its rectangle to what the layout group or label on the same object prefers, on the axes asked;
/// scroll content uses it to grow with its rows.
/// </summary>
public sealed class ContentSizeFitter : Component
{
    private FitMode _horizontal;
    private FitMode _vertical;

    public FitMode HorizontalFit
    {
        get => _horizontal;
        set
        {
            _horizontal = value;
            if (IsAlive) Object.Get<UiRect>()?.MarkLayoutDirty();
        }
    }

    public FitMode VerticalFit
    {
        get => _vertical;
        set
        {
            _vertical = value;
            if (IsAlive) Object.Get<UiRect>()?.MarkLayoutDirty();
        }
    }

    internal void Fit(UiRect rect)
    {
        if (_horizontal == FitMode.Unconstrained && _vertical == FitMode.Unconstrained) return;
        var source = LayoutGroup.SourceOf(Object);
        if (source is null) return;
        var span = (rect.ParentRect?.Size ?? Vector2.Zero) * (rect.AnchorMax - rect.AnchorMin);
        var preferred = source.PreferredSize(_horizontal == FitMode.PreferredSize ? float.PositiveInfinity : rect.Width);
        var delta = rect.SizeDelta;
        if (_horizontal == FitMode.PreferredSize) delta.X = preferred.X - span.X;
        if (_vertical == FitMode.PreferredSize) delta.Y = preferred.Y - span.Y;
        rect.SizeDelta = delta;
    }

    protected override void Enabled() => Object.Get<UiRect>()?.MarkLayoutDirty();
}
