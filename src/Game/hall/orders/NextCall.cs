using Bakery.Engine.Randomness;
using Bakery.Game.Data;
using Bakery.Game.Data.Master;
using Bakery.Game.Framework;

namespace Bakery.Game.Hall.Orders;

/// <summary>When the telephone next rings: now plus a whole number of minutes between the sheet's bounds.</summary>
public static class NextCall
{
    public static DateTime Draw()
    {
        var minutes = GameRandom.Range(J_Data.iValue("NextOrderMin", "value"), J_Data.iValue("NextOrderMax", "value"));
        var next = S_Time.NowTime.AddMinutes(minutes);
        DB.D_OrderTimeNext = next;
        return next;
    }
}
