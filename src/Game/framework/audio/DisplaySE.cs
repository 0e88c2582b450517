using Bakery.Engine.Audio;
using Bakery.Engine.Objects;

namespace Bakery.Game.Framework.Audio;

/// <summary>Open and close sounds of a panel, also playable from a binding.</summary>
public sealed class DisplaySE : Component
{
    public SoundClip? OpenSE { get; set; }
    public SoundClip? CloseSE { get; set; }

    public void PlaySE(bool b) => SE.Play(b ? OpenSE : CloseSE);

    protected override void Enabled() => PlaySE(true);

    protected override void Disabled() => PlaySE(false);
}
