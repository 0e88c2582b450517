using Bakery.Engine.Audio;
using Bakery.Engine.Objects;

namespace Bakery.Game.Framework.Audio;

/// <summary>Plays one clip when its panel shows and another when it hides; either may be empty.</summary>
public sealed class DisplayAudio : Component
{
    public SoundClip? acShow { get; set; }
    public SoundClip? acHide { get; set; }

    protected override void Enabled() => SE.Play(acShow);

    protected override void Disabled() => SE.Play(acHide);
}
