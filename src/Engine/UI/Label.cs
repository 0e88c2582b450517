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
    // Set through SetText: the text lives in _chars until someone asks for it as a string.
    [KeptOnReuse]
    private char[] _chars = [];
    private int _charCount;
    private bool _fromChars;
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
    private readonly record struct Piece(int Start, int Length, string? Text, ReadOnlyMemory<char> Chars);

    public string Text
    {
        get
        {
            if (_fromChars)
            {
                _text = new string(_chars, 0, _charCount);
                _fromChars = false;
            }
            return _text;
        }
        set
        {
            value ??= "";
            if (Content.SequenceEqual(value)) return;
            _text = value;
            _fromChars = false;
            _parsed = false;
            Changed();
        }
    }

    /// <summary>
    /// Sets the text from characters the label copies and keeps, making no string: for a number that changes
    /// every frame while it counts. <see cref="Text"/> makes the string only when asked.
    /// </summary>
    public void SetText(ReadOnlySpan<char> chars)
    {
        if (Content.SequenceEqual(chars)) return;
        if (_chars.Length < chars.Length) _chars = new char[Math.Max(16, chars.Length)];
        chars.CopyTo(_chars);
        _charCount = chars.Length;
        _fromChars = true;
        _parsed = false;
        Changed();
    }

    private ReadOnlySpan<char> Content => _fromChars ? _chars.AsSpan(0, _charCount) : _text.AsSpan();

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

    /// <summary>
    /// Makes room for texts of up to so many characters on so many lines, so that a label shown with one changing
    /// text after another (a customer's balloon) lays them out without garbage.
    /// </summary>
    public void Reserve(int characters, int lines)
    {
        _plain.EnsureCapacity(characters);
        _styles.EnsureCapacity(characters);
        _pieces.EnsureCapacity(lines);
        _layout.Reserve(characters, lines);
        _fit.Lines.EnsureCapacity(lines);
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
        if (colour.A <= 0 || Content.IsEmpty) return;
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
                DrawRun(context, PieceOf(piece++, pieceStart, i - pieceStart), _styles[pieceStart], x,
                    top - (line.Height - _layout.HeightAt(pieceStart)), colour, pixelScale);
                x += pieceWidth;
            }
            if (ellipsis && limit >= lineEnd)
            {
                var at = Math.Max(line.Start, lineEnd - 1);
                DrawRun(context, new Piece(0, 0, TextFit.Ellipsis, default), _styles[at], x, top - (line.Height - _layout.HeightAt(at)), colour, pixelScale);
            }
            top -= line.Height;
        }
    }

    /// <summary>One run of one style with its top-left corner at (<paramref name="x"/>, <paramref name="top"/>).</summary>
    private void DrawRun(in UiDrawContext context, Piece text, TextStyle style, float x, float top, Colour colour, float pixelScale)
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
                Run(context.List, text, at, size, rimColour);
                if (bold > 0) Run(context.List, text, at + new Vector2(bold, 0), size, rimColour);
            }
        }
        Run(context.List, text, topLeft, size, runColour);
        if (bold > 0) Run(context.List, text, topLeft + new Vector2(bold, 0), size, runColour);
    }

    private void Run(DrawList list, Piece text, Vector2 topLeft, float size, Colour colour)
    {
        if (text.Text is { } own) list.Text(own, _language, topLeft, size, colour);
        else list.Text(text.Chars, _language, topLeft, size, colour);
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
        _chars = [];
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
    private Piece PieceOf(int index, int start, int length)
    {
        if (index < _pieces.Count && _pieces[index] is { } kept && kept.Start == start && kept.Length == length) return kept;
        var piece = NewPiece(start, length);
        if (index < _pieces.Count) _pieces[index] = piece;
        else _pieces.Add(piece);
        return piece;
    }

    private Piece NewPiece(int start, int length)
    {
        var unmarked = _plain.Length == Content.Length;
        // Characters set without markup are drawn from the label's own copy: a counting number makes no string.
        if (_fromChars && unmarked) return new Piece(start, length, null, _chars.AsMemory(start, length));
        var text = Text;
        // A text without markup drawn in one run is the text itself.
        if (start == 0 && length == text.Length && unmarked) return new Piece(start, length, text, default);
        return new Piece(start, length, PieceTexts.Of(text, _plain, start, length), default);
    }

    private void EnsureParsed()
    {
        if (_parsed) return;
        if (_richText) LabelMarkup.Parse(Content, _plain, _styles);
        else LabelMarkup.Plain(Content, _plain, _styles);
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
