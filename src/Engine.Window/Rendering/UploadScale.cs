namespace Bakery.Engine.Window.Rendering;

/// <summary>
/// How large a picture goes to the GPU. A large picture drawn at three quarters of its size or less goes up at
/// three quarters, at half its size or less at half: a software renderer keeps every upload in the process's own
/// memory, and a copy shrunk once with a proper filter looks cleaner than the full one thinned out by the
/// sampler. Never below half: sheets keep two pixels between their sprites, and those stay apart at half size.
/// </summary>
public static class UploadScale
{
    public const long Large = 1 << 20;

    // A draw up to 5% larger than the half copy still takes it: nobody sees the difference.
    private const float Slack = 1.05f;

    private static readonly float[] Factors = [0.5f, 0.75f];

    /// <summary>
    /// The share of its size at which <paramref name="bytes"/> of picture go up for a draw at
    /// <paramref name="scale"/> screen pixels per picture pixel: 1, 0.75 or 0.5. Only a picture that can be
    /// decoded again is shrunk, so a larger draw later can have the full one.
    /// </summary>
    public static float FactorFor(long bytes, float scale, bool canDecodeAgain)
    {
        if (!canDecodeAgain || bytes < Large) return 1;
        foreach (var factor in Factors)
            if (scale <= factor * Slack) return factor;
        return 1;
    }

    /// <summary>Whether an upload made at <paramref name="factor"/> of its size still serves a draw at <paramref name="scale"/>.</summary>
    public static bool Serves(float factor, float scale) => factor >= 1 || scale <= factor * Slack;

    /// <summary>A side of <paramref name="length"/> pixels at <paramref name="factor"/> of its size.</summary>
    public static int Side(int length, float factor) => factor >= 1 ? length : Math.Max(1, (int)MathF.Ceiling(length * factor));

    /// <summary>The scale of a quad drawn from <paramref name="sourceWidth"/> × <paramref name="sourceHeight"/> picture pixels into <paramref name="destWidth"/> × <paramref name="destHeight"/> screen pixels.</summary>
    public static float Of(float sourceWidth, float sourceHeight, float destWidth, float destHeight)
    {
        sourceWidth = MathF.Abs(sourceWidth);
        sourceHeight = MathF.Abs(sourceHeight);
        if (sourceWidth <= 0 || sourceHeight <= 0) return float.PositiveInfinity;
        return MathF.Max(MathF.Abs(destWidth) / sourceWidth, MathF.Abs(destHeight) / sourceHeight);
    }
}
