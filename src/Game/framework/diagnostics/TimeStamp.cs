using Bakery.Engine.Diagnostics;

namespace Bakery.Game.Framework.Diagnostics;

/// <summary>
/// Developer probe of time texts: writes the local time in two forms and parses both back with the
/// default parser; a form that does not parse ends the start with a format error.
/// </summary>
public sealed class TimeStamp
{
    public void Start() => Start(DateTime.Now);

    internal void Start(DateTime now)
    {
        EngineLog.Info("date ：" + now);
        string first = now.ToString("mm-ss-fff");
        EngineLog.Info("timeStamp1 ：" + first);
        string second = now.ToString("yyyy/MM/dd HH:mm:ss");
        EngineLog.Info("timeStamp2 ：" + second);
        EngineLog.Info("dt2 ：" + DateTime.Parse(second));
        EngineLog.Info("dt1 ：" + DateTime.Parse(first));
    }
}
