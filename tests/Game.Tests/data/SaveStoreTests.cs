using System.Reflection;
using System.Text.RegularExpressions;
using Bakery.Engine.Diagnostics;
using Bakery.Game.Data;
using Microsoft.Data.Sqlite;

namespace Bakery.Game.Tests.data;

[Collection(Statics.Collection)]
public sealed class SaveStoreTests : IDisposable
{
    private static readonly string[] SelfStoring =
        ["D_Volume", "D_OrderTimeNext", "D_CloudMessage", "D_LoginEventGetRewardDateTime", "F_UUID", "F_MiniID"];

    private readonly SaveFolder _save = new();

    public void Dispose() => _save.Dispose();

    private static Dictionary<string, object?> ExpectedDefaults()
    {
        var now = SaveFolder.Start;
        var scalars = new Dictionary<string, object?>
        {
            ["D_GameVersion"] = "1.0.0",
            ["D_TicketShopRefresh"] = now,
            ["D_OvenDough"] = "",
            ["D_TodoEasyRefresh"] = now,
            ["D_LoginEventGetRewardName"] = "",
            ["D_LoginEventGetRewardDateTime"] = now.AddDays(-1),
            ["D_OrderTimeNext"] = now.AddMinutes(1),
            ["D_CloudMessage"] = now.AddMinutes(1),
            ["D_GameID"] = null,
            ["D_CreateAccount"] = true,
            ["D_CloudDownloadTime"] = now.AddDays(-100),
            ["D_CloudUploadTime"] = now,
            ["D_Localize"] = "en",
            ["D_BGM"] = "Panderil",
            ["S_RemoteAppVersion"] = AppVersion.Text,
            ["S_UpdatePopTime"] = now.AddDays(-1),
        };
        var all = new Dictionary<string, object?>();
        foreach (var p in SaveAssert.Keys)
        {
            if (scalars.TryGetValue(p.Name, out var value)) all[p.Name] = value;
            else if (p.PropertyType == typeof(string)) all[p.Name] = null; // made up: checked apart
            else all[p.Name] = SaveAssert.EmptyOf(p.PropertyType);
        }
        return all;
    }

    [Fact]
    public void Every_key_reads_its_default_and_only_six_store_themselves()
    {
        var expected = ExpectedDefaults();
        Assert.Equal(74, expected.Count);
        foreach (var p in SaveAssert.Keys.Where(p => p.Name is not ("F_UUID" or "F_MiniID")))
        {
            SaveAssert.Same(expected[p.Name], p.GetValue(null), p.Name);
            // Time moves on: the stored defaults stay, the others follow the clock.
            _save.Now = SaveFolder.Start.AddHours(1);
            SaveAssert.Same(expected[p.Name] is DateTime t && !SelfStoring.Contains(p.Name) ? t.AddHours(1) : expected[p.Name],
                p.GetValue(null), p.Name + " read again");
            _save.Now = SaveFolder.Start;
        }

        var uuid = DB.F_UUID;
        Assert.Matches("^[0-9a-f]{32}$", uuid);
        Assert.Equal(uuid, DB.F_UUID);
        var mini = DB.F_MiniID;
        Assert.Matches("^[2-8a-hjkmnp-zA-HJKMNP-Z]{4}$", mini);
        Assert.Equal(mini, DB.F_MiniID);

        Assert.Equal(SelfStoring.Order(), SaveStore.Keys().Order());
        Assert.Empty(_save.Errors);
    }

    public static TheoryData<string, object?> EdgeValues => new()
    {
        { "D_Coin", int.MinValue },
        { "D_Coin", int.MaxValue },
        { "D_Ratings", BitConverter.Int32BitsToSingle(0x7FC0_0001) },
        { "D_Ratings", BitConverter.Int32BitsToSingle(unchecked((int)0xFFA0_0000)) },
        { "D_Ratings", -0f },
        { "D_Ratings", float.MaxValue },
        { "D_Ratings", float.Epsilon },
        { "D_Ratings", float.NegativeInfinity },
        { "D_TicketShopRefresh", new DateTime(638_512_345_678_901_234, DateTimeKind.Local) },
        { "D_TicketShopRefresh", new DateTime(638_512_345_678_901_234, DateTimeKind.Utc) },
        { "D_TicketShopRefresh", new DateTime(638_512_345_678_901_234, DateTimeKind.Unspecified) },
        { "D_TicketShopRefresh", DateTime.MaxValue },
        { "D_TicketShopRefresh", DateTime.MinValue },
        { "D_GameID", null },
        { "D_GameID", "" },
        { "D_GameID", "パン屋 \"quoted\" \\ \0 \uD83C\uDF5E" },
        { "D_BGM", null },
        { "D_CustomerSpeedUp", true },
        { "F_TimeTraveler", false },
    };

    [Theory]
    [MemberData(nameof(EdgeValues))]
    public void Edge_values_survive_a_restart_exactly(string key, object? value)
    {
        var property = SaveAssert.Key(key);
        property.SetValue(null, value);
        SaveAssert.Same(value, property.GetValue(null), key);
        _save.Restart();
        SaveAssert.Same(value, property.GetValue(null), key + " after restart");
    }

    [Fact]
    public void Every_key_round_trips_its_type_through_a_restart()
    {
        var written = new Dictionary<string, object?>();
        var n = 0;
        foreach (var p in SaveAssert.Keys)
        {
            written[p.Name] = Sample(p.PropertyType, n++);
            p.SetValue(null, written[p.Name]);
        }
        _save.Restart();
        foreach (var p in SaveAssert.Keys) SaveAssert.Same(written[p.Name], p.GetValue(null), p.Name);
        Assert.Equal(SaveAssert.Keys.Select(p => p.Name), SaveStore.Keys());
    }

    private static object? Sample(Type type, int n)
    {
        if (type == typeof(int)) return n - 37;
        if (type == typeof(float)) return n * 0.1f - 1f;
        if (type == typeof(bool)) return n % 2 == 0;
        if (type == typeof(string)) return (n % 3) switch { 0 => null, 1 => "", _ => $"text {n} é" };
        if (type == typeof(DateTime)) return new DateTime(638_000_000_000_000_000 + n * 1_234_567L, DateTimeKind.Local);
        if (type == typeof(SaveMap<int>)) return SaveAssert.Stored(new Dictionary<string, int> { ["z"] = n, ["a"] = -n, [""] = int.MinValue });
        if (type == typeof(SaveMap<float>))
            return SaveAssert.Stored(new Dictionary<string, float> { ["z"] = float.NaN, ["a"] = -0f, ["m"] = float.MaxValue });
        if (type == typeof(SaveMap<bool>)) return SaveAssert.Stored(new Dictionary<string, bool> { ["z"] = true, ["a"] = false });
        if (type == typeof(SaveMap<string>))
            return SaveAssert.Stored(new Dictionary<string, string> { ["z"] = "", ["a"] = null!, ["\"k\""] = "v@w@x" });
        if (type == typeof(SaveMap<DateTime>))
            return SaveAssert.Stored(new Dictionary<string, DateTime>
            {
                ["z"] = new(638_000_000_000_000_001, DateTimeKind.Local),
                ["a"] = new(638_000_000_000_000_002, DateTimeKind.Utc),
            });
        throw new InvalidOperationException("no sample for " + type);
    }

    [Fact]
    public void A_large_map_comes_back_in_the_order_it_was_written()
    {
        var log = new Dictionary<string, string>();
        for (var i = 999; i >= 0; i--) log[$"entry {i:D4}"] = new string('x', i % 50) + i;
        DB.D_ConsoleLog = log;
        _save.Restart();
        SaveAssert.Same(log, DB.D_ConsoleLog, "D_ConsoleLog");
    }

    [Fact]
    public void A_map_read_changes_nothing_stored_until_written_back()
    {
        var first = DB.D_Inventory.Copy();
        first["i_flour"] = 5;
        Assert.Empty(DB.D_Inventory);
        Assert.Empty(SaveStore.Keys());

        DB.D_Inventory = DB.Val(DB.D_Inventory, "i_flour", 3);
        var held = DB.D_Inventory;
        var changed = DB.Val(held, "i_flour", 99);
        Assert.Equal(3, DB.Val(held, "i_flour"));
        Assert.Equal(99, DB.Val(changed, "i_flour"));
        Assert.Equal(3, DB.Val(DB.D_Inventory, "i_flour"));
    }

    [Fact]
    public void Self_storing_defaults_keep_the_first_moment_and_touch_no_other_key()
    {
        var order = DB.D_OrderTimeNext;
        _save.Now = SaveFolder.Start.AddMinutes(30);
        Assert.Equal(order, DB.D_OrderTimeNext);
        Assert.Equal(["D_OrderTimeNext"], SaveStore.Keys());

        Assert.Equal(0, DB.Val(DB.D_Volume, "BGM"));
        Assert.Equal(["D_OrderTimeNext", "D_Volume"], SaveStore.Keys());
        Assert.Equal(SaveFolder.Start.AddMinutes(30).AddDays(-1), DB.D_LoginEventGetRewardDateTime);
        Assert.Equal(SaveFolder.Start.AddMinutes(31), DB.D_CloudMessage);
        Assert.Equal(order, DB.D_OrderTimeNext);
    }

    public static TheoryData<string, string> Languages => new()
    {
        { "ja-JP", "jp" }, { "ja", "jp" }, { "ko-KR", "ko" }, { "ru-RU", "ru" },
        { "zh-CN", "zh_cn" }, { "zh-Hans", "zh_cn" }, { "zh-SG", "zh_cn" }, { "zh", "zh_cn" },
        { "zh-TW", "zh_tw" }, { "zh-HK", "zh_tw" }, { "zh-Hant", "zh_tw" }, { "zh-Hant-TW", "zh_tw" },
        { "en-GB", "en" }, { "de-DE", "en" }, { "th-TH", "en" }, { "", "en" },
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_language_follows_the_device_until_one_is_chosen(string culture, string code)
    {
        DeviceLanguage.Culture = () => System.Globalization.CultureInfo.GetCultureInfo(culture);
        Assert.Equal(code, DB.D_Localize);
        DeviceLanguage.Culture = () => System.Globalization.CultureInfo.GetCultureInfo("ru-RU");
        Assert.Equal("ru", DB.D_Localize);
        Assert.Empty(SaveStore.Keys());
        DB.D_Localize = "ko";
        DeviceLanguage.Culture = () => System.Globalization.CultureInfo.GetCultureInfo(culture);
        Assert.Equal("ko", DB.D_Localize);
    }

    [Fact]
    public void Map_entry_helpers_give_defaults_and_change_the_same_map()
    {
        Assert.False(DB.Val(new Dictionary<string, bool>(), "x"));
        Assert.Equal(0, DB.Val(new Dictionary<string, int>(), "x"));
        Assert.Equal(0f, DB.Val(new Dictionary<string, float>(), "x"));
        Assert.Equal("", DB.Val(new Dictionary<string, string>(), "x"));
        Assert.Null(DB.Val_Null(new Dictionary<string, string>(), "x"));
        var times = new Dictionary<string, DateTime>();
        Assert.Equal(SaveFolder.Start, DB.Val(times, "x"));
        _save.Now = SaveFolder.Start.AddSeconds(1);
        Assert.Equal(SaveFolder.Start.AddSeconds(1), DB.Val(times, "x"));

        var levels = new Dictionary<string, int> { ["Oven_0"] = 1 };
        Assert.Same(levels, DB.Val(levels, "Oven_0", 2));
        Assert.Equal(new Dictionary<string, int> { ["Oven_0"] = 2 }, levels);
        DB.Val(levels, "Oven_1", 1);
        Assert.Equal(2, levels.Count);
    }

    [Fact]
    public void A_batch_commits_its_writes_together_and_nested_scopes_join()
    {
        using (DB.Batch())
        {
            DB.D_Coin = 10;
            using (DB.Batch()) DB.D_Heart = 20;
            Assert.Equal(20, DB.D_Heart);
            DB.D_Ticket = 30;
        }
        _save.Restart();
        Assert.Equal((10, 20, 30), (DB.D_Coin, DB.D_Heart, DB.D_Ticket));
    }

    [Fact]
    public void A_batch_that_never_ends_leaves_none_of_its_writes()
    {
        DB.D_Coin = 1;
        var batch = DB.Batch();
        DB.D_Coin = 500;
        DB.D_Heart = 7;
        Assert.Equal(500, DB.D_Coin);
        _save.Restart(); // as a kill would: the open transaction never commits
        batch.Dispose();
        Assert.Equal((1, 0), (DB.D_Coin, DB.D_Heart));
    }

    [Fact]
    public void A_batch_left_by_an_exception_keeps_none_of_its_writes()
    {
        DB.D_Coin = 1;
        void HalfDone()
        {
            using (DB.Batch())
            {
                DB.D_Coin = 500;
                using (DB.Batch()) DB.D_Heart = 7;
                throw new InvalidOperationException("half way");
            }
        }
        Assert.Throws<InvalidOperationException>(HalfDone);
        Assert.Equal((1, 0), (DB.D_Coin, DB.D_Heart));
        DB.D_Ticket = 3;
        _save.Restart();
        Assert.Equal((1, 0, 3), (DB.D_Coin, DB.D_Heart, DB.D_Ticket));
        Assert.Single(_save.Errors);
    }

    [Fact]
    public void A_batch_left_by_an_exception_ends_even_when_its_error_line_cannot_be_kept()
    {
        // The game's error log saves each line; with the disk full, that write fails as the batch's did.
        void LogFails(LogEntry entry) => throw new IOException("no room for the log");
        DB.D_Coin = 1;
        EngineLog.Logged += LogFails;
        try
        {
            Assert.ThrowsAny<Exception>((Action)(() =>
            {
                using (DB.Batch())
                {
                    DB.D_Coin = 500;
                    throw new InvalidOperationException("half way");
                }
            }));
        }
        finally
        {
            EngineLog.Logged -= LogFails;
        }
        Assert.Equal(1, DB.D_Coin);
        DB.D_Coin = 2;
        _save.Restart();
        Assert.Equal(2, DB.D_Coin);
    }

    [Fact]
    public void A_failed_inner_scope_drops_only_its_own_writes_when_the_outer_one_goes_on()
    {
        using (DB.Batch())
        {
            DB.D_Coin = 10;
            try
            {
                using (DB.Batch())
                {
                    DB.D_Heart = 20;
                    throw new InvalidOperationException("inner");
                }
            }
            catch (InvalidOperationException)
            {
                // A batch made inside a handler is a fresh piece of work and commits.
                using (DB.Batch()) DB.D_Ticket = 30;
            }
        }
        _save.Restart();
        Assert.Equal((10, 0, 30), (DB.D_Coin, DB.D_Heart, DB.D_Ticket));
    }

    [Theory]
    [InlineData("DELETE")]
    [InlineData("WAL")]
    public void A_save_made_with_larger_pages_opens_unchanged_and_keeps_them(string journal)
    {
        _save.Restart();
        using (var old = new SqliteConnection($"Data Source={_save.SavePath};Pooling=False"))
        {
            old.Open();
            using var command = old.CreateCommand();
            command.CommandText =
                $"PRAGMA page_size = 4096; PRAGMA journal_mode = {journal}; " +
                "CREATE TABLE entries(key TEXT PRIMARY KEY, type TEXT NOT NULL, value); " +
                "INSERT INTO entries VALUES('D_Coin', 'int', 42)";
            command.ExecuteNonQuery();
        }

        Assert.Equal(42, DB.D_Coin);
        DB.D_Heart = 7;
        _save.Restart();

        Assert.Equal((42, 7), (DB.D_Coin, DB.D_Heart));
        _save.Restart();
        using var reopened = new SqliteConnection($"Data Source={_save.SavePath};Pooling=False");
        reopened.Open();
        using var pages = reopened.CreateCommand();
        pages.CommandText = "PRAGMA page_size";
        Assert.Equal(4096L, pages.ExecuteScalar());
    }

    [Fact]
    public void Writes_go_through_a_write_ahead_log_that_closing_folds_into_the_file()
    {
        DB.D_Coin = 1;
        Assert.True(File.Exists(_save.SavePath + "-wal"));
        SaveStore.Close();
        Assert.False(File.Exists(_save.SavePath + "-wal"));
        var alone = Path.Combine(_save.Root, "copied");
        Directory.CreateDirectory(alone);
        File.Copy(_save.SavePath, Path.Combine(alone, SaveStore.FileName));
        Engine.Storage.DataFolder.Override(alone);
        Assert.Equal(1, DB.D_Coin);
        SaveStore.Close();
    }

    [Fact]
    public void Reset_empties_the_save()
    {
        DB.D_Coin = 5;
        DB.D_GameID = "AAAA-BBBB-CCCC-DDDD";
        _ = DB.F_UUID;
        DB.ResetSaveFile();
        Assert.Empty(SaveStore.Keys());
        Assert.Equal(0, DB.D_Coin);
        Assert.Null(DB.D_GameID);
    }

    public static TheoryData<string, string, object?> DamagedEntries => new()
    {
        { "D_Coin", "string", "12" },
        { "D_Coin", "int", 5_000_000_000L },
        { "D_CustomerSpeedUp", "bool", 2L },
        { "D_Ratings", "float", "1.5" },
        { "D_Level", "map:int", "[[\"Oven_0\"," },
        { "D_Level", "map:int", "[[\"Oven_0\",1.5]]" },
        { "D_Level", "map:int", "[[\"Oven_0\",1],[\"Oven_0\",2]]" },
        { "D_Level", "map:string", "[[\"Oven_0\",\"1\"]]" },
        { "D_OvenTime", "map:datetime", "[[\"Oven_0\",\"2024-01-01\"]]" },
        { "D_TicketShopRefresh", "datetime", -1L },
    };

    [Theory]
    [MemberData(nameof(DamagedEntries))]
    public void A_damaged_entry_reads_as_its_default_and_stays_until_written(string key, string type, object? value)
    {
        _save.WriteRaw(key, type, value);
        var property = SaveAssert.Key(key);
        var read = property.GetValue(null);
        if (read is System.Collections.IEnumerable map and not string) Assert.Empty(map);
        else if (read is DateTime time) Assert.Equal(SaveFolder.Start, time);
        else Assert.Equal(SaveAssert.EmptyOf(property.PropertyType), read);
        var error = Assert.Single(_save.Errors);
        Assert.Contains($"\"{key}\"", error);
        Assert.Equal((type, value), _save.Snapshot()[key]);
    }

    [Fact]
    public void A_damaged_self_storing_entry_is_not_overwritten_by_its_default()
    {
        _save.WriteRaw("D_Volume", "map:int", "not json");
        Assert.Empty(DB.D_Volume);
        Assert.Equal(("map:int", (object?)"not json"), _save.Snapshot()["D_Volume"]);
        DB.D_Volume = new Dictionary<string, int>() { ["BGM"] = 3 };
        Assert.Equal(3, DB.Val(DB.D_Volume, "BGM"));
    }

    [Fact]
    public void A_garbage_file_is_kept_aside_and_an_empty_save_used()
    {
        var garbage = new byte[5000];
        new Random(7).NextBytes(garbage);
        File.WriteAllBytes(_save.SavePath, garbage);

        Assert.Equal(0, DB.D_Coin);
        DB.D_Coin = 3;

        var kept = Assert.Single(Directory.GetFiles(_save.Root, "save.db.broken-*"));
        Assert.Equal(garbage, File.ReadAllBytes(kept));
        Assert.Single(_save.Errors);
        _save.Restart();
        Assert.Equal(3, DB.D_Coin);
        Assert.Empty(Directory.GetFiles(_save.Root, "save.db.broken-*").Except([kept]));
    }

    [Fact]
    public void The_line_about_a_damaged_file_is_saved_into_the_one_new_file()
    {
        // As the game's error log does: each error line is written into the save.
        void KeepLine(LogEntry entry)
        {
            if (entry.Level == LogLevel.Error) DB.D_ConsoleLog = DB.D_ConsoleLog.With(entry.Message, "");
        }
        File.WriteAllBytes(_save.SavePath, new byte[5000]);
        EngineLog.Logged += KeepLine;
        try
        {
            DB.D_Coin = 3;
        }
        finally
        {
            EngineLog.Logged -= KeepLine;
        }

        // A second connection left open on the file would keep the write-ahead log from being folded in.
        SaveStore.Close();
        Assert.False(File.Exists(_save.SavePath + "-wal"));
        Assert.Equal(3, DB.D_Coin);
        Assert.Contains("damaged", Assert.Single(DB.D_ConsoleLog).Key);
    }

    [Fact]
    public void A_sound_file_that_cannot_be_opened_for_now_is_left_where_it_is()
    {
        DB.D_Coin = 42;
        _save.Restart();
        var good = File.ReadAllBytes(_save.SavePath);
        // The log file the database needs cannot be made: the open fails, though nothing is damaged.
        Directory.CreateDirectory(_save.SavePath + "-wal");

        Assert.ThrowsAny<Exception>(() => DB.D_Coin);

        Assert.Empty(Directory.GetFiles(_save.Root, "save.db.broken-*"));
        Assert.Equal(good, File.ReadAllBytes(_save.SavePath));
        Directory.Delete(_save.SavePath + "-wal");
        _save.Restart();
        Assert.Equal(42, DB.D_Coin);
    }

    [Fact]
    public void A_truncated_file_is_kept_aside_and_an_empty_save_used()
    {
        var log = new Dictionary<string, string>();
        for (var i = 0; i < 2000; i++) log["line " + i] = new string('y', 100);
        DB.D_ConsoleLog = log;
        DB.D_Coin = 42;
        _save.Restart();
        var bytes = File.ReadAllBytes(_save.SavePath);
        File.WriteAllBytes(_save.SavePath, bytes[..(bytes.Length / 2)]);

        Assert.Equal(0, DB.D_Coin);
        Assert.Single(Directory.GetFiles(_save.Root, "save.db.broken-*"));
        Assert.Single(_save.Errors);
    }

#if DEBUG
    [Fact]
    public void Another_thread_is_refused()
    {
        DB.D_Coin = 1;
        Exception? refused = null;
        var thread = new Thread(() => refused = Record.Exception(() => DB.D_Coin));
        thread.Start();
        thread.Join();
        Assert.IsType<InvalidOperationException>(refused);
    }
#endif
}
