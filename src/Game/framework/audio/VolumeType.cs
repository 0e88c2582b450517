/*
 * Selects the save key and channel a VolumeSlider uses; Vibration has a key but no channel.
 */
namespace Bakery.Game.Framework.Audio;

public enum VolumeType
{
    SE = 0,
    BGM = 1,
    Voice = 2,
    Vibration = 3,
}
