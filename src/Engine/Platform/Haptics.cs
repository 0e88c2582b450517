namespace Bakery.Engine.Platform;

/// <summary>
/// The light vibration of button presses and harvests, behind the player's switch. A desktop has
/// nothing to vibrate: taps are only counted, so the switch can still be checked.
/// </summary>
public sealed class Haptics
{
    public bool Enabled { get; set; } = true;

    /// <summary>Taps that would have been felt: asked for while the switch was on.</summary>
    public int TapsFelt { get; private set; }

    public void LightTap()
    {
        if (Enabled) TapsFelt++;
    }
}
