using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;

namespace Bakery.Game.Production.Effects;

/// <summary>Light balls turning one round in 6 s, in thirds; hiding pauses the turn and showing goes on with it.</summary>
public sealed class Ball_Light : Component
{
    public const float ThirdSeconds = 2f;

    public bool bReverse { get; set; }
    public TweenSequence? aniLight { get; private set; }

    protected override void FirstFrame()
    {
        var sign = bReverse ? 1f : -1f;
        var turn = World.Tweens.Sequence(this);
        foreach (var third in new[] { 120f, 240f, 360f })
            turn.Append(World.Tweens.ToAngle(this, () => Object.Angle, a => Object.Angle = a, sign * third, ThirdSeconds, AngleRoute.Shortest));
        aniLight = turn.SetLoops(-1);
    }

    protected override void Enabled() => aniLight?.Resume();

    protected override void Disabled() => aniLight?.Pause();
}
