using Bakery.Engine.Platform;

namespace Bakery.Game.Services.Publisher;

/// <summary>A link opener that opens nothing and keeps the addresses it was handed: headless runs and tests.</summary>
public sealed class LinkRecorder
{
    private readonly List<string> _opened = [];

    public LinkRecorder() => Opener = new UrlOpener(info =>
    {
        _opened.Add(info.ArgumentList[^1]);
        return true;
    });

    public UrlOpener Opener { get; }

    public IReadOnlyList<string> Opened => _opened;
}
