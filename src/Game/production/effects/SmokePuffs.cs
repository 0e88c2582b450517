using System.Numerics;
using Bakery.Engine.Objects;

namespace Bakery.Game.Production.Effects;

/// <summary>
/// Four puffs of smoke, left, right, up and front, that burst when the object is activated. Each new burst
/// drops what is left of the last, so two never pull one puff different ways.
/// </summary>
public abstract class SmokePuffs : Component
{
    public const float BurstSeconds = 0.5f;

    public SceneObject? gSmokeL { get; set; }
    public SceneObject? gSmokeR { get; set; }
    public SceneObject? gSmokeU { get; set; }
    public SceneObject? gSmokeF { get; set; }

    private protected Puff? Left { get; private set; }
    private protected Puff? Right { get; private set; }
    private protected Puff? Up { get; private set; }
    private protected Puff? Front { get; private set; }

    protected override void Created()
    {
        Left = Puff.Of(gSmokeL);
        Right = Puff.Of(gSmokeR);
        Up = Puff.Of(gSmokeU);
        Front = Puff.Of(gSmokeF);
    }

    protected override void Enabled()
    {
        World.Tweens.KillAll(this);
        Burst();
    }

    private protected abstract void Burst();

    /// <summary>Side and up puffs at the centre, scale 2.5; the front puff at scale 3; all opaque.</summary>
    private protected void Reset()
    {
        Left?.Place(Vector2.Zero, 2.5f, 1f);
        Right?.Place(Vector2.Zero, 2.5f, 1f);
        Up?.Place(Vector2.Zero, 2.5f, 1f);
        if (Front is { } front)
        {
            front.Object.LocalScale = Puff.Scale(3f);
            front.Alpha = 1f;
        }
    }
}
