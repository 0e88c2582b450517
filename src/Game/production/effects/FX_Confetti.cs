using Bakery.Engine.Objects;
using Bakery.Engine.World2D;

namespace Bakery.Game.Production.Effects;

/// <summary>Confetti from both sides, on "FX/Confetti"; the prize lottery starts it with its result and stops it on closing.</summary>
public sealed class FX_Confetti : Component
{
    public const string ObjectPath = "FX/Confetti";

    public ParticleEmitter? psConfetti_L { get; set; }
    public ParticleEmitter? psConfetti_R { get; set; }

    public void Play(bool b)
    {
        if (b)
        {
            psConfetti_L?.Play();
            psConfetti_R?.Play();
            return;
        }
        psConfetti_L?.Stop();
        psConfetti_R?.Stop();
    }
}
