using System.Numerics;

namespace Bakery.Engine.Rendering;

/// <summary>Measures text for layout. The window supplies the real font's metrics.</summary>
public interface ITextMeasurer
{
    /// <summary>Width and line height of one line of <paramref name="text"/> at <paramref name="fontSize"/>.</summary>
    Vector2 Measure(string language, ReadOnlySpan<char> text, float fontSize);
}
