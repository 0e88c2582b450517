using Bakery.Engine.Diagnostics;

namespace Bakery.Game.Services.Publisher;

/// <summary>Opens a link button's page through the platform; a link without an address opens nothing.</summary>
internal static class WebLinks
{
    public static void Open(string name, string url)
    {
        if (string.IsNullOrWhiteSpace(url))
        {
            EngineLog.Info($"Link \"{name}\" has no address in this build; nothing opens.");
            return;
        }
        GamePlatform.Services.Urls.Open(url);
    }
}
