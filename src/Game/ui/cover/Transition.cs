using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scenes;
using Bakery.Engine.Tweening;

namespace Bakery.Game.UI.Cover;

/// <summary>
/// The scene-change curtain. Each activation moves it in; from its first activation on, every completed
/// scene load moves it out 0.3 s later. A load that finds the curtain hidden leaves it hidden, so a load
/// without curtain (a reload of the start scene, a move without transition) cannot turn the next move into
/// a curtain that never leaves.
/// </summary>
public sealed class Transition : Component
{
    public const float Offset = 400f;
    public const float MoveSeconds = 0.25f;
    public const float WaitSeconds = 0.3f;

    private bool _listening;

    /// <summary>The curtain has moved in and waits to move out.</summary>
    public bool bView { get; private set; }

    protected override void Enabled() => TransitionAnimation();

    protected override void FirstFrame()
    {
        if (_listening) return;
        _listening = true;
        World.Scenes.Loaded += SceneLoaded;
    }

    protected override void Destroyed()
    {
        if (_listening) World.Scenes.Loaded -= SceneLoaded;
        _listening = false;
    }

    /// <summary>One step: in when it is out, out when it is in.</summary>
    public void TransitionAnimation()
    {
        if (!bView)
        {
            Object.LocalPosition = new Vector3(Offset, 0, 0);
            MoveX(0);
            bView = true;
            return;
        }
        bView = false;
        World.Tweens.Sequence(this)
            .AppendInterval(WaitSeconds)
            .Append(MoveX(-Offset).OnComplete(() => Object.SetActive(false)));
    }

    public void SceneLoaded(Scene nextScene, LoadMode mode) =>
        World.Delays.After(this, nameof(LoadStep), LoadStep, WaitSeconds);

    /// <summary>After a move that loaded nothing: the curtain leaves as it would after a load.</summary>
    public void Uncover() => LoadStep();

    private void LoadStep()
    {
        if (Object.ActiveInHierarchy && bView) TransitionAnimation();
    }

    private FloatTween MoveX(float x) =>
        World.Tweens.ToAxis(this, () => Object.LocalPosition, p => Object.LocalPosition = p, Axis.X, x, MoveSeconds);
}
