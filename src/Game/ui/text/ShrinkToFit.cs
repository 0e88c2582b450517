using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.UI.Text;

/// <summary>
/// Keeps its label on one line inside its rectangle: a text wider than the rectangle is drawn smaller, never
/// larger than the size the scene or the localisation gave it. It measures again only when the text, that size,
/// the language or the width changed.
/// </summary>
public sealed class ShrinkToFit : Component
{
    private Label? _label;
    private float _full, _applied = float.NaN;
    private (string Text, float Full, string Language, float Width) _fitted;

    protected override void Created()
    {
        _label = Object.Get<Label>();
        if (_label is not null) _label.Wrap = false;
    }

    protected override void Enabled() => Fit();

    protected override void LateFrame() => Fit();

    /// <summary>Fits at once, for a caller that reads the size in the same frame.</summary>
    public void Fit()
    {
        if (_label is null) return;
        var rect = _label.Rect;
        // A size this component did not set is the new full size.
        if (_label.FontSize != _applied) _full = _label.FontSize;
        var wanted = (_label.Text, _full, _label.Language, rect.Width);
        if (wanted == _fitted && _label.FontSize == _applied) return;
        _label.FontSize = _full;
        var width = _label.PreferredSize(float.PositiveInfinity).X;
        var size = width > rect.Width && width > 0 ? _full * rect.Width / width : _full;
        _label.FontSize = size;
        _applied = _label.FontSize;
        _fitted = wanted;
    }
}
