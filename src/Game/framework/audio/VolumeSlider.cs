using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Game.Data;
using Bakery.Engine.UI;

namespace Bakery.Game.Framework.Audio;

/// <summary>
/// A volume slider of the settings panel: applies each new whole level to its channel at once and stores
/// it only when disabled, so the panel's closing is what saves.
/// </summary>
public sealed class VolumeSlider : Component
{
    public Slider? slider { get; set; }
    public VolumeType volumeType { get; set; }
    public SoundClip? acSE { get; set; }

    public string sType { get; private set; } = "";
    public int iVol { get; private set; }

    protected override void Created() => sType = KeyOf(volumeType);

    protected override void Enabled()
    {
        if (slider is null) return;
        slider.Value = DB.Val(DB.D_Volume, sType);
        iVol = (int)slider.Value;
    }

    protected override void Frame()
    {
        if (slider is null || slider.Value == iVol) return;
        iVol = (int)MathF.Round(slider.Value);
        switch (volumeType)
        {
            case VolumeType.Voice: Voice.Volume(iVol); break;
            case VolumeType.BGM: BGM.Volume(iVol); break;
            case VolumeType.SE: SE.Volume(iVol); break;
        }
        SE.Play(acSE);
    }

    protected override void Disabled()
    {
        if (sType.Length == 0) return;
        DB.D_Volume = DB.Val(DB.D_Volume, sType, iVol);
    }

    public static string KeyOf(VolumeType type) => type switch
    {
        VolumeType.SE => "SE",
        VolumeType.BGM => "BGM",
        VolumeType.Voice => "Voice",
        VolumeType.Vibration => "Vibration",
        _ => "",
    };
}
