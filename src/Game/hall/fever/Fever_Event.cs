using System.Collections;
using Bakery.Engine.Objects;
using Bakery.Engine.Scheduling;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Framework.Audio;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Hall.Fever;

/// <summary>
/// The fever overlay's show, each time it is shown: disco music, the mirror ball comes down, 18 s of fever time
/// with the lights on, the ball goes back up, the music returns, and the overlay leaves fever mode and hides.
/// Cut short (hidden or destroyed on the way) it still clears the fever flag and leaves fever mode, since the
/// flag outlives the scene.
/// </summary>
public sealed class Fever_Event : Component
{
    public const string Music = "Disco", BallState = "Play";
    public const float IntroSeconds = 1f, BallSeconds = 3f, BallWait = 3.3f, FeverSeconds = 18f, OutroSeconds = 2f;
    public const float BallDown = 0f, BallUp = 90f;

    private bool _inFeverMode, _musicChanged;

    public UI_Manager? scUIManager { get; set; }
    public UiRect? grBall { get; set; }
    public Animator? anBall { get; set; }
    public SceneObject?[] gLights { get; set; } = [];
    public SceneObject? gBallLight { get; set; }

    protected override void Enabled()
    {
        LightGroup(false);
        _inFeverMode = true;
        StartRoutine(Show());
    }

    protected override void Disabled()
    {
        StopRoutines();
        CD.C_Fever = false;
        if (_musicChanged) BGM.Change(DB.D_BGM);
        if (_inFeverMode && scUIManager is { IsAlive: true } manager) manager.Fever(false);
        _inFeverMode = _musicChanged = false;
    }

    private IEnumerator Show()
    {
        BGM.Change(Music);
        _musicChanged = true;
        yield return Wait.Seconds(IntroSeconds);
        SlideBall(BallDown);
        if (anBall is not null)
        {
            anBall.Play(BallState);
            anBall.Speed = 0f;
        }
        yield return Wait.Seconds(BallWait);
        CD.C_Fever = true;
        if (anBall is not null) anBall.Speed = 1f;
        LightGroup(true);
        yield return Wait.Seconds(FeverSeconds);
        if (anBall is not null) anBall.Speed = 0f;
        LightGroup(false);
        CD.C_Fever = false;
        SlideBall(BallUp);
        BGM.Change(DB.D_BGM);
        _musicChanged = false;
        yield return Wait.Seconds(OutroSeconds);
        _inFeverMode = false;
        scUIManager?.Fever(false);
        Object.SetActive(false);
    }

    public void LightGroup(bool b)
    {
        foreach (var light in gLights) light?.SetActive(b);
        gBallLight?.SetActive(b);
    }

    private void SlideBall(float y)
    {
        if (grBall is not { } rect) return;
        World.Tweens.ToAxis(this, () => rect.AnchoredPosition, v => rect.AnchoredPosition = v, Axis.Y, y, BallSeconds);
    }
}
