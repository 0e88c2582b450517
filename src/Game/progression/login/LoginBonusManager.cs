using System.Globalization;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Framework;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Progression.Login;

/// <summary>
/// "popLoginBonus": the three days of the cycle with their icons, owner and check marks, the claim button, and
/// once per save an advert button that claims the next day at once. Refreshed on each showing.
/// </summary>
public sealed class LoginBonusManager : Component
{
    public const string PanelName = "popLoginBonus", ResultPanel = "popLoginBonusResult";

    public SceneObject? btnGet { get; set; }
    public SceneObject? btnAd { get; set; }
    public LoginBonus_RewardIcon?[] grDays { get; set; } = [];
    public SceneObject?[] DayChecks { get; set; } = [];
    public SceneObject?[] DayOwners { get; set; } = [];

    /// <summary>Starts the advert claim; without one set the advert button does nothing.</summary>
    public Action? AdLoginBonusNext { get; set; }

    protected override void Created()
    {
        btnGet?.Get<Button>()?.OnClick.AddListener(GetReward);
        btnAd?.Get<Button>()?.OnClick.AddListener(GetRewardAD);
    }

    protected override void Enabled() => ContentsShow();

    public void Load() => ContentsShow();

    public void Reload() => ContentsShow();

    /// <summary>Today's device date is later than the day of the last claim; a stored day that is no date is long past.</summary>
    public static bool CanGetReward()
    {
        var stamp = DB.D_LoginBonusGetTime.ToString(CultureInfo.InvariantCulture);
        if (!DateTime.TryParseExact(stamp, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var day))
        {
            EngineLog.Warning($"The login bonus's last claim \"{stamp}\" is no day; a claim is due.");
            return true;
        }
        return S_Time.IsNowOverDays(day);
    }

    public void ContentsShow()
    {
        if (DB.D_LoginBonusGetCount > 2)
        {
            DB.D_LoginBonusGetCount = 0;
            LoginBonusReward.NewCycle();
        }
        foreach (var icon in grDays) icon?.Show();
        var n = DB.D_LoginBonusGetCount;
        var c = CanGetReward() ? 1 : 0;
        for (var i = 1; i <= 3; i++)
        {
            At(DayOwners, i)?.SetActive(i <= n + c);
            At(DayChecks, i)?.SetActive(i <= n);
        }
        ButtonShow();
        if (DB.F_TimeTraveler) btnGet?.SetActive(false);
    }

    public void ButtonShow()
    {
        var due = CanGetReward();
        btnGet?.SetActive(due);
        btnAd?.SetActive(!due && !DB.D_LoginBonusAd);
    }

    /// <summary>Claims the next day: paid here, then shown by the result popup. The buttons are the only gate.</summary>
    public void GetReward()
    {
        var n = DB.D_LoginBonusGetCount + 1;
        DB.D_LoginBonusGetCount = n;
        var reward = DB.D_LoginBonusName.TryGetValue(n + "Day", out var named) ? named : "";
        if (reward == LoginBonusReward.Present) reward = LoginBonusReward.RewardFurniture();
        using (DB.Batch())
        {
            LoginBonusReward.Grant(reward);
            LogClass.Add("LoginReward");
            DB.D_LoginBonusGetTime = S_Time.ToDayStamp(S_Time.NowTime);
        }
        btnGet?.SetActive(false);
        PopSub.Open(ResultPanel, reward);
        ContentsShow();
        PopMain.Close();
    }

    public void GetRewardAD() => AdLoginBonusNext?.Invoke();

    /// <summary>The advert's reward: used for good, then the next day claimed.</summary>
    public void AdReward()
    {
        DB.D_LoginBonusAd = true;
        btnAd?.SetActive(false);
        GetReward();
    }

    private static SceneObject? At(SceneObject?[] marks, int day) => day <= marks.Length ? marks[day - 1] : null;
}
