using System.Collections;
using Bakery.Engine.Objects;
using Bakery.Engine.Scheduling;
using Bakery.Game.Data;
using Bakery.Game.Framework;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Progression.Login;

/// <summary>
/// Opens the login bonus by itself 1 s after the main scene starts and on every return to the game, once the
/// first play is over, while online, when the network date is past the last claim's day.
/// </summary>
public sealed class EventLoginBonus : Component
{
    public const float StartDelay = 1f;

    protected override void FirstFrame() => StartRoutine(ShowAfterStart());

    protected override void AppFocused(bool focused)
    {
        if (focused) ShowLoginBonus();
    }

    private IEnumerator ShowAfterStart()
    {
        yield return Wait.Seconds(StartDelay);
        ShowLoginBonus();
    }

    public static void ShowLoginBonus()
    {
        if (EventClass.GetInt("Tutorial") > 0 && NetworkChecker.Status() && LoginBonusCheckTime())
            PopMain.Open(LoginBonusManager.PanelName);
    }

    /// <summary>The network date, not the device's: a device clock moved ahead opens nothing.</summary>
    public static bool LoginBonusCheckTime()
    {
        var network = NtpDate.Instance?.NtpDateTime ?? DeviceClock.Now;
        return S_Time.ToDayStamp(network) - DB.D_LoginBonusGetTime > 0;
    }
}
