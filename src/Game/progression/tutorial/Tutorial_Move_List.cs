using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Engine.World2D;

namespace Bakery.Game.Progression.Tutorial;

/// <summary>
/// The owner's walk-in that opens the first play: walking away from us to <see cref="PointA"/> in 4 s, on to
/// <see cref="PointB"/> in 2 s, waiting 3 s, then the script goes on. Each enabling starts the walk afresh and
/// drops the running one unfinished.
/// </summary>
public sealed class Tutorial_Move_List : Component
{
    public const string Walk = "Back_Walk", Waiting = "waiting", Stop = "Front_Stop";
    public const float ToA = 4f, ToB = 2f, Wait = 3f;

    public SceneObject? PointA { get; set; }
    public SceneObject? PointB { get; set; }

    public Animator? animator { get; private set; }
    public SceneObject? rtOwn { get; private set; }
    public TweenSequence? xAni { get; private set; }

    protected override void Created()
    {
        animator = Object.Get<Animator>();
        rtOwn = Object;
    }

    protected override void Enabled()
    {
        xAni?.Kill();
        animator?.Play(Walk);
        var tweens = World.Tweens;
        var own = Object;
        var walk = tweens.Sequence(this);
        if (PointA is not null) walk.Append(tweens.To(this, () => own.Position, p => own.Position = p, PointA.Position, ToA));
        if (PointB is not null) walk.Append(tweens.To(this, () => own.Position, p => own.Position = p, PointB.Position, ToB));
        walk.AppendCallback(() => animator?.Play(Waiting));
        walk.AppendInterval(Wait);
        walk.OnComplete(Arrived);
        xAni = walk;
    }

    protected override void Disabled() => xAni?.Kill();

    private void Arrived()
    {
        Event_Tutorial.Find(World)?.ActionTutorial();
        animator?.Play(Stop);
    }
}
