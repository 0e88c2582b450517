using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Game.Framework;

namespace Bakery.Game.UI.Cover;

/// <summary>
/// The persistent cover canvas over every scene: touch blocker, curtain, language popup, loading filter and the
/// two dialogs, each a child of that name. The first cover stays; a later copy removes its own object.
/// </summary>
public sealed class M_Cover : Component
{
    public const string TouchBlockName = "TouchBlock";
    public const string TransitionName = "Transition";
    public const string LanguageName = "popLanguage";
    public const string LoadingFilterName = "LoadingFilter";
    public const string MessageName = "popMessage";
    public const string CheckName = "popCheck";

    public static M_Cover? instance { get; private set; }

    public SceneObject? gTouchBlock { get; private set; }
    public SceneObject? gTransition { get; private set; }
    public SceneObject? gLanguage { get; private set; }
    public SceneObject? gLoadingFilter { get; private set; }
    public SceneObject? gMessage { get; private set; }
    public SceneObject? gCheck { get; private set; }

    protected override void Created()
    {
        if (!KeepFirst.Claim(this, instance)) return;
        instance = this;
        gTouchBlock = Object.FindChild(TouchBlockName);
        gTransition = Object.FindChild(TransitionName);
        gLanguage = Object.FindChild(LanguageName);
        gLoadingFilter = Object.FindChild(LoadingFilterName);
        gMessage = Object.FindChild(MessageName);
        gCheck = Object.FindChild(CheckName);
    }

    protected override void Destroyed()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Not counted: whichever block ends first, plain or timed, lifts the blocker.</summary>
    public void TouchBlock(bool b) => gTouchBlock?.SetActive(b);

    /// <summary>Blocks for whole milliseconds of game time, so a global pause holds the block; returns at once.</summary>
    public void TouchBlock(float _f)
    {
        TouchBlock(true);
        var milliseconds = (int)(_f * 1000);
        World.Delays.After(this, nameof(TouchBlock), () => TouchBlock(false), milliseconds / 1000f);
    }

    public void Transition() => gTransition?.SetActive(true);

    public void LocalizeSetting() => gLanguage?.SetActive(true);

    /// <summary>Callers pass finished, localised text; a second call changes only the text.</summary>
    public void LoadingFilterOpen(string _key)
    {
        if (gLoadingFilter is null) return;
        if (!gLoadingFilter.ActiveSelf) gLoadingFilter.SetActive(true);
        gLoadingFilter.Get<CoverLoadingFilter>()?.TextShow(_key);
    }

    public void LoadingFilterClose() => gLoadingFilter?.SetActive(false);

    public void PopMessage(string _sTitle, string _sDescription, string _sNo)
    {
        gMessage?.SetActive(true);
        gMessage?.Get<PopMessage>()?.Send(_sTitle, _sDescription, _sNo);
    }

    public void PopCheck(Action _action, string _sDescription, string _sNo, string _sYes) =>
        Check()?.Send(_action, _sDescription, _sNo, _sYes);

    public void PopCheck(Action _action, string _sDescription, string _sNo, string _sYes, Sprite? _sp) =>
        Check()?.Send(_action, _sDescription, _sNo, _sYes, _sp);

    public void PopCheck(Action _action, string _sDescription, string _sNo) =>
        Check()?.Send(_action, _sDescription, _sNo);

    public void PopCheck(Action _action, string _sDescription, string _sNo, Sprite? _sp) =>
        Check()?.Send(_action, _sDescription, _sNo, _sp);

    public void PopCheck(string _sDescription, string _sNo) => Check()?.Send(_sDescription, _sNo);

    public void PopCheck(string _sDescription, string _sNo, Sprite? _sp) => Check()?.Send(_sDescription, _sNo, _sp);

    /// <summary>The curtain, when the cover has one.</summary>
    public Transition? Curtain => gTransition?.Get<Transition>();

    private PopCheck? Check()
    {
        gCheck?.SetActive(true);
        return gCheck?.Get<PopCheck>();
    }
}
