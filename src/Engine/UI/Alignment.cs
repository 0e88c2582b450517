using System.Numerics;

namespace Bakery.Engine.UI;

/// <summary>Where content sits in its box, for texts and layout groups.</summary>
public enum Alignment
{
    UpperLeft, UpperCentre, UpperRight,
    MiddleLeft, MiddleCentre, MiddleRight,
    LowerLeft, LowerCentre, LowerRight,
}

public static class AlignmentExtensions
{
    /// <summary>The fraction of the free room left of and above the content: (0, 0) upper-left, (1, 1) lower-right.</summary>
    public static Vector2 Fraction(this Alignment alignment)
    {
        var index = (int)alignment;
        return new Vector2(index % 3 * 0.5f, index / 3 * 0.5f);
    }
}
