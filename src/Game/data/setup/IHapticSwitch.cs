namespace Bakery.Game.Data;

/// <summary>The process-wide switch of the light haptic tap on button presses.</summary>
public interface IHapticSwitch
{
    /// <summary>Until a haptic device is attached, the switch goes nowhere.</summary>
    static IHapticSwitch None { get; } = new Absent();

    void SetEnabled(bool on);

    private sealed class Absent : IHapticSwitch
    {
        public void SetEnabled(bool on) { }
    }
}
