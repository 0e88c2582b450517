using Bakery.Engine.Audio;
using Bakery.Engine.Objects;

namespace Bakery.Game.Framework.Audio;

/// <summary>One of the audio manager's children ("BGM", "SE", "Voice"): where its sound source lives and whether it loops.</summary>
public sealed class SoundChannel : Component
{
    /// <summary>Set in the scene: the music channel loops, the one-shot channels do not.</summary>
    public bool Loop { get; set; }

    /// <summary>Made by the audio manager when it is created; none on a copy that gave way to another manager.</summary>
    public SoundSource? Source { get; internal set; }
}
