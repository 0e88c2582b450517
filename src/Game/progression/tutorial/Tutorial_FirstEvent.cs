using System.Collections;
using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Framework;
using Bakery.Game.UI.Popup.Panels;
using Bakery.Game.UI.Text;

namespace Bakery.Game.Progression.Tutorial;

/// <summary>
/// The dialogue panel "popFirstEvent": plays one scene of the first play, line by line in the typewriter box with
/// the speaker's portrait, each line waiting for a tap. After the last line the script goes on and the panel closes.
/// </summary>
public sealed class Tutorial_FirstEvent : Component
{
    public const string TodoPanel = "popTodoList", LoginBonus = "popLoginBonus";

    public FlowTextAction? seFlowTextAction { get; set; }
    public SoundClip? ac01 { get; set; }
    public SoundClip? ac07 { get; set; }
    public SoundClip? ac35 { get; set; }
    public SoundClip? ac43 { get; set; }
    public SoundClip? ac48 { get; set; }
    public SoundClip? acCall { get; set; }
    public SoundClip? acAnswer { get; set; }

    /// <summary>The line signal: cleared when a line shows, set by the tap that follows its typing.</summary>
    public bool bNext { get; set; }

    public Action? aAction { get; private set; }
    public string sSpeaker { get; private set; } = FlowTextAction.Owner;

    /// <summary>The key of the line shown now, empty before the first.</summary>
    public string sLine { get; private set; } = "";

    public void EventAction(int _iProgress)
    {
        if (TutorialScenes.Of(_iProgress) is not { } scene) return;
        StartRoutine(Play(_iProgress, scene));
    }

    public void Event(string _sTarget, string _sText) => SendSpeaker(_sTarget, _sText);

    public void Event(string _sText) => SendSpeaker(sSpeaker, _sText);

    public void SendSpeaker(string _sTarget, string _sText)
    {
        sSpeaker = _sTarget;
        bNext = false;
        aAction = () => bNext = true;
        seFlowTextAction?.SendMessage(aAction, _sTarget, _sText);
    }

    public static string J_Localize(string _sData) => L10N.Key(_sData);

    private IEnumerator Play(int number, TutorialScene scene)
    {
        for (var line = scene.First; line <= scene.Last; line++)
        {
            if (number == 4 && line == 37) PopLayer.Manager(Event_Tutorial.ObjectName)?.Open(Event_Tutorial.TouchBlock);
            if (scene.Sounds.TryGetValue(line, out var sound)) SE.Play(Clip(sound));
            var key = TutorialScene.Key(line);
            sLine = key;
            var speaker = scene.Speaker(line);
            if (line == scene.First || speaker != sSpeaker) Event(speaker, J_Localize(key));
            else Event(J_Localize(key));
            while (!bNext) yield return null;
        }
        Object.Parent?.Get<Event_Tutorial>()?.ActionTutorial();
        Object.Get<PopContents>()?.PopClose();
        if (number != 9) yield break;
        PopMain.Close(TodoPanel);
        if (NetworkChecker.Status()) PopMain.Open(LoginBonus);
    }

    private SoundClip? Clip(string name) => name switch
    {
        nameof(ac01) => ac01,
        nameof(ac07) => ac07,
        nameof(ac35) => ac35,
        nameof(ac43) => ac43,
        nameof(ac48) => ac48,
        nameof(acCall) => acCall,
        _ => acAnswer,
    };
}
