/*
 * Checks that values the save store keeps in memory stay equal to what is in the file. The main
 * test runs one named change through Change, reads coin and flour, then closes the store and reads
 * them again from disk; both reads must give the same pair. The other tests cover maps handed out
 * to callers, single entries set in place and switching between data folders. SaveFolder gives
 * each test its own empty save, and the store behind DB is static, so the folder must be disposed
 * before another test uses it.
 */
using Bakery.Engine.Storage;
using Bakery.Game.Data;
using Bakery.Game.Data.Backup;
using Microsoft.Data.Sqlite;

namespace Bakery.Game.Tests.data;

/// <summary>
/// Reads answered from memory give what the file holds: after every kind of change the value read
/// is the one a fresh start reads from disk.
/// </summary>
[Collection(Statics.Collection)]
public sealed class SaveCacheTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for every test case, so each InlineData row starts from an empty
    /// save.
    /// </summary>
    private readonly SaveFolder _save = new();

    public void Dispose() => _save.Dispose();

    /// <summary>
    /// The numbers are the coin and flour expected after the change, both starting at 1. Refused or
    /// rolled-back changes therefore expect 1 again, and emptied saves expect 0.
    /// </summary>
    [Theory]
    [InlineData("write", 5, 2)]
    [InlineData("batch committed", 7, 2)]
    [InlineData("batch rolled back", 1, 1)]
    [InlineData("inner scope rolled back", 2, 1)]
    [InlineData("write refused by the file", 1, 1)]
    [InlineData("entry set in place", 1, 2)]
    [InlineData("entry set in a rolled-back batch", 1, 1)]
    [InlineData("entry refused by the file", 1, 1)]
    [InlineData("reset", 0, 0)]
    [InlineData("restore", 40, 1)]
    [InlineData("new game", 0, 0)]
    public void A_read_after_a_change_gives_what_the_file_holds(string change, int coin, int flour)
    {
        DB.D_Coin = 1;
        DB.D_Inventory = new Dictionary<string, int> { ["i_flour"] = 1 };
        // This read matters beyond its check: it makes sure both values have been read before the
        // change, so a stale one would show afterwards.
        Assert.Equal((1, 1), (DB.D_Coin, DB.Val(DB.D_Inventory, "i_flour")));

        Change(change);

        Assert.Equal((coin, flour), (DB.D_Coin, DB.Val(DB.D_Inventory, "i_flour")));
        // The read above may come from memory; closing the store forces the next one to come from
        // the file.
        _save.Restart();
        Assert.Equal((coin, flour), (DB.D_Coin, DB.Val(DB.D_Inventory, "i_flour")));
    }

    private void Change(string change)
    {
        switch (change)
        {
            case "write":
                DB.D_Coin = 5;
                DB.D_Inventory = DB.Val(DB.D_Inventory, "i_flour", 2);
                break;
            case "batch committed":
                using (DB.Batch())
                {
                    DB.D_Coin = 7;
                    DB.D_Inventory = DB.Val(DB.D_Inventory, "i_flour", 2);
                }
                break;
            case "batch rolled back":
                // The cast picks the Action overload, because a lambda that always ends in a throw
                // would also convert to a Func.
                Assert.Throws<InvalidOperationException>((Action)(() =>
                {
                    using (DB.Batch())
                    {
                        DB.D_Coin = 9;
                        DB.D_Inventory = DB.Val(DB.D_Inventory, "i_flour", 9);
                        // Inside the batch its own writes are visible; only leaving by the
                        // exception takes them back.
                        Assert.Equal(9, DB.D_Coin);
                        throw new InvalidOperationException("left half done");
                    }
                }));
                break;
            case "inner scope rolled back":
                using (DB.Batch())
                {
                    DB.D_Coin = 2;
                    Assert.Throws<InvalidOperationException>((Action)(() =>
                    {
                        using (DB.Batch())
                        {
                            DB.D_Coin = 3;
                            DB.D_Inventory = DB.Val(DB.D_Inventory, "i_flour", 3);
                            throw new InvalidOperationException("left half done");
                        }
                    }));
                    // The inner scope's 3 is gone but the outer scope's 2 remains, and it commits
                    // when the outer batch ends normally.
                    Assert.Equal(2, DB.D_Coin);
                }
                break;
            case "write refused by the file":
                RefuseWrites();
                Assert.Throws<SqliteException>(() => DB.D_Coin = 6);
                Assert.Throws<SqliteException>(() => DB.D_Inventory = DB.Val(DB.D_Inventory, "i_flour", 6));
                break;
            case "entry set in place":
                SetFlour(2);
                break;
            case "entry set in a rolled-back batch":
                Assert.Throws<InvalidOperationException>((Action)(() =>
                {
                    using (DB.Batch())
                    {
                        SetFlour(9);
                        Assert.Equal(9, DB.Val(DB.D_Inventory, "i_flour"));
                        throw new InvalidOperationException("left half done");
                    }
                }));
                break;
            case "entry refused by the file":
                // The map is fetched before the refusal to show that an object already handed out
                // is not changed by a write the file rejects.
                var held = DB.D_Inventory;
                RefuseWrites();
                Assert.Throws<SqliteException>(() => SetFlour(6));
                Assert.Equal(1, DB.Val(held, "i_flour"));
                break;
            case "reset":
                DB.ResetSaveFile();
                break;
            case "restore":
                // Backup values are strings, and a map entry is named by its key, a # and the
                // entry's name. Flour is set to 8 first so that the 1 read afterwards can only
                // come from the import.
                var backup = """{"MiniID":"abcd","D_Coin":"40","D_Inventory#i_flour":"1"}""";
                DB.D_Inventory = DB.Val(DB.D_Inventory, "i_flour", 8);
                Assert.True(new DataConverter().DataImport(backup));
                break;
            case "new game":
                DB.D_Coin = 3;
                new DataSetup(new DataRevision()).Setup();
                break;
            // A misspelt case name in the InlineData rows fails here instead of passing as a
            // change that did nothing.
            default:
                throw new ArgumentOutOfRangeException(nameof(change), change, null);
        }
    }

    [Fact]
    public void A_map_handed_out_is_shared_and_cannot_change_the_store()
    {
        DB.D_Inventory = new Dictionary<string, int> { ["i_flour"] = 1 };
        var first = DB.D_Inventory;
        // Repeated reads return the same object, so reading a map does not build a new one each
        // time.
        Assert.Same(first, DB.D_Inventory);

        var copy = first.Copy();
        copy["i_flour"] = 50;
        // Setting an entry on a stored map returns another map and leaves this one with its single
        // entry.
        var grown = DB.Val(first, "i_milk", 2);
        Assert.Single(first);
        Assert.Equal(2, grown.Count);
        Assert.Equal(1, DB.Val(DB.D_Inventory, "i_flour"));
        Assert.False(DB.D_Inventory.ContainsKey("i_milk"));

        // The map written is copied in: changing it afterwards changes nothing held.
        var mine = new Dictionary<string, int> { ["i_egg"] = 4 };
        DB.D_Inventory = mine;
        mine["i_egg"] = 99;
        Assert.Equal(4, DB.Val(DB.D_Inventory, "i_egg"));
    }

    /// <summary>
    /// Writes one entry straight to the store, unlike the DB property, which is given a whole map.
    /// </summary>
    private static void SetFlour(int count) => SaveStore.WriteEntry(nameof(DB.D_Inventory), ValueCodecs.MapOfInt, "i_flour", count);

    [Fact]
    public void An_entry_set_in_place_is_stored_as_the_map_written_back_and_shows_in_the_held_map()
    {
        DB.D_Inventory = new Dictionary<string, int> { ["i_milk"] = 1, ["i_flour"] = 1, ["i_egg"] = 1 };
        var held = DB.D_Inventory;

        SetFlour(7);
        // Changing the value of an existing key keeps the same map object, so code already holding
        // it sees 7.
        Assert.Same(held, DB.D_Inventory);
        Assert.Equal(7, DB.Val(held, "i_flour"));
        // A new key is a new map: one held keeps its keys.
        SaveStore.WriteEntry(nameof(DB.D_Inventory), ValueCodecs.MapOfInt, "i_salt", 2);
        Assert.False(held.ContainsKey("i_salt"));

        _save.Restart();
        // Order is part of what is stored: the changed flour keeps its second place and the new
        // salt goes last.
        Assert.Equal(["i_milk", "i_flour", "i_egg", "i_salt"], DB.D_Inventory.Keys);
        Assert.Equal([1, 7, 1, 2], DB.D_Inventory.Values);
    }

    [Fact]
    public void Two_data_folders_never_share_a_held_value()
    {
        DB.D_Coin = 1;
        var other = Path.Combine(_save.Root, "other");
        Directory.CreateDirectory(other);
        // The folder is switched without closing the store first, so a value held for the old
        // folder must not answer for the new one.
        DataFolder.Override(other);
        Assert.Equal(0, DB.D_Coin);
        DB.D_Coin = 2;
        DataFolder.Override(_save.Root);
        Assert.Equal(1, DB.D_Coin);
        DataFolder.Override(other);
        Assert.Equal(2, DB.D_Coin);
    }

    /// <summary>Makes the file refuse every later write while the store keeps it open.</summary>
    private void RefuseWrites()
    {
        // This is a second connection to the same file. Pooling is off so that disposing it really
        // closes the file.
        using var connection = new SqliteConnection($"Data Source={_save.SavePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        // Both triggers are needed, since a write may reach the table as an insert or as an
        // update. RAISE(ABORT) surfaces in the store as a SqliteException, while reads go on
        // working.
        command.CommandText =
            "CREATE TRIGGER refuse_insert BEFORE INSERT ON entries BEGIN SELECT RAISE(ABORT, 'refused'); END;" +
            "CREATE TRIGGER refuse_update BEFORE UPDATE ON entries BEGIN SELECT RAISE(ABORT, 'refused'); END;";
        command.ExecuteNonQuery();
    }
}
