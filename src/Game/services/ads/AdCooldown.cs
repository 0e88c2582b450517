using System.Collections;
using System.Globalization;
using Bakery.Engine.Scheduling;
using Bakery.Game.Data;
using Bakery.Game.Framework;

namespace Bakery.Game.Services.Ads;

/// <summary>
/// The placements' video cooldowns in <see cref="DB.D_AdTime"/>: each key holds the time its video may show
/// again. The device's local clock decides, so a clock moved back only makes the wait longer.
/// </summary>
public static class AdCooldown
{
    /// <summary>The ticket-shop restock counts its minute in seconds alone.</summary>
    public const string TicketShopRefresh = "TicketShopRefresh";

    /// <summary>Whole seconds left, truncated; 0 or less when ready (an absent key is ready).</summary>
    public static int Remaining(string key) =>
        (int)Math.Truncate((DB.Val(DB.D_AdTime, key) - S_Time.NowTime).TotalSeconds);

    public static bool IsReady(string key) => Remaining(key) <= 0;

    /// <summary>The key's video may show again <paramref name="length"/> from now; the whole dictionary is written back.</summary>
    public static void Start(string key, TimeSpan length) => DB.D_AdTime = DB.Val(DB.D_AdTime, key, S_Time.NowTime + length);

    /// <summary>"m:ss", or for the ticket-shop restock the seconds alone as "00".</summary>
    public static string Text(string key, int remaining) => key == TicketShopRefresh
        ? remaining.ToString("00", CultureInfo.InvariantCulture)
        : (remaining / 60).ToString(CultureInfo.InvariantCulture) + ":" + (remaining % 60).ToString("00", CultureInfo.InvariantCulture);

    /// <summary>
    /// A button's count-down: once a second the text of the time left, read again from the store, then
    /// <paramref name="ready"/> once none is left. Run it as a routine of the button's component.
    /// </summary>
    public static IEnumerator CountDown(string key, Action<string> show, Action ready)
    {
        for (var remaining = Remaining(key); remaining > 0; remaining = Remaining(key))
        {
            show(Text(key, remaining));
            yield return Wait.Seconds(1f);
        }
        ready();
    }
}
