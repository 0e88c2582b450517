/*
 * Checks which application events make the preferences reach the disk. The constructor leaves an
 * unsaved value behind, each test raises one event, and the presence of the file at PrefsPath
 * tells whether a save ran.
 */
using Bakery.Game.Framework;

namespace Bakery.Game.Tests.framework;

[Collection(Statics.Collection)]
public sealed class XPlayerPrefsListenerTests : IDisposable
{
    private readonly FrameworkFixture _f = new();

    public XPlayerPrefsListenerTests()
    {
        XPlayerPrefs.Init();
        XPlayerPrefs.SetInt("start", 1);
        _f.Step();
    }

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Init_makes_the_kept_listener()
    {
        var listener = _f.World.Find("[Singleton]XPlayerPrefsAppListener");
        Assert.NotNull(listener);
        Assert.Same(_f.World.Scenes.KeptLayer, listener.Scene);
    }

    [Fact]
    public void Going_to_the_background_saves()
    {
        _f.World.EnterBackground();
        _f.Step();
        Assert.True(File.Exists(_f.PrefsPath));
    }

    [Fact]
    public void Quitting_saves()
    {
        // Shutdown has to save before it returns, since no further frame is stepped here.
        _f.World.Shutdown();
        Assert.True(File.Exists(_f.PrefsPath));
    }

    [Fact]
    public void Losing_focus_without_a_pause_does_not_save()
    {
        // Only the focus event is posted, without entering the background, and the step gives the
        // world a frame to handle it before the file is looked for.
        _f.World.PostAppFocused(false);
        _f.Step();
        Assert.False(File.Exists(_f.PrefsPath));
    }
}
