using System.Numerics;
using System.Text;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Rendering;

namespace Bakery.Engine.UI;

/// <summary>
/// Text in its rectangle: a font size in interface units, a colour, an alignment, wrapping at the
/// rectangle's width, and a count of visible characters for typing effects. Markup: <c>&lt;color=#rrggbb&gt;</c>,
/// <c>&lt;size=n&gt;</c>, <c>&lt;b&gt;</c>; other tags show as written. Lines are worked out again only when
/// the text, its look or the rectangle changes. With a <see cref="MinFontSize"/> the text is fitted to its
/// rectangle (<see cref="TextFit"/>): it wraps where the rectangle has room for more lines, else shrinks, and
/// what does not fit even at the minimum is cut with an ellipsis, so it never runs past the rectangle.
/// </summary>
public sealed class Label : Graphic, ILayoutSource
{
    /// <summary>Bold is drawn twice, shifted by this share of the font size.</summary>
    private const float BoldShift = 0.04f;

    [KeptOnReuse]
    private StringBuilder _plain = new();
    [KeptOnReuse]
    private List<TextStyle> _styles = [];
    [KeptOnReuse]
    private List<Piece> _pieces = [];
    [KeptOnReuse]
    private TextLayout _layout = new();
    [KeptOnReuse]
    private TextLayout _measureLayout = new();
    private string _text = "";
    private float _fontSize = 14f;
    private string _language = "en";
    private bool _wrap = true;
    private float _lineSpacing = 1f;
    private bool _richText = true;
    private bool _parsed;
    private float _minFontSize;
    private float _laidOutWidth = float.NaN;
    private float _laidOutHeight = float.NaN;
    private ITextMeasurer? _laidOutWith;
    [KeptOnReuse]
    private TextFit _fit = new();

    /// <summary>A drawn run's text, kept from frame to frame so a steady label allocates nothing.</summary>
    private readonly record struct Piece(int Start, int Length, string Text);

    public string Text
    {
        get => _text;
        set
        {
            value ??= "";
            if (_text == value) return;
            _text = value;
            _parsed = false;
            Changed();
        }
    }

    public float FontSize
    {
        get => _fontSize;
        set => SetLook(ref _fontSize, float.IsFinite(value) && value > 0 ? value : 0);
    }

    /// <summary>The language code that picks the font face.</summary>
    public string Language
    {
        get => _language;
        set => SetLook(ref _language, value ?? "en");
    }

    /// <summary>
    /// The smallest size the text shrinks to so that it fits its rectangle; 0, the default, keeps
    /// <see cref="FontSize"/> and lets the text run past the rectangle.
    /// </summary>
    public float MinFontSize
    {
        get => _minFontSize;
        set => SetLook(ref _minFontSize, float.IsFinite(value) && value > 0 ? value : 0);
    }

    /// <summary>The size the text is drawn at in its rectangle: <see cref="FontSize"/> unless it had to shrink.</summary>
    public float FittedFontSize
    {
        get
        {
            EnsureLaidOut(Rect.Size);
            return _fontSize * _fit.Scale;
        }
    }

    /// <summary>
    /// True when the whole text shows inside its rectangle. False when it does not fit even at
    /// <see cref="MinFontSize"/>, so part of it is cut, or, without a minimum, when it runs past.
    /// </summary>
    public bool FitsBox
    {
        get
        {
            EnsureLaidOut(Rect.Size);
            return _fit.Fits;
        }
    }

    public bool Wrap
    {
        get => _wrap;
        set => SetLook(ref _wrap, value);
    }

    public float LineSpacing
    {
        get => _lineSpacing;
        set => SetLook(ref _lineSpacing, value);
    }

    public Alignment Alignment { get; set; } = Alignment.UpperLeft;

    /// <summary>
    /// A rim of this colour round the letters, so text reads over pictures and coloured faces; none by default.
    /// Its alpha follows the text's.
    /// </summary>
    public Colour? Outline { get; set; }

    /// <summary>The rim's width in interface units; at least a pixel is drawn.</summary>
    public float OutlineWidth { get; set; } = 0.7f;

    /// <summary>Off shows tags as written, for text the player typed.</summary>
    public bool RichText
    {
        get => _richText;
        set
        {
            if (_richText == value) return;
            _richText = value;
            _parsed = false;
            Changed();
        }
    }

    /// <summary>How many characters show, counting a surrogate pair as one and tags as none; -1 shows all.</summary>
    public int VisibleCharacters { get; set; } = -1;

    /// <summary>The text without its markup.</summary>
    public string PlainText
    {
        get
        {
            EnsureParsed();
            return _plain.ToString();
        }
    }

    /// <summary>Characters the reader sees, a surrogate pair counting as one.</summary>
    public int CharacterCount
    {
        get
        {
            EnsureParsed();
            var count = 0;
            for (var i = 0; i < _plain.Length; i++)
                if (!char.IsLowSurrogate(_plain[i])) count++;
            return count;
        }
    }

    /// <summary>The lines as drawn in the rectangle's current size.</summary>
    public int LineCount
    {
        get
        {
            EnsureLaidOut(Rect.Size);
            return _fit.Lines.Count;
        }
    }

    public Vector2 PreferredSize(float width)
    {
        EnsureParsed();
        var measurer = ApproximateTextMeasurer.Current;
        _measureLayout.Build(_plain, _styles, measurer, _language, _fontSize, _lineSpacing, _wrap ? width : float.PositiveInfinity);
        return new Vector2(_measureLayout.Width, _measureLayout.Height);
    }

    internal override void Draw(in UiDrawContext context)
    {
        var colour = DrawColour(context);
        if (colour.A <= 0 || _text.Length == 0) return;
        var r = Rect.LocalRect;
        EnsureLaidOut(new Vector2(r.Width, r.Height));
        var m = context.Matrix;
        var pixelScale = new Vector2(m.M21, m.M22).Length();
        var fraction = Alignment.Fraction();
        // A fitted text is placed by its glyphs, the room around them free to reach past the rectangle.
        var height = -2 * _fit.GlyphShift;
        foreach (var shown in _fit.Lines) height += shown.Line.Height;
        var top = r.Bottom - (r.Height - height) * fraction.Y + _fit.GlyphShift;
        var limit = VisibleLimit();
        var piece = 0;

        foreach (var (line, lineEnd, lineWidth, ellipsis) in _fit.Lines)
        {
            var x = r.X + (r.Width - lineWidth) * fraction.X;
            var end = Math.Min(lineEnd, limit);
            var i = line.Start;
            while (i < end)
            {
                // One piece: a run of one style, cut where the visible count ends.
                var style = _styles[i];
                var pieceStart = i;
                var pieceWidth = 0f;
                while (i < end && _styles[i] == style && _plain[i] != '\n')
                {
                    pieceWidth += _layout.Advance(i);
                    i++;
                }
                if (i == pieceStart)
                {
                    i++;
                    continue;
                }
                // Smaller runs of a taller line sit on its bottom, near enough to a shared baseline.
                DrawRun(context, PieceText(piece++, pieceStart, i - pieceStart), _styles[pieceStart], x,
                    top - (line.Height - _layout.HeightAt(pieceStart)), colour, pixelScale);
                x += pieceWidth;
            }
            if (ellipsis && limit >= lineEnd)
            {
                var at = Math.Max(line.Start, lineEnd - 1);
                DrawRun(context, TextFit.Ellipsis, _styles[at], x, top - (line.Height - _layout.HeightAt(at)), colour, pixelScale);
            }
            top -= line.Height;
        }
    }

    /// <summary>One run of one style with its top-left corner at (<paramref name="x"/>, <paramref name="top"/>).</summary>
    private void DrawRun(in UiDrawContext context, string text, TextStyle style, float x, float top, Colour colour, float pixelScale)
    {
        var size = (style.Size ?? _fontSize) * _fit.Scale * pixelScale;
        var runColour = style.Colour is { } own ? own with { A = own.A * colour.A } : colour;
        var topLeft = Vector2.Transform(new Vector2(x, top), context.Matrix);
        var bold = style.Bold ? MathF.Max(1, size * BoldShift) : 0;
        if (Outline is { } rim && rim.A > 0)
        {
            // The text stamped round its place in the rim's colour, under the text itself.
            var width = MathF.Max(1, OutlineWidth * pixelScale);
            var rimColour = rim with { A = rim.A * runColour.A };
            foreach (var direction in RimDirections)
            {
                var at = topLeft + direction * width;
                context.List.Text(text, _language, at, size, rimColour);
                if (bold > 0) context.List.Text(text, _language, at + new Vector2(bold, 0), size, rimColour);
            }
        }
        context.List.Text(text, _language, topLeft, size, runColour);
        if (bold > 0) context.List.Text(text, _language, topLeft + new Vector2(bold, 0), size, runColour);
    }

    /// <summary>The eight ways a rim is stamped, the diagonals shortened so it is as thick all round.</summary>
    private static readonly Vector2[] RimDirections =
    [
        new(1, 0), new(-1, 0), new(0, 1), new(0, -1),
        new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f),
    ];

    internal override void Copied()
    {
        _plain = new StringBuilder();
        _styles = [];
        _pieces = [];
        _layout = new TextLayout();
        _measureLayout = new TextLayout();
        _fit = new TextFit();
        _parsed = false;
        _laidOutWidth = float.NaN;
    }

    // A balloon's label is laid out again for every customer a figure plays: its buffers keep their room.
    internal override void Reused()
    {
        _plain.Clear();
        _styles.Clear();
        _pieces.Clear();
        _parsed = false;
        _laidOutWidth = float.NaN;
    }

    /// <summary>The first unit of the plain text that the visible count hides.</summary>
    private int VisibleLimit()
    {
        if (VisibleCharacters < 0) return _plain.Length;
        var seen = 0;
        for (var i = 0; i < _plain.Length; i++)
        {
            if (char.IsLowSurrogate(_plain[i])) continue;
            if (seen == VisibleCharacters) return i;
            seen++;
        }
        return _plain.Length;
    }

    /// <summary>The text of the <paramref name="index"/>th run drawn, made again only when that run changed.</summary>
    private string PieceText(int index, int start, int length)
    {
        if (index < _pieces.Count && _pieces[index] is { } kept && kept.Start == start && kept.Length == length) return kept.Text;
        // A plain text drawn in one run is the text itself: a counter changing every few frames makes no second string.
        var text = !_richText && start == 0 && length == _text.Length ? _text : _plain.ToString(start, length);
        if (index < _pieces.Count) _pieces[index] = new Piece(start, length, text);
        else _pieces.Add(new Piece(start, length, text));
        return text;
    }

    private void EnsureParsed()
    {
        if (_parsed) return;
        if (_richText) LabelMarkup.Parse(_text, _plain, _styles);
        else LabelMarkup.Plain(_text, _plain, _styles);
        _pieces.Clear();
        _parsed = true;
        _laidOutWidth = float.NaN;
    }

    private void EnsureLaidOut(Vector2 size)
    {
        EnsureParsed();
        var measurer = ApproximateTextMeasurer.Current;
        if (size.X == _laidOutWidth && size.Y == _laidOutHeight && ReferenceEquals(measurer, _laidOutWith)) return;
        _laidOutWidth = size.X;
        _laidOutHeight = size.Y;
        _laidOutWith = measurer;
        _fit.Fit(_layout, _plain, _styles, measurer, _language, _fontSize, _minFontSize, _lineSpacing, _wrap, size);
    }

    private void SetLook<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Changed();
    }

    /// <summary>Only labels that size something (a fitter here, a layout group above) ask for layout.</summary>
    private void Changed()
    {
        _laidOutWidth = float.NaN;
        if (!IsAlive) return;
        if (Object.Get<ContentSizeFitter>() is not null || Object.Parent?.Get<LayoutGroup>() is not null) Rect.MarkLayoutDirty();
    }
}
