using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework;
using Bakery.Game.UI.Cover;

namespace Bakery.Game.Services.Publisher;

/// <summary>
/// Two seconds after each return from the background, prompts for an update when the published version is
/// newer than the running one, at most once a day.
/// </summary>
public sealed class M_Version : Component
{
    public const float Delay = 2f;

    /// <summary>The version running; the build's own unless a test sets one.</summary>
    public string RunningVersion { get; set; } = AppVersion.Text;

    /// <summary>Whether the app's version is older than the remote one; false when either is not a version.</summary>
    public static bool VersionNewCheck(string AppVer, string RemoVer) => VersionOrder.TryIsOlder(AppVer, RemoVer, out var older) && older;

    protected override void Created() => TNAppState.Instance.BindEvent_OnGameIsFocused(Returned, nameof(M_Version));

    private void Returned()
    {
        if (IsAlive) World.Delays.After(this, Check, Delay);
    }

    internal void Check()
    {
        if (!VersionOrder.TryIsOlder(RunningVersion, DB.S_RemoteAppVersion, out var older)) return;
        EngineLog.Info(older ? "VerCheck:アップデートあり" : "VerCheck:アップデートなし");
        // A whole day counts: the default, a day before now, lets the first prompt through on a clock that has not moved.
        var now = S_Time.NowTime;
        if (!older || now < DB.S_UpdatePopTime.AddDays(1)) return;
        PopClass.PopMessage(L10N.Key("Update"), L10N.Key("Update_Text"), L10N.Key("Agree"));
        DB.S_UpdatePopTime = now;
    }
}
