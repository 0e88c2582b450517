using Bakery.Game.Framework;

namespace Bakery.Game.Services;

/// <summary>The tracker manager: holds the broadcast through which the framework reaches every tracker.</summary>
public sealed class TandrelsTrackerMgr : SingletonMono<TandrelsTrackerMgr>
{
    private bool isInit;
    private AddonBroadcast? m_AddonBroadcast;

    /// <summary>Once per instance: names its object and starts the trackers.</summary>
    public void Init()
    {
        if (isInit) return;
        isInit = true;
        Object.Name = "TandrelsTrackerMgr";
        GetPlugin().Init();
    }

    /// <summary>The broadcast, made on the first call with the analytics tracker as its member.</summary>
    public AddonBroadcast GetPlugin()
    {
        if (m_AddonBroadcast is null)
        {
            m_AddonBroadcast = new AddonBroadcast();
            m_AddonBroadcast.RegisterAddon<TandrelsTrackerTD>();
        }
        return m_AddonBroadcast;
    }
}
