using System.Collections;
using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Engine.Scheduling;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;
using Bakery.Game.Framework.Audio;

namespace Bakery.Game.UI.Text;

/// <summary>
/// Types a text into a label at a steady pace per UTF-16 unit of the text (tags included) with a speech sound
/// every step, for the text boxes. It shows characters through the label's visible count, so a markup tag is
/// never half shown and text the label does not read as markup is typed like any other.
/// </summary>
internal sealed class Typewriter(Component owner)
{
    /// <summary>Seconds per UTF-16 unit of the text, and between two speech sounds.</summary>
    public const float Step = 0.07f;

    private static readonly WaitSeconds StepWait = Wait.Seconds(Step);

    private FloatTween? _typing;
    private Routine? _speech;
    private Action? _finished;
    private Label? _label;

    public Component Owner => owner;

    /// <summary>True when no typing runs: finished, stopped or never started.</summary>
    public bool IsIdle { get; private set; } = true;

    public Tween? Running => _typing;

    /// <summary>Starts typing <paramref name="text"/>, stopping a typing still running; <paramref name="finished"/> runs when it completes.</summary>
    public void Start(Label? label, string text, SoundClip? speech, Action finished)
    {
        Stop();
        _label = label;
        _finished = finished;
        if (label is not null)
        {
            label.Text = text;
            label.VisibleCharacters = 0;
        }
        IsIdle = false;
        if (text.Length == 0)
        {
            Finish();
            return;
        }
        var characters = label?.CharacterCount ?? 0;
        var progress = 0f;
        _typing = owner.World.Tweens.To(owner, () => progress, value =>
            {
                progress = value;
                if (_label is not null) _label.VisibleCharacters = (int)MathF.Floor(value * characters + 1e-4f);
            }, 1f, text.Length * Step)
            .SetEase(Ease.Linear)
            .OnComplete(Finish);
        // A hidden box types silently: routines run only on active objects.
        if (owner.Object.ActiveInHierarchy) _speech = owner.StartRoutine(Speak(speech));
    }

    /// <summary>Shows the whole text at once and ends the typing as if its time had run out.</summary>
    public void CompleteNow()
    {
        if (IsIdle) return;
        _typing?.Kill();
        Finish();
    }

    /// <summary>Stops where it is, without completing, and goes idle.</summary>
    public void Stop()
    {
        _typing?.Kill();
        _typing = null;
        _speech?.Stop();
        _speech = null;
        _finished = null;
        IsIdle = true;
    }

    private void Finish()
    {
        _typing = null;
        if (_label is not null) _label.VisibleCharacters = -1;
        IsIdle = true;
        var finished = _finished;
        _finished = null;
        finished?.Invoke();
    }

    private IEnumerator Speak(SoundClip? speech)
    {
        while (!IsIdle)
        {
            SE.Play(speech);
            yield return StepWait;
        }
    }
}
