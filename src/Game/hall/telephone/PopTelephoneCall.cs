/*
 * Plays the incoming call while the popup is enabled and leads on to the order-creation popup once
 * answered. StartAnimation builds a shake and a wave sequence, and the end of the shake starts the
 * next cycle, so killing the shake is what ends the ringing. AnswerThePhone does that before its
 * delayed hand-over, and Disabled does it when the popup goes away.
 */
using System.Numerics;
using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Game.Framework.Audio;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Hall.Telephone;

/// <summary>
/// The call popup: the handset shakes and rings in cycles of 1.6 s with three sound waves until the player
/// answers; then it lifts off the hook and, a second later, the popup gives way to the order-creation popup.
/// </summary>
public sealed class PopTelephoneCall : Component
{
    public const string CreatePanel = "popOrderCreate";
    public const float ShakeStep = 0.05f, CyclePause = 1f, WaveStep = 0.1f, AnswerDelay = 1f;
    /// <summary>
    /// Targets for the handset's local X, each reached in 0.05 s: 12 steps take 0.6 s, and the 1 s
    /// pause makes up the 1.6 s cycle. The last 0 brings the handset back to rest.
    /// </summary>
    private static readonly float[] ShakeX = [2, 0, -2, 0, 2, 0, -2, 0, 2, 0, -2, 0];

    public SoundClip? ac_Ring { get; set; }
    public SoundClip? ac_Answer { get; set; }
    public SceneObject? g_Telephone { get; set; }
    public SceneObject? btn_Answer { get; set; }
    public SceneObject? g_WaveS { get; set; }
    public SceneObject? g_WaveM { get; set; }
    public SceneObject? g_WaveL { get; set; }
    public SceneObject? g_OnHook { get; set; }
    public SceneObject? g_OffHook { get; set; }

    private TweenSequence? _shake, _waves;

    /// <summary>Whether it is still ringing, not yet answered.</summary>
    public bool IsRinging => _shake is { IsFinished: false };

    protected override void Enabled()
    {
        Hook(onHook: true);
        btn_Answer?.SetActive(true);
        Waves(false);
        StartAnimation();
    }

    protected override void Disabled() => StopSequences();

    public void StartAnimation()
    {
        SE.Play(ac_Ring);
        StopSequences();
        if (g_Telephone is { } phone)
        {
            _shake = World.Tweens.Sequence(this);
            foreach (var x in ShakeX)
                _shake.Append(World.Tweens.To(this, () => phone.LocalPosition.X, v => phone.LocalPosition = phone.LocalPosition with { X = v }, x, ShakeStep));
            _shake.AppendInterval(CyclePause).OnComplete(StartAnimation);
        }
        _waves = World.Tweens.Sequence(this);
        SceneObject?[] waves = [g_WaveS, g_WaveM, g_WaveL, g_WaveS, g_WaveM, g_WaveL];
        for (var i = 0; i < waves.Length; i++)
        {
            // Copied on each pass, since the callback runs later, when i has moved on. The waves
            // appear at 0, 0.1 and 0.2 s and vanish in the same order at 0.3, 0.4 and 0.5 s.
            var (wave, show) = (waves[i], i < 3);
            if (i > 0) _waves.AppendInterval(WaveStep);
            _waves.AppendCallback(() => wave?.SetActive(show));
        }
    }

    public void AnswerThePhone()
    {
        // Silences the ring before the answer clip starts; the other way round it would cut off
        // the clip.
        SE.Stop();
        btn_Answer?.SetActive(false);
        SE.Play(ac_Answer);
        Waves(false);
        StopSequences();
        Hook(onHook: false);
        // Comes after the shake is killed, as a running tween would overwrite it.
        if (g_Telephone is { } phone) phone.LocalPosition = phone.LocalPosition with { X = 0 };
        World.Delays.After(this, Answered, AnswerDelay);
    }

    private void Answered()
    {
        Object.Get<PopContents>()?.PopClose();
        PopMain.Open(CreatePanel);
    }

    private void Hook(bool onHook)
    {
        g_OnHook?.SetActive(onHook);
        g_OffHook?.SetActive(!onHook);
    }

    private void Waves(bool shown)
    {
        g_WaveS?.SetActive(shown);
        g_WaveM?.SetActive(shown);
        g_WaveL?.SetActive(shown);
    }

    private void StopSequences()
    {
        _shake?.Kill();
        _waves?.Kill();
        // Without a shake IsRinging reads false.
        _shake = _waves = null;
    }
}
