using Bakery.Engine.Objects;
using Bakery.Engine.Platform;
using Bakery.Game.Framework.Audio;

namespace Bakery.Game.Data;

/// <summary>The set-up object of the "Setup" scene: runs the start-up decision once, before its first frame.</summary>
public sealed class SetupStart : Component
{
    /// <summary>The platform's haptic switch, set by the scene; without one the switch goes nowhere.</summary>
    public Haptics? Haptics { get; set; }

    public DataSetup? Setup { get; private set; }

    protected override void FirstFrame()
    {
        Setup = new DataSetup(new DataRevision(), AudioVolumes.Instance, Haptics is null ? null : new HapticSwitch(Haptics));
        Setup.Setup();
    }
}
