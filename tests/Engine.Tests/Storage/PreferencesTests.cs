/*
 * Exercises the static Preferences store against a real file in a temporary data folder. Reload
 * stands in for a restart: it drops what is in memory and reads the file again, so a test that
 * sets, saves, reloads and reads proves what reached the disk. The tests cover typed values,
 * defaults, deletion, and files that can't be written, read or parsed. Because the store and its
 * folder are static, the class joins the collection that runs such tests one at a time.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Storage;
using Bakery.Engine.Tests.Support;

namespace Bakery.Engine.Tests.Storage;

[Collection(StaticStateCollection.Name)]
public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder _data = new();

    public PreferencesTests()
    {
        // The override has to come before Reload, which reads from whatever folder is current.
        // Reload also clears values an earlier test left in the static store.
        DataFolder.Override(_data.Path);
        Preferences.Reload();
    }

    public void Dispose()
    {
        DataFolder.Override(null);
        _data.Dispose();
    }

    [Fact]
    public void Saved_values_come_back_typed_after_a_restart()
    {
        Preferences.SetString("player-uuid", "player0123456789abcdef0123456789abcdef");
        Preferences.SetInt("start-count", -3);
        Preferences.SetFloat("interval", 0.1f);
        // JSON has no number literal for NaN, so this value shows that floats survive the file
        // even where a plain number could not hold them.
        Preferences.SetFloat("odd", float.NaN);
        Preferences.SetString("xplayerprefs.sav_bkdata", "JTdCJTdE");
        Assert.True(Preferences.Save());

        Preferences.Reload();

        Assert.Equal("player0123456789abcdef0123456789abcdef", Preferences.GetString("player-uuid"));
        Assert.Equal(-3, Preferences.GetInt("start-count"));
        Assert.Equal(0.1f, Preferences.GetFloat("interval"));
        Assert.True(float.IsNaN(Preferences.GetFloat("odd")));
        Assert.Equal("JTdCJTdE", Preferences.GetString("xplayerprefs.sav_bkdata", "x"));
        Assert.True(Preferences.HasKey("start-count"));
        // Keys are compared by case: only the exact spelling used in SetInt is found.
        Assert.False(Preferences.HasKey("START-COUNT"));
    }

    [Fact]
    public void Defaults_answer_absent_keys_and_keys_of_another_type()
    {
        // A key holds one value of one type. Reading the int 4 as a float gives the caller's
        // default 1.5, not 4, and a later SetString replaces the int, so GetInt falls back to 0.
        Preferences.SetInt("count", 4);

        Assert.Equal(9, Preferences.GetInt("absent", 9));
        Assert.Equal("", Preferences.GetString("absent"));
        Assert.Equal(1.5f, Preferences.GetFloat("count", 1.5f));
        Assert.Equal("d", Preferences.GetString("count", "d"));

        Preferences.SetString("count", "four");
        Assert.Equal(0, Preferences.GetInt("count"));
        Assert.Equal("four", Preferences.GetString("count"));
    }

    [Fact]
    public void Unsaved_changes_and_deletions_are_lost_on_restart()
    {
        Preferences.SetInt("kept", 1);
        Preferences.SetInt("deleted", 2);
        Preferences.Save();

        // Neither change is saved, so Reload undoes both: the new key vanishes and the deleted one
        // is back with its 2. The same deletion followed by Save lasts.
        Preferences.SetInt("unsaved", 3);
        Preferences.DeleteKey("deleted");
        Assert.False(Preferences.HasKey("deleted"));
        Preferences.Reload();
        Assert.False(Preferences.HasKey("unsaved"));
        Assert.Equal(2, Preferences.GetInt("deleted"));

        Preferences.DeleteKey("deleted");
        Preferences.Save();
        Preferences.Reload();
        Assert.False(Preferences.HasKey("deleted"));
        Assert.Equal(1, Preferences.GetInt("kept"));

        Preferences.DeleteAll();
        Preferences.Save();
        Preferences.Reload();
        Assert.False(Preferences.HasKey("kept"));
    }

    [Fact]
    public void Save_replaces_the_file_through_a_temp_file()
    {
        var path = Path.Combine(_data.Path, Preferences.FileName);
        // A leftover temp file must not block the save. It is overwritten and then takes the place
        // of the real file, so none remains afterwards.
        File.WriteAllText(path + ".tmp", "left by a crash");
        Preferences.SetInt("a", 1);

        Assert.True(Preferences.Save());

        Assert.False(File.Exists(path + ".tmp"));
        Assert.Contains("\"a\"", File.ReadAllText(path));
    }

    [Fact]
    public void A_failed_save_is_logged_and_kept_for_the_next_try()
    {
        var path = Path.Combine(_data.Path, Preferences.FileName);
        // A directory sitting at the file's own path makes the write fail. Save reports this by
        // returning false and logging one error, and the value stays in memory for a second
        // attempt.
        Directory.CreateDirectory(path);
        using var log = new LogCapture();
        Preferences.SetInt("a", 1);

        Assert.False(Preferences.Save());
        Assert.Single(log.Lines(LogLevel.Error, "could not be saved"));
        Assert.Equal(1, Preferences.GetInt("a"));

        Directory.Delete(path);
        Assert.True(Preferences.Save());
        Preferences.Reload();
        Assert.Equal(1, Preferences.GetInt("a"));
    }

    [Fact]
    public void A_file_that_cannot_be_read_for_now_is_not_replaced_by_a_save()
    {
        Preferences.SetString("xplayerprefs.sav_bkdata", "kept");
        Assert.True(Preferences.Save());
        var path = Path.Combine(_data.Path, Preferences.FileName);
        using var log = new LogCapture();

        // The exclusive handle makes the file unreadable without its content being broken. Reload
        // then shows no values, and Save must refuse, since writing only "a" would wipe out the
        // entry that could not be read.
        using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Preferences.Reload();
            Assert.Equal("", Preferences.GetString("xplayerprefs.sav_bkdata"));
            Preferences.SetInt("a", 1);
            Assert.False(Preferences.Save());
        }
        Assert.Contains("kept", File.ReadAllText(path));

        // Once the file reads again, the next save keeps what it holds besides this run's changes.
        Assert.True(Preferences.Save());
        Preferences.Reload();
        Assert.Equal(("kept", 1), (Preferences.GetString("xplayerprefs.sav_bkdata"), Preferences.GetInt("a")));
        Assert.NotEmpty(log.Lines(LogLevel.Error, "could not be read"));
    }

    /// <summary>
    /// Each case breaks one rule of the format: unclosed JSON, a root that is no object, an entry
    /// that is no object, a value of the wrong type, two types in one entry, an int beyond
    /// 2147483647, and a duplicate key. One bad entry is enough to reject the whole file.
    /// </summary>
    [Theory]
    [InlineData("{ \"a\": { \"int\": 1 }")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"a\": 1 }")]
    [InlineData("{ \"a\": { \"int\": \"one\" } }")]
    [InlineData("{ \"a\": { \"int\": 1, \"string\": \"x\" } }")]
    [InlineData("{ \"a\": { \"int\": 99999999999 } }")]
    [InlineData("{ \"a\": { \"int\": 1 }, \"a\": { \"int\": 2 } }")]
    public void A_broken_file_is_kept_aside_and_read_as_empty(string broken)
    {
        var path = Path.Combine(_data.Path, Preferences.FileName);
        File.WriteAllText(path, broken);
        using var log = new LogCapture();

        Preferences.Reload();

        Assert.False(Preferences.HasKey("a"));
        // The text is moved aside unchanged, which leaves the real path free, so the save further
        // down starts a new file.
        Assert.Equal(broken, File.ReadAllText(path + ".broken"));
        Assert.False(File.Exists(path));
        Assert.Single(log.Lines(LogLevel.Error, "is broken"));

        Preferences.SetInt("b", 2);
        Preferences.Save();
        Preferences.Reload();
        Assert.Equal(2, Preferences.GetInt("b"));
    }
}
