using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;

namespace Bakery.Game.UI.Startup;

/// <summary>
/// The splash scene's own curtain: in over 0.25 s, then "Setup" loads behind it; out from 1.3 s to 1.55 s
/// after the request, and then it removes itself. It stays across the load it makes.
/// </summary>
public sealed class SplashTransition : Component
{
    public const string NextScene = "Setup";
    public const float Offset = 400f;
    public const float MoveSeconds = 0.25f;
    public const float CloseAfter = 1f;
    public const float CloseWait = 0.3f;

    private bool _started;

    public SceneObject? gTransition { get; set; }

    protected override void Created() => World.Scenes.KeepAcrossScenes(Object);

    /// <summary>Started by the splash scene; a second request does nothing, so "Setup" loads once.</summary>
    public void NextScenes()
    {
        if (_started) return;
        _started = true;
        TransitionAnimation(true);
        World.Delays.After(this, Close, CloseAfter);
    }

    public void TransitionAnimation(bool show)
    {
        if (show)
        {
            if (gTransition is null)
            {
                World.Scenes.Load(NextScene);
                return;
            }
            gTransition.SetActive(true);
            gTransition.LocalPosition = new Vector3(Offset, 0, 0);
            MoveX(gTransition, 0).OnComplete(() => World.Scenes.Load(NextScene));
            return;
        }
        if (gTransition is null)
        {
            Object.Destroy();
            return;
        }
        World.Tweens.Sequence(this)
            .AppendInterval(CloseWait)
            .Append(MoveX(gTransition, -Offset))
            .AppendCallback(Object.Destroy);
    }

    public void Close() => TransitionAnimation(false);

    private FloatTween MoveX(SceneObject target, float x) =>
        World.Tweens.ToAxis(this, () => target.LocalPosition, p => target.LocalPosition = p, Axis.X, x, MoveSeconds);
}
