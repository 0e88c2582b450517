using Bakery.Game.Framework;

namespace Bakery.Game.Data;

/// <summary>Save entries of the to-dos, the login bonus and events, the telephone orders, counters and flags.</summary>
public static partial class DB
{
    /// <summary>Mission id → reward level taken.</summary>
    public static SaveMap<int> D_Todo
    {
        get => SaveStore.ReadMap(nameof(D_Todo), ValueCodecs.MapOfInt);
        set => SaveStore.Write(nameof(D_Todo), ValueCodecs.MapOfInt, value);
    }

    /// <summary>Mission id → completed.</summary>
    public static SaveMap<bool> D_Complete
    {
        get => SaveStore.ReadMap(nameof(D_Complete), ValueCodecs.MapOfBool);
        set => SaveStore.Write(nameof(D_Complete), ValueCodecs.MapOfBool, value);
    }

    /// <summary>Easy to-do slot ("ListItem_0".."ListItem_2") → task (counter name).</summary>
    public static SaveMap<string> D_TodoEasyName
    {
        get => SaveStore.ReadMap(nameof(D_TodoEasyName), ValueCodecs.MapOfString);
        set => SaveStore.Write(nameof(D_TodoEasyName), ValueCodecs.MapOfString, value);
    }

    /// <summary>Easy to-do slot → target count.</summary>
    public static SaveMap<int> D_TodoEasyCount
    {
        get => SaveStore.ReadMap(nameof(D_TodoEasyCount), ValueCodecs.MapOfInt);
        set => SaveStore.Write(nameof(D_TodoEasyCount), ValueCodecs.MapOfInt, value);
    }

    /// <summary>Easy to-do slot → status (a new game holds 1).</summary>
    public static SaveMap<int> D_TodoEasyStatus
    {
        get => SaveStore.ReadMap(nameof(D_TodoEasyStatus), ValueCodecs.MapOfInt);
        set => SaveStore.Write(nameof(D_TodoEasyStatus), ValueCodecs.MapOfInt, value);
    }

    /// <summary>Next refresh time of the easy to-dos.</summary>
    public static DateTime D_TodoEasyRefresh
    {
        get => SaveStore.Read(nameof(D_TodoEasyRefresh), ValueCodecs.DateTime, S_Time.NowTime);
        set => SaveStore.Write(nameof(D_TodoEasyRefresh), ValueCodecs.DateTime, value);
    }

    /// <summary>Daily to-do slot ("pfListItemDaily_0".."_2") → task (counter name).</summary>
    public static SaveMap<string> D_TodoDailyName
    {
        get => SaveStore.ReadMap(nameof(D_TodoDailyName), ValueCodecs.MapOfString);
        set => SaveStore.Write(nameof(D_TodoDailyName), ValueCodecs.MapOfString, value);
    }

    /// <summary>Daily to-do slot → counter value at the start of the day.</summary>
    public static SaveMap<int> D_TodoDailyCountStart
    {
        get => SaveStore.ReadMap(nameof(D_TodoDailyCountStart), ValueCodecs.MapOfInt);
        set => SaveStore.Write(nameof(D_TodoDailyCountStart), ValueCodecs.MapOfInt, value);
    }

    /// <summary>Day of the current daily to-dos, year×10000 + month×100 + day.</summary>
    public static int D_TodoDailyGetTime
    {
        get => SaveStore.Read(nameof(D_TodoDailyGetTime), ValueCodecs.Int, 0);
        set => SaveStore.Write(nameof(D_TodoDailyGetTime), ValueCodecs.Int, value);
    }

    /// <summary>Daily to-do reward taken.</summary>
    public static bool D_TodoDailyGetReward
    {
        get => SaveStore.Read(nameof(D_TodoDailyGetReward), ValueCodecs.Bool, false);
        set => SaveStore.Write(nameof(D_TodoDailyGetReward), ValueCodecs.Bool, value);
    }

    /// <summary>Event to-do id → level reached.</summary>
    public static SaveMap<int> D_EventTodoLevel
    {
        get => SaveStore.ReadMap(nameof(D_EventTodoLevel), ValueCodecs.MapOfInt);
        set => SaveStore.Write(nameof(D_EventTodoLevel), ValueCodecs.MapOfInt, value);
    }

    /// <summary>Login event whose rewards are being counted.</summary>
    public static string D_LoginEventGetRewardName
    {
        get => SaveStore.Read(nameof(D_LoginEventGetRewardName), ValueCodecs.String, "");
        set => SaveStore.Write(nameof(D_LoginEventGetRewardName), ValueCodecs.String, value);
    }

    /// <summary>Time of the last login-event reward.</summary>
    public static DateTime D_LoginEventGetRewardDateTime
    {
        get => SaveStore.ReadOrStore(nameof(D_LoginEventGetRewardDateTime), ValueCodecs.DateTime, () => S_Time.NowTime.AddDays(-1));
        set => SaveStore.Write(nameof(D_LoginEventGetRewardDateTime), ValueCodecs.DateTime, value);
    }

    /// <summary>Login-event rewards taken.</summary>
    public static int D_LoginEventGetRewardCount
    {
        get => SaveStore.Read(nameof(D_LoginEventGetRewardCount), ValueCodecs.Int, 0);
        set => SaveStore.Write(nameof(D_LoginEventGetRewardCount), ValueCodecs.Int, value);
    }

    /// <summary>Telephone-order list A.</summary>
    public static SaveMap<string> D_OrderListA
    {
        get => SaveStore.ReadMap(nameof(D_OrderListA), ValueCodecs.MapOfString);
        set => SaveStore.Write(nameof(D_OrderListA), ValueCodecs.MapOfString, value);
    }

    /// <summary>Telephone-order list B.</summary>
    public static SaveMap<string> D_OrderListB
    {
        get => SaveStore.ReadMap(nameof(D_OrderListB), ValueCodecs.MapOfString);
        set => SaveStore.Write(nameof(D_OrderListB), ValueCodecs.MapOfString, value);
    }

    /// <summary>Time of the next telephone order.</summary>
    public static DateTime D_OrderTimeNext
    {
        get => SaveStore.ReadOrStore(nameof(D_OrderTimeNext), ValueCodecs.DateTime, () => S_Time.NowTime.AddMinutes(1));
        set => SaveStore.Write(nameof(D_OrderTimeNext), ValueCodecs.DateTime, value);
    }

    /// <summary>Recipe id → mark state of the recipe book's "new" badge.</summary>
    public static SaveMap<int> D_RecipeBookNew
    {
        get => SaveStore.ReadMap(nameof(D_RecipeBookNew), ValueCodecs.MapOfInt);
        set => SaveStore.Write(nameof(D_RecipeBookNew), ValueCodecs.MapOfInt, value);
    }

    /// <summary>Day of the last login bonus, year×10000 + month×100 + day.</summary>
    public static int D_LoginBonusGetTime
    {
        get => SaveStore.Read(nameof(D_LoginBonusGetTime), ValueCodecs.Int, 0);
        set => SaveStore.Write(nameof(D_LoginBonusGetTime), ValueCodecs.Int, value);
    }

    /// <summary>Login bonuses received.</summary>
    public static int D_LoginBonusGetCount
    {
        get => SaveStore.Read(nameof(D_LoginBonusGetCount), ValueCodecs.Int, 0);
        set => SaveStore.Write(nameof(D_LoginBonusGetCount), ValueCodecs.Int, value);
    }

    /// <summary>Login-bonus day ("1Day", "2Day", "3Day") → reward.</summary>
    public static SaveMap<string> D_LoginBonusName
    {
        get => SaveStore.ReadMap(nameof(D_LoginBonusName), ValueCodecs.MapOfString);
        set => SaveStore.Write(nameof(D_LoginBonusName), ValueCodecs.MapOfString, value);
    }

    /// <summary>The extra login bonus for a rewarded advert was taken; the login bonus offers its advert button while false; nothing clears it.</summary>
    public static bool D_LoginBonusAd
    {
        get => SaveStore.Read(nameof(D_LoginBonusAd), ValueCodecs.Bool, false);
        set => SaveStore.Write(nameof(D_LoginBonusAd), ValueCodecs.Bool, value);
    }

    /// <summary>Named counters.</summary>
    public static SaveMap<int> D_LogInt
    {
        get => SaveStore.ReadMap(nameof(D_LogInt), ValueCodecs.MapOfInt);
        set => SaveStore.Write(nameof(D_LogInt), ValueCodecs.MapOfInt, value);
    }

    /// <summary>Named flags; set when above 0.</summary>
    public static SaveMap<int> D_Event
    {
        get => SaveStore.ReadMap(nameof(D_Event), ValueCodecs.MapOfInt);
        set => SaveStore.Write(nameof(D_Event), ValueCodecs.MapOfInt, value);
    }

    /// <summary>Rolling log of warnings and errors sent with the problem report.</summary>
    public static SaveMap<string> D_ConsoleLog
    {
        get => SaveStore.ReadMap(nameof(D_ConsoleLog), ValueCodecs.MapOfString);
        set => SaveStore.Write(nameof(D_ConsoleLog), ValueCodecs.MapOfString, value);
    }
}
