namespace Bakery.Engine.Platform;

/// <summary>The platform's services in one place, as the host sets them up for the game.</summary>
public sealed class PlatformServices
{
    public PlatformServices(PlatformInfo info, string assetsFolder, UrlOpener? urls = null)
    {
        Info = info;
        AssetsFolder = assetsFolder;
        Urls = urls ?? new UrlOpener();
    }

    public PlatformBridge Bridge { get; } = new();
    public PlatformInfo Info { get; }
    public Haptics Haptics { get; } = new();
    public UrlOpener Urls { get; }
    public ShareSheet Share { get; } = new();
    public MediaScanner MediaScanner { get; } = new();

    /// <summary>The folder packaged text files are read from (the game's "assets").</summary>
    public string AssetsFolder { get; }

    /// <summary>Raised when native code asks the application to end; the host closes the window.</summary>
    public event Action? QuitRequested;

    internal void RequestQuit() => QuitRequested?.Invoke();

    /// <summary>The services of a desktop build, with every native class answered by its desktop stand-in.</summary>
    public static PlatformServices CreateDesktop(string assetsFolder, PlatformInfo? info = null, UrlOpener? urls = null)
    {
        var services = new PlatformServices(info ?? new PlatformInfo(), assetsFolder, urls);
        DesktopPlatformClasses.Register(services);
        return services;
    }
}
