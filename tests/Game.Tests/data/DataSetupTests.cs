/*
 * Runs DataSetup on empty, reset, running and damaged saves and checks which way each one takes. A
 * save whose Tutorial flag is not set is written as a new game; otherwise its data is kept and
 * passed to DataRevision. Either way the stored volumes and the vibration switch are then sent to
 * the outputs. Outputs records those calls, and SaveFolder supplies the save, the start time and
 * the log.
 */
using Bakery.Game.Data;

namespace Bakery.Game.Tests.data;

[Collection(Statics.Collection)]
public sealed class DataSetupTests : IDisposable
{
    private readonly SaveFolder _save = new();
    private readonly Outputs _outputs = new();

    public void Dispose() => _save.Dispose();

    /// <summary>
    /// One object serves as both the volume channels and the haptic switch, so a single list shows
    /// the order of calls across the two.
    /// </summary>
    private sealed class Outputs : IVolumeChannels, IHapticSwitch
    {
        public List<string> Calls { get; } = new();
        public void SetMusic(int level) => Calls.Add($"BGM {level}");
        public void SetEffects(int level) => Calls.Add($"SE {level}");
        public void SetVoice(int level) => Calls.Add($"Voice {level}");
        public void SetEnabled(bool on) => Calls.Add($"Haptic {on}");
    }

    private void RunSetup() => new DataSetup(new DataRevision(), _outputs, _outputs).Setup();

    [Fact]
    public void An_empty_save_becomes_a_new_game_written_in_order()
    {
        RunSetup();

        // The comparison includes order, so adding, removing or moving a write in the new-game
        // setup changes this list. Keys such as D_GameID and D_Localize are absent because the
        // setup leaves them alone.
        Assert.Equal(
        [
            "D_OvenDough", "D_Coin", "D_Heart", "D_Ticket", "D_Stamp", "D_GoldTicket", "D_Ratings", "D_Inventory",
            "D_Level", "D_Bread", "D_FashionHave", "D_TrayBread", "D_InteriorSet", "D_Machine", "D_InteriorHave",
            "D_InteriorNew", "D_OvenBread", "D_OvenTime", "D_LoginBonusGetTime", "D_LoginBonusName",
            "D_StorageBreadCount", "D_BasketBreadCount", "D_BasketBreadName", "D_BasketBreadBad", "D_BasketBreadTime",
            "D_DrinkServerCount", "D_GrowsCompleteTime", "D_GrowsSecondsMax", "D_Todo", "D_Complete", "D_TodoEasyName",
            "D_TodoEasyCount", "D_TodoEasyStatus", "D_TodoEasyRefresh", "D_TodoDailyName", "D_TodoDailyCountStart",
            "D_TodoDailyGetTime", "D_TodoDailyGetReward", "D_LogInt", "D_Event", "D_FirstLogin", "D_Volume", "D_BGM",
            "D_AdTime", "D_CloudUploadTime",
        ], SaveStore.Keys());

        // The restart makes the checks below apply to the reloaded state, not just to the values
        // the setup left in memory.
        _save.Restart();
        var now = SaveFolder.Start;
        Assert.Equal(0, DB.D_Coin);
        Assert.Equal(1, DB.D_Level["Oven_0"]);
        Assert.Equal(20, DB.D_Level.Count);
        Assert.Equal(new Dictionary<string, int> { ["Mini"] = 1 }, DB.D_Bread);
        Assert.Equal(new Dictionary<string, int> { ["BGM"] = 7, ["SE"] = 7, ["Voice"] = 7, ["Vibration"] = 1 }, DB.D_Volume);
        Assert.Equal(42, DB.D_InteriorSet.Count);
        Assert.Equal("other@ceiling_light@default", DB.D_InteriorSet["e_CeilingLight_c2"]);
        Assert.Equal(19, DB.D_InteriorHave.Count);
        Assert.Equal(20, DB.D_Machine);
        // The ten fields are Wheat_0_0 to Wheat_9_0, and each one starts with a growing time of 1
        // second.
        Assert.Equal(Enumerable.Range(0, 10).Select(i => $"Wheat_{i}_0"), DB.D_GrowsSecondsMax.Keys);
        Assert.All(DB.D_GrowsSecondsMax.Values, v => Assert.Equal(1f, v));
        Assert.Equal(now.AddHours(12), DB.D_TodoEasyRefresh);
        Assert.Equal(20240510, DB.D_TodoDailyGetTime);
        Assert.Equal(new Dictionary<string, DateTime> { ["AllBake"] = now.AddMinutes(5) }, DB.D_AdTime);
        Assert.Equal(now, DB.D_CloudUploadTime);
        // BugFix stays at 0, which shows that a new game does not go through the revision; that
        // would have left 20210130.
        Assert.Equal(new Dictionary<string, int> { ["BugFix"] = 0 }, DB.D_LogInt);
        Assert.Equal(new Dictionary<string, int> { ["PlayFirst"] = 1 }, DB.D_Event);
        Assert.Equal(9, CD.C_EatTable.Count);
        Assert.DoesNotContain(true, CD.C_EatTable.Values);
        // Vibration 1 becomes True, and the haptic switch is set before the three volumes.
        Assert.Equal(["Haptic True", "BGM 7", "SE 7", "Voice 7"], _outputs.Calls);
        Assert.Contains("初期セットアップ ：False", _save.Infos);
    }

    [Fact]
    public void A_reset_tutorial_writes_a_new_game_but_keeps_identity_and_language()
    {
        DB.D_GameID = "ABCD-EFGH-JKMN-PRST";
        DB.D_CreateAccount = false;
        DB.D_Localize = "zh_tw";
        // Read before the setup, so that a changed id would show in the comparison at the end.
        var mini = DB.F_MiniID;
        DB.D_Coin = 900;
        // A Tutorial entry of 0 counts as no game in progress, just like a missing one.
        // CloudManuel is there to show that the other flags are wiped as well.
        DB.D_Event = new Dictionary<string, int>() { ["Tutorial"] = 0, ["CloudManuel"] = 1 };
        DB.D_ConsoleLog = new Dictionary<string, string>() { ["0"] = "kept" };

        RunSetup();

        Assert.Equal(0, DB.D_Coin);
        Assert.Equal(new Dictionary<string, int> { ["PlayFirst"] = 1 }, DB.D_Event);
        Assert.Equal("ABCD-EFGH-JKMN-PRST", DB.D_GameID);
        Assert.False(DB.D_CreateAccount);
        Assert.Equal("zh_tw", DB.D_Localize);
        Assert.Equal(mini, DB.F_MiniID);
        Assert.Equal("kept", DB.D_ConsoleLog["0"]);
    }

    [Fact]
    public void A_game_in_progress_is_revised_not_reset_and_its_settings_applied_within_range()
    {
        DB.D_Coin = 500;
        DB.D_Bread = new Dictionary<string, int>() { ["Mini"] = 3, ["Toast"] = 3 };
        DB.D_Event = new Dictionary<string, int>() { ["Tutorial"] = 1 };
        // Holds one value above the range, one below it and one inside it, and no Vibration entry.
        DB.D_Volume = new Dictionary<string, int>() { ["BGM"] = 15, ["SE"] = -3, ["Voice"] = 4 };

        RunSetup();

        Assert.Equal(500, DB.D_Coin);
        Assert.Equal(2, DB.D_Bread.Count);
        Assert.Equal(20210130, LogClass.Get("BugFix"));
        // The new-game setup writes D_Machine, so its absence shows that this save did not take
        // that way.
        Assert.DoesNotContain("D_Machine", SaveStore.Keys());
        // Volumes are limited to 0 to 10 on their way out (15 becomes 10, -3 becomes 0), and a
        // missing Vibration entry reads as off.
        Assert.Equal(["Haptic False", "BGM 10", "SE 0", "Voice 4"], _outputs.Calls);
        // The limit applies only to what is sent; the stored value stays 15.
        Assert.Equal(15, DB.Val(DB.D_Volume, "BGM"));
        Assert.Contains("初期セットアップ ：True", _save.Infos);
    }

    [Fact]
    public void A_damaged_save_file_starts_a_new_game_and_is_kept()
    {
        // Plain text is not a readable database. The file must be set aside under a broken-* name
        // with one logged error, and the setup must carry on as for an empty save.
        File.WriteAllText(_save.SavePath, "this is no database, but it was somebody's bakery");

        RunSetup();

        Assert.Equal(new Dictionary<string, int> { ["PlayFirst"] = 1 }, DB.D_Event);
        Assert.Single(Directory.GetFiles(_save.Root, "save.db.broken-*"));
        Assert.Single(_save.Errors);
    }

    [Fact]
    public void Setup_works_without_audio_attached()
    {
        // Leaves out both outputs; the setup must still reach its end and set PlayFirst.
        new DataSetup(new DataRevision()).Setup();
        Assert.Equal(1, EventClass.GetInt("PlayFirst"));
    }
}
