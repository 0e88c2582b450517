using Bakery.Game.Framework;
using Bakery.Game.Services.Ads;

namespace Bakery.Game.Tests.services.ads;

/// <summary>Puts back what the ads keep between worlds: the pending answer, the pacing, the loaded configuration, the pause and the preferences.</summary>
internal sealed class AdScope : IDisposable
{
    public AdScope() => XPlayerPrefs.Unload();

    public void Dispose()
    {
        Ad_Manager.Forget();
        Ad_Manager.Video = null;
        GameAdManager.Reset();
        TandrelsAdMgr.Forget();
        TandrelsSystem.Reset();
        XPlayerPrefs.Unload();
    }
}
