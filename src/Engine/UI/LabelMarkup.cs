using System.Globalization;
using System.Text;
using Bakery.Engine.Mathematics;

namespace Bakery.Engine.UI;

/// <summary>The look of a stretch of label text; a null colour or size takes the label's own.</summary>
internal readonly record struct TextStyle(Colour? Colour, float? Size, bool Bold);

/// <summary>
/// Reads a label's markup: <c>&lt;color=#rrggbb&gt;</c> (or #rrggbbaa), <c>&lt;size=n&gt;</c> and <c>&lt;b&gt;</c>
/// with their closing tags, nested. Anything else in angle brackets is text and shows as written.
/// </summary>
internal static class LabelMarkup
{
    /// <summary>Fills <paramref name="plain"/> with the visible text and <paramref name="styles"/> with one style per UTF-16 unit of it.</summary>
    public static void Parse(ReadOnlySpan<char> text, StringBuilder plain, List<TextStyle> styles)
    {
        plain.Clear();
        styles.Clear();
        // Made at the first tag: most labels have none, and a counter's text changes many times a minute.
        Stack<Colour>? colours = null;
        Stack<float>? sizes = null;
        var bold = 0;
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryTag(text, i, out var end, out var tag, out var value))
            {
                var known = true;
                switch (tag)
                {
                    case "color" when value is not null && Colour.FromHex(value) is { } colour:
                        (colours ??= new Stack<Colour>()).Push(colour);
                        break;
                    case "/color" when colours is { Count: > 0 }:
                        colours.Pop();
                        break;
                    case "size" when value is not null && float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var size) && size > 0:
                        (sizes ??= new Stack<float>()).Push(size);
                        break;
                    case "/size" when sizes is { Count: > 0 }:
                        sizes.Pop();
                        break;
                    case "b" when value is null:
                        bold++;
                        break;
                    case "/b" when bold > 0:
                        bold--;
                        break;
                    default:
                        known = false;
                        break;
                }
                if (known)
                {
                    i = end + 1;
                    continue;
                }
            }
            plain.Append(text[i]);
            styles.Add(new TextStyle(colours is { Count: > 0 } ? colours.Peek() : null, sizes is { Count: > 0 } ? sizes.Peek() : null, bold > 0));
            i++;
        }
    }

    /// <summary>The text as it is, every unit in the plain style.</summary>
    public static void Plain(ReadOnlySpan<char> text, StringBuilder plain, List<TextStyle> styles)
    {
        plain.Clear().Append(text);
        styles.Clear();
        for (var i = 0; i < text.Length; i++) styles.Add(default);
    }

    /// <summary>A tag "&lt;name&gt;" or "&lt;name=value&gt;" opening at <paramref name="start"/>; the name keeps a leading "/".</summary>
    private static bool TryTag(ReadOnlySpan<char> text, int start, out int end, out string tag, out string? value)
    {
        var close = text[(start + 1)..].IndexOf('>');
        end = close < 0 ? -1 : start + 1 + close;
        tag = "";
        value = null;
        if (end < 0) return false;
        var inner = text.Slice(start + 1, end - start - 1);
        if (inner.IndexOf('<') >= 0) return false;
        var equals = inner.IndexOf('=');
        if (equals >= 0)
        {
            value = inner[(equals + 1)..].Trim().Trim('"').ToString();
            inner = inner[..equals];
        }
        tag = inner.ToString().ToLowerInvariant();
        return tag.Length > 0;
    }
}
