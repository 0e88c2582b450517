using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Engine.World2D;

namespace Bakery.Game.Hall.Title;

/// <summary>
/// A title-screen walker: once shown it walks from its half of the street to the far end at a fixed pace and
/// is destroyed when it gets there.
/// </summary>
public sealed class TitleCustomerMove : Component
{
    public const float Pace = 15f;
    public const string RoadL = "p_Road_L", RoadR = "p_Road_R";

    public SceneObject? g_Character { get; set; }

    public Animator? anim { get; private set; }
    public SceneObject? p_Road_L { get; private set; }
    public SceneObject? p_Road_R { get; private set; }

    /// <summary>"L" towards the left end, "R" towards the right.</summary>
    public string sDirection { get; private set; } = "";

    /// <summary>Seconds of the walk under way.</summary>
    public float fDuration { get; private set; }

    protected override void Enabled()
    {
        anim ??= g_Character?.Get<Animator>();
        p_Road_L ??= Object.Parent?.FindChild(RoadL);
        p_Road_R ??= Object.Parent?.FindChild(RoadR);
        Walk();
    }

    private void Walk()
    {
        var from = Object.LocalPosition;
        sDirection = from.X > 0 ? "L" : "R";
        AnimationType("Side_" + sDirection + "_Walk");
        var end = sDirection == "L" ? p_Road_L : p_Road_R;
        if (end is null)
        {
            Object.Destroy();
            return;
        }
        var to = TitleCustomerManager.Spot(end);
        var own = end.LocalPosition;
        fDuration = Vector2.Distance(new Vector2(from.X, from.Y), new Vector2(own.X, own.Y)) / Pace;
        World.Tweens.To(this, () => Object.LocalPosition, p => Object.LocalPosition = p, to, fDuration)
            .SetEase(Ease.Linear).OnComplete(Object.Destroy);
    }

    /// <summary>Plays a walk or stop request; the left-hand sides are the right-hand frames mirrored.</summary>
    public void AnimationType(string request)
    {
        Object.LocalScale = Vector3.One;
        var (state, mirrored) = Motion(request);
        if (mirrored) Object.LocalScale = new Vector3(-1f, 1f, 1f);
        anim?.Play(state);
    }

    public static (string State, bool Mirrored) Motion(string request) => request switch
    {
        "Side_L_Walk" => ("Side_Walk", true),
        "Side_L_Stop" => ("Side_Stop", true),
        "Side_R_Walk" => ("Side_Walk", false),
        "Side_R_Stop" => ("Side_Stop", false),
        "Front_Walk" or "Back_Walk" or "Back_Stop" => (request, false),
        _ => ("Front_Stop", false),
    };
}
