using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Game.Framework.Audio;

namespace Bakery.Game.Hall.Orders;

/// <summary>A caller's voice: one of six clips, drawn each time its popup shows; a missing clip stays silent.</summary>
public sealed class OrderCustomerSound : Component
{
    public const int Voices = 6;

    public SoundClip?[] ac_Voice { get; set; } = new SoundClip?[Voices];

    protected override void Enabled() => SE.Play(ac_Voice[GameRandom.Range(0, ac_Voice.Length)]);

    public static SoundClip?[] Load() => [.. Enumerable.Range(0, Voices).Select(i => AudioResources.Effect("Voice_" + i))];
}
