using Bakery.Engine.Objects;
using Bakery.Game.Data;
using Bakery.Game.Framework;

namespace Bakery.Game.Progression.Events;

/// <summary>
/// The login event's calendar: the cells claimed so far show their marks, the next one offers its claim once per
/// calendar day (the first cell of an event at once). Refreshed on each showing; a new event starts its own count.
/// </summary>
public sealed class PopLoginEventSystem : Component
{
    public PopLoginEventMasSystem?[] MasList { get; set; } = [];
    public int GetRewardCount { get; private set; }
    public DateTime GetTime { get; private set; }

    protected override void Enabled() => RefreshMas();

    public void RefreshMas()
    {
        if (DB.D_LoginEventGetRewardName != DR.LoginEventName)
        {
            DB.D_LoginEventGetRewardName = DR.LoginEventName;
            DB.D_LoginEventGetRewardCount = 0;
        }
        GetRewardCount = DB.D_LoginEventGetRewardCount;
        GetTime = DB.D_LoginEventGetRewardDateTime;
        var offered = false;
        var newDay = S_Time.NowTime.Date != GetTime.Date;
        for (var i = 0; i < MasList.Length; i++)
        {
            var status = "";
            if (i < GetRewardCount) status = PopLoginEventMasSystem.Check;
            else if ((i == 0 && GetRewardCount == 0) || (!offered && newDay))
            {
                status = PopLoginEventMasSystem.Get;
                offered = true;
            }
            MasList[i]?.StatusChange(status);
        }
    }
}
