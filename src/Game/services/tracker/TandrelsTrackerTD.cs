using Bakery.Engine.Diagnostics;

namespace Bakery.Game.Services;

/// <summary>
/// The tracker of the analytics service. The service has no client on the desktop, so starting it only
/// logs that it is offline; the switches are kept as the service would read them.
/// </summary>
public sealed class TandrelsTrackerTD : TandrelsTrackerTemplate
{
    private bool m_bInitialized;

    public bool enableChargeRecord { get; private set; } = true;

    public override void Init()
    {
        if (m_bInitialized) return;
        m_bInitialized = true;
        EngineLog.Info("TandrelsTrackerTD: the analytics service is offline on this platform; nothing is reported.");
    }

    public override void SetChargeRecordEnabled(bool value) => enableChargeRecord = value;
}
