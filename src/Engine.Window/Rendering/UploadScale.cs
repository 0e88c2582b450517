namespace Bakery.Engine.Window.Rendering;

/// <summary>
/// How large a picture goes to the GPU. A large picture drawn at about half its size or less goes up at half
/// its size: a software renderer keeps every upload in the process's own memory, and a copy halved once with a
/// proper filter looks cleaner than the full one thinned out by the sampler. One halving only: sheets keep two
/// pixels between their sprites, and those stay apart at half size.
/// </summary>
public static class UploadScale
{
    public const long Large = 1 << 20;

    // A draw up to 5% larger than the half copy still takes it: nobody sees the difference.
    private const float Slack = 1.05f;

    /// <summary>
    /// 2 to upload <paramref name="bytes"/> of picture at half its size for a draw at <paramref name="scale"/>
    /// screen pixels per picture pixel, else 1. Only a picture that can be decoded again may be halved, so a
    /// larger draw later can have the full one.
    /// </summary>
    public static int DivisorFor(long bytes, float scale, bool canDecodeAgain) =>
        canDecodeAgain && bytes >= Large && scale <= 0.5f * Slack ? 2 : 1;

    /// <summary>Whether an upload made at <paramref name="divisor"/> still serves a draw at <paramref name="scale"/>.</summary>
    public static bool Serves(int divisor, float scale) => divisor == 1 || scale <= Slack / divisor;

    /// <summary>The scale of a quad drawn from <paramref name="sourceWidth"/> × <paramref name="sourceHeight"/> picture pixels into <paramref name="destWidth"/> × <paramref name="destHeight"/> screen pixels.</summary>
    public static float Of(float sourceWidth, float sourceHeight, float destWidth, float destHeight)
    {
        sourceWidth = MathF.Abs(sourceWidth);
        sourceHeight = MathF.Abs(sourceHeight);
        if (sourceWidth <= 0 || sourceHeight <= 0) return float.PositiveInfinity;
        return MathF.Max(MathF.Abs(destWidth) / sourceWidth, MathF.Abs(destHeight) / sourceHeight);
    }
}
