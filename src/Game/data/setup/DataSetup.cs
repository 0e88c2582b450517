/*
 * Prepares the save at start and then hands the stored settings to sound and vibration. Setup
 * reads the "Tutorial" event and either runs DataRevision on the existing save or calls
 * FirstSetup, which writes a whole new game through FirstDataSetup inside one batch. Both branches
 * finish before the settings are read, so a new game's own volumes are the ones applied. The
 * starting furniture comes from HallDefaults, whose slots must agree with the owned items listed
 * here.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Game.Framework;

namespace Bakery.Game.Data;

/// <summary>
/// Run once at every start, in the "Setup" scene: writes a new game while the first-play tutorial has
/// not ended (flag "Tutorial" not above 0), otherwise brings the save up to date; then applies the
/// stored vibration switch and volumes.
/// </summary>
public sealed class DataSetup(DataRevision revision, IVolumeChannels? volumes = null, IHapticSwitch? haptics = null)
{
    /// <summary>
    /// Upper end of the volume scale, which runs from 0; the new game's 7 lies inside it.
    /// </summary>
    private const int MaxLevel = 10;

    /// <summary>
    /// Absent outputs are replaced by the None objects, so Setup calls both without null checks.
    /// </summary>
    private readonly IVolumeChannels _volumes = volumes ?? IVolumeChannels.None;
    private readonly IHapticSwitch _haptics = haptics ?? IHapticSwitch.None;

    public void Setup()
    {
        var inProgress = DB.Val(DB.D_Event, "Tutorial") > 0;
        EngineLog.Info("初期セットアップ ：" + (inProgress ? "True" : "False"));
        if (inProgress) revision.SetDataRevision();
        else FirstSetup();

        // Read only after the branch above, since FirstSetup replaces this map. Anything but 0
        // switches vibration on.
        var settings = DB.D_Volume;
        _haptics.SetEnabled(DB.Val(settings, "Vibration") != 0);
        // Levels can come from an imported backup, so they are clamped here; the stored values stay.
        _volumes.SetMusic(Math.Clamp(DB.Val(settings, "BGM"), 0, MaxLevel));
        // A stored 14 plays as 10 and a stored -3 as 0.
        _volumes.SetEffects(Math.Clamp(DB.Val(settings, "SE"), 0, MaxLevel));
        _volumes.SetVoice(Math.Clamp(DB.Val(settings, "Voice"), 0, MaxLevel));
    }

    /// <summary>Writes a new game in one batch: a kill on the way leaves the old save, and the next start writes it again.</summary>
    public void FirstSetup()
    {
        // The batch ends with this block, before Setup reads the volumes.
        using (DB.Batch())
        {
            DB.D_OvenDough = "";
            FirstDataSetup();
            // Both Adds follow FirstDataSetup, which empties D_LogInt and D_Event. A stamp of 0 is
            // not above 20201220, so DataRevision runs BugFix20201221 on such a save.
            LogClass.Add("BugFix", 0);
            EventClass.Add("PlayFirst");
        }
    }

    /// <summary>The new game's entries, each written whole, in this order. Identity, language and backup times are kept.</summary>
    public void FirstDataSetup()
    {
        // Taken once, so the refresh, day stamp, ad and upload times below all count from the same
        // moment.
        var now = S_Time.NowTime;
        DB.D_Coin = 0;
        DB.D_Heart = 0;
        DB.D_Ticket = 0;
        DB.D_Stamp = 0;
        DB.D_GoldTicket = 0;
        DB.D_Ratings = 0;
        DB.D_Inventory = new Dictionary<string, int>();
        DB.D_Level = NewLevels();
        DB.D_Bread = new Dictionary<string, int>() { ["Mini"] = 1 };
        DB.D_FashionHave = new Dictionary<string, bool>() { ["other@hat@default"] = true };
        DB.D_TrayBread = new Dictionary<string, int>();
        // ToDictionary throws on a repeated key, so each slot may appear only once in
        // HallDefaults.NewGame.
        DB.D_InteriorSet = HallDefaults.NewGame.ToDictionary(pair => pair.Slot, pair => pair.Item);
        DB.D_Machine = 20;
        DB.D_InteriorHave = NewInterior();
        DB.D_InteriorNew = new Dictionary<string, int>();
        DB.D_OvenDough = "";
        DB.D_OvenBread = new Dictionary<string, string>() { ["Oven_0"] = "", ["Oven_1"] = "", ["Oven_2"] = "" };
        DB.D_OvenTime = new Dictionary<string, DateTime>();
        DB.D_LoginBonusGetTime = 20210101;
        DB.D_LoginBonusName = new Dictionary<string, string>() { ["1Day"] = "Note", ["2Day"] = "Ticket", ["3Day"] = "Present" };
        DB.D_StorageBreadCount = new Dictionary<string, int>();
        DB.D_BasketBreadCount = new Dictionary<string, int>();
        DB.D_BasketBreadName = new Dictionary<string, string>();
        DB.D_BasketBreadBad = new Dictionary<string, bool>();
        DB.D_BasketBreadTime = new Dictionary<string, DateTime>();
        DB.D_DrinkServerCount = new Dictionary<string, int>() { ["i_coffee"] = 0, ["i_fruit"] = 0 };
        DB.D_Machine = 20;
        DB.D_GrowsCompleteTime = new Dictionary<string, DateTime>();
        // Gives ten entries, Wheat_0_0 to Wheat_9_0, each 1 second; the f makes it the float map.
        DB.D_GrowsSecondsMax = Enumerable.Range(0, 10).ToDictionary(i => $"Wheat_{i}_0", _ => 1f);
        DB.D_Todo = new Dictionary<string, int>();
        DB.D_Complete = new Dictionary<string, bool>();
        DB.D_TodoEasyName = new Dictionary<string, string>() { ["ListItem_0"] = "CountFlour", ["ListItem_1"] = "BakeBread", ["ListItem_2"] = "SellGoodBread" };
        DB.D_TodoEasyCount = new Dictionary<string, int>() { ["ListItem_0"] = 5, ["ListItem_1"] = 50, ["ListItem_2"] = 20 };
        DB.D_TodoEasyStatus = new Dictionary<string, int>() { ["ListItem_0"] = 1, ["ListItem_1"] = 1, ["ListItem_2"] = 1 };
        DB.D_TodoEasyRefresh = now.AddHours(12);
        DB.D_TodoDailyName = new Dictionary<string, string>()
        {
            ["pfListItemDaily_0"] = "CountFlour", ["pfListItemDaily_1"] = "BakeBread", ["pfListItemDaily_2"] = "SellGoodBread",
        };
        DB.D_TodoDailyCountStart = new Dictionary<string, int>() { ["pfListItemDaily_0"] = 0, ["pfListItemDaily_1"] = 0, ["pfListItemDaily_2"] = 0 };
        DB.D_TodoDailyGetTime = S_Time.ToDayStamp(now);
        DB.D_TodoDailyGetReward = false;
        DB.D_LogInt = new Dictionary<string, int>();
        // This also removes the "Tutorial" entry that Setup chooses its branch by.
        DB.D_Event = new Dictionary<string, int>();
        DB.D_FirstLogin = false;
        DB.D_Volume = new Dictionary<string, int>() { ["BGM"] = 7, ["SE"] = 7, ["Voice"] = 7, ["Vibration"] = 1 };
        DB.D_BGM = "Panderil";
        CD.C_EatTable = HallDefaults.Chairs.ToDictionary(chair => chair, _ => false);
        DB.D_AdTime = new Dictionary<string, DateTime>() { ["AllBake"] = now.AddMinutes(5) };
        DB.D_CloudUploadTime = now;
    }

    /// <summary>
    /// Baskets 0 and 1 start at level 1, matching the two that HallDefaults.NewGame places; the
    /// loop adds Basket_2 to Basket_7 at 0, making the eight that HallDefaults.BySlot knows. One
    /// oven, one ground and the storage also start at 1.
    /// </summary>
    private static Dictionary<string, int> NewLevels()
    {
        var levels = new Dictionary<string, int> { ["Basket_0"] = 1, ["Basket_1"] = 1 };
        for (var i = 2; i < 8; i++) levels[$"Basket_{i}"] = 0;
        levels["Storage"] = 1;
        levels["Oven_0"] = 1;
        levels["Oven_1"] = 0;
        levels["Oven_2"] = 0;
        levels["Ground_0"] = 1;
        levels["Ground_1"] = 0;
        levels["Ground_2"] = 0;
        foreach (var name in new[] { "shopRank", "eatRank", "Coffee", "Water", "Premium" }) levels[name] = 0;
        return levels;
    }

    /// <summary>
    /// Owned counts cover what HallDefaults.NewGame places: nine ceiling lights for nine slots, two
    /// baskets for two. Plants and stand lights are owned seven times each, against four and three
    /// placed. When a default slot is added there, raise the count here as well.
    /// </summary>
    private static Dictionary<string, int> NewInterior() => new()
    {
        ["other@wall@default"] = 2,
        ["other@floor@default"] = 2,
        ["other@mat@default"] = 2,
        ["other@les_counter@default"] = 1,
        ["other@drink_coffee@default"] = 1,
        ["other@drink_water@default"] = 1,
        ["other@drink_counter@default"] = 1,
        ["other@eat_counter@default"] = 1,
        ["other@eat_screen@default"] = 1,
        ["other@ceiling_light@default"] = 9,
        ["other@basket@default"] = 2,
        ["other@bread_table@default"] = 3,
        ["other@small@default"] = 2,
        ["other@decoration@default"] = 5,
        ["other@premium@default"] = 1,
        ["other@plant@default"] = 7,
        ["other@stand_light@default"] = 7,
        ["other@player@default"] = 1,
        ["other@music@Panderil"] = 1,
    };
}
