using Bakery.Engine.Platform;

namespace Bakery.Game.UI.Buttons;

/// <summary>
/// The one way buttons ask for a light haptic tap. The host hands over its haptic device, whose switch
/// is process-wide; a tap asked for while it is off, or before there is a device, is not felt.
/// </summary>
public static class Taptic
{
    public static Haptics? Device { get; set; }

    public static void Light() => Device?.LightTap();
}
