using Bakery.Engine.Audio;
using Bakery.Game.Framework.Audio;

namespace Bakery.Game.UI.Buttons;

/// <summary>The tap sound every button plays unless the scene gives it another.</summary>
public static class ClickSound
{
    public const string Name = "Click";

    public static SoundClip? Default => AudioResources.Effect(Name);

    public static SoundClip? OrDefault(SoundClip? clip) => clip ?? Default;
}
