using Bakery.Engine.Mathematics;

namespace Bakery.Game.Tests.production;

/// <summary>The contrast ratio of two colours as the web's accessibility guidelines define it: 1 to 21.</summary>
internal static class Contrast
{
    public static float Ratio(Colour a, Colour b)
    {
        var (light, dark) = (Luminance(a), Luminance(b));
        if (dark > light) (light, dark) = (dark, light);
        return (light + 0.05f) / (dark + 0.05f);
    }

    private static float Luminance(Colour c) => 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);

    private static float Linear(float v) => v <= 0.03928f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
}
