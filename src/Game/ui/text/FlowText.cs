using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;
using Bakery.Game.Framework.Audio;

namespace Bakery.Game.UI.Text;

/// <summary>
/// A text box whose lines are typed out letter by letter with a speech sound. A tap completes the typing at once;
/// a tap after it runs what comes next. An empty send types the last text again.
/// </summary>
public sealed class FlowText : Component
{
    public const string SpeechClip = "Speech";

    private Typewriter? _typewriter;

    public Label? txtWord { get; set; }

    /// <summary>The last text sent; may be preset by the scene.</summary>
    public string sWord { get; set; } = "";

    public SceneObject? gArrow { get; set; }

    /// <summary>Whether the arrow shows when typing ends.</summary>
    public bool bArrow { get; set; }

    public SoundClip? acSE { get; private set; }

    /// <summary>What a tap after the typing runs.</summary>
    public Action? xAction { get; private set; }

    /// <summary>True when no typing runs.</summary>
    public bool txtSE => Typing.IsIdle;

    public Tween? xAni => Typing.Running;

    /// <summary>A copied box gets its own typewriter rather than the template's.</summary>
    private Typewriter Typing => _typewriter is { } typing && typing.Owner == this ? typing : _typewriter = new Typewriter(this);

    public void Send(string _sText) => SendText(_sText);

    public void Send(Action _action, string _sText)
    {
        xAction = _action;
        SendText(_sText);
    }

    public void Send(string _sText, bool b)
    {
        bArrow = b;
        SendText(_sText);
    }

    public void Send(Action _action, string _sText, bool b)
    {
        xAction = _action;
        bArrow = b;
        SendText(_sText);
    }

    /// <summary>Typing: completes it at once. Idle: runs the stored action.</summary>
    public void Skip()
    {
        if (txtSE) xAction?.Invoke();
        else Typing.CompleteNow();
    }

    /// <summary>Forgets the last text, so an empty send types nothing.</summary>
    public void Reset() => sWord = "";

    protected override void Created() => acSE = AudioResources.Effect(SpeechClip);

    protected override void Enabled()
    {
        if (txtWord is not null) txtWord.Text = "";
    }

    /// <summary>A box hidden mid-line goes idle, so the next tap is not swallowed by a typing that cannot end.</summary>
    protected override void Disabled() => Typing.Stop();

    private void SendText(string? _sText)
    {
        HideArrow();
        if (string.IsNullOrEmpty(_sText)) _sText = sWord;
        sWord = _sText;
        MessageText(_sText);
    }

    private void MessageText(string _sText) => Typing.Start(txtWord, _sText, acSE, () =>
    {
        if (gArrow is not null) gArrow.SetActive(bArrow);
    });

    private void HideArrow()
    {
        if (gArrow is { ActiveSelf: true }) gArrow.SetActive(false);
    }
}
