using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework;
using Bakery.Game.Progression.Tutorial;
using Bakery.Game.Services.Backend;

namespace Bakery.Game.Services.Backup;

/// <summary>
/// Invites a player who finished the tutorial to back up: on the first focus on the hall, kitchen or
/// field screen, then not before 3 days, then every 5 days, until the player has read about backups.
/// A first play that ends mid-session counts as a focus: its save is kept from now on.
/// </summary>
public sealed class CloudPushMessage : Component, IFirstPlayEnd
{
    private static readonly string[] Screens = ["Hall", "Make", "Field"];

    protected override void FirstFrame() => FocusAction();

    protected override void AppFocused(bool focused)
    {
        if (focused) FocusAction();
    }

    public void FirstPlayEnded() => FocusAction();

    public void FocusAction()
    {
        EngineLog.Info("バックアッププッシュ");
        if (!EventClass.GetBool("Tutorial") || EventClass.GetBool("CloudManuel") || !Screens.Contains(CD.C_ScreenName)) return;
        if (!EventClass.GetBool("CloudPushMessage"))
        {
            EventClass.Set("CloudPushMessage", ConvertInt.ToInt(S_Time.NowTime.AddDays(3)));
            Message();
        }
        else if (IsOverTime(ConvertInt.ToTime(EventClass.GetInt("CloudPushMessage"))))
        {
            Message();
            EventClass.Set("CloudPushMessage", ConvertInt.ToInt(S_Time.NowTime.AddDays(5)));
        }
    }

    public void Message()
    {
        EngineLog.Info("Message：設定からゲームデータをサーバーへバックアップできます。");
        PF_Manager.instance?.Cover.PopCheck(() => { }, L10N.Key("Notifications_Q_Text"), L10N.Key("Close"), L10N.Key("Agree"));
    }

    /// <summary>The time is not after now.</summary>
    public static bool IsOverTime(DateTime dt) => dt <= S_Time.NowTime;
}
