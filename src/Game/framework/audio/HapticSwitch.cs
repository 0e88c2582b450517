using Bakery.Engine.Platform;
using Bakery.Game.Data;

namespace Bakery.Game.Framework.Audio;

/// <summary>The set-up's way to the platform's haptic switch.</summary>
public sealed class HapticSwitch(Haptics haptics) : IHapticSwitch
{
    public void SetEnabled(bool on) => haptics.Enabled = on;
}
