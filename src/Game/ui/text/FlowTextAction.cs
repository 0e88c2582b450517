using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;

namespace Bakery.Game.UI.Text;

/// <summary>
/// The tutorial's text box: shows the portrait of the one speaking, types the line with a speech sound and
/// always shows the next-arrow when done. A tap completes the typing, or when idle runs what comes next.
/// </summary>
public sealed class FlowTextAction : Component
{
    public const string Owner = "Owner";
    public const string Grandmother = "Grandmother";
    public const string Telephone = "Telephone";

    private Typewriter? _typewriter;

    public Label? txtWord { get; set; }
    public SoundClip? acSE { get; set; }
    public SceneObject? gArrow { get; set; }
    public SceneObject? gOwner { get; set; }
    public SceneObject? gGrandmother { get; set; }
    public SceneObject? gTelephone { get; set; }

    public Action? aAction { get; private set; }

    /// <summary>True when no typing runs.</summary>
    public bool txtSE => Typing.IsIdle;

    public Tween? xAni => Typing.Running;

    private Typewriter Typing => _typewriter is { } typing && typing.Owner == this ? typing : _typewriter = new Typewriter(this);

    public void SendMessage(Action _aAction, string _sTarget, string _sText)
    {
        aAction = _aAction;
        ReloadImage(_sTarget);
        MessageText(_sText ?? "");
    }

    /// <summary>Bound to the box's tap area.</summary>
    public void TapSkip()
    {
        if (txtSE) aAction?.Invoke();
        else Typing.CompleteNow();
    }

    /// <summary>Only the portrait of a known speaker shows; anyone else shows none.</summary>
    public void ReloadImage(string _sTarget)
    {
        foreach (var portrait in (ReadOnlySpan<SceneObject?>)[gOwner, gGrandmother, gTelephone])
        {
            if (portrait is { ActiveSelf: true }) portrait.SetActive(false);
        }
        var speaker = _sTarget switch
        {
            Owner => gOwner,
            Grandmother => gGrandmother,
            Telephone => gTelephone,
            _ => null,
        };
        speaker?.SetActive(true);
    }

    /// <summary>A box hidden mid-line goes idle, so the next tap is not swallowed by a typing that cannot end.</summary>
    protected override void Disabled() => Typing.Stop();

    private void MessageText(string _sText)
    {
        gArrow?.SetActive(false);
        Typing.Start(txtWord, _sText, acSE, () => gArrow?.SetActive(true));
    }
}
