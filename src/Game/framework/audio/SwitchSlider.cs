using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Engine.Platform;
using Bakery.Engine.Resources;
using Bakery.Game.Data;
using Bakery.Engine.UI;

namespace Bakery.Game.Framework.Audio;

/// <summary>The vibration switch of the settings panel: stores at once, and taps once when turned on.</summary>
public sealed class SwitchSlider : Component
{
    public const string sType = "Vibration";

    public Image? img_Button { get; set; }
    public Sprite? st_ON { get; set; }
    public Sprite? st_OFF { get; set; }
    public SoundClip? acSE { get; set; }

    /// <summary>The platform's process-wide haptic switch, set by the scene.</summary>
    public Haptics? Haptics { get; set; }

    public bool bSwitch { get; private set; }

    protected override void Enabled()
    {
        bSwitch = DB.Val(DB.D_Volume, sType) != 0;
        ShowState();
    }

    public void Tap_Switch()
    {
        SE.Play(acSE);
        bSwitch = !bSwitch;
        if (Haptics is not null) Haptics.Enabled = bSwitch;
        DB.D_Volume = DB.Val(DB.D_Volume, sType, bSwitch ? 1 : 0);
        ShowState();
        Haptics?.LightTap();
    }

    private void ShowState()
    {
        if (img_Button is not null) img_Button.Sprite = bSwitch ? st_ON : st_OFF;
    }
}
