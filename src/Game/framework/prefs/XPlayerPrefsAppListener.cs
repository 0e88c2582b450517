namespace Bakery.Game.Framework;

/// <summary>Saves the framework's preferences when the app quits, and when it loses focus while paused.</summary>
public sealed class XPlayerPrefsAppListener : SingletonMono<XPlayerPrefsAppListener>
{
    public bool isPause { get; private set; }
    public bool isFocus { get; private set; }

    public void Init() => XPlayerPrefs.Init();

    public void NormalSave() => XPlayerPrefs.Save();

    protected override void FirstFrame()
    {
        World.Scenes.KeepAcrossScenes(Object);
        Init();
    }

    protected override void AppQuitting() => XPlayerPrefs.Save();

    protected override void AppPaused(bool paused) => isPause = paused;

    protected override void AppFocused(bool focused)
    {
        isFocus = focused;
        if (!focused && isPause) NormalSave();
    }
}
