/*
 * Checks how the preferences are written: the layout of the file, its backup copy, when a save may
 * be skipped, and what happens when a write fails. Tests work through the static XPlayerPrefs and
 * look at the file, the log and the values after a restart. Several delete the file after a first
 * save, so that its return would betray a second write. The last test drives an
 * XPlayerPrefsSaveModel directly, to reach its completion action.
 */
using System.Buffers.Binary;
using System.IO.Hashing;
using System.Numerics;
using System.Text;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Storage;
using Bakery.Game.Framework;
using Newtonsoft.Json.Linq;

namespace Bakery.Game.Tests.framework;

[Collection(Statics.Collection)]
public sealed class XPlayerPrefsSaveTests : IDisposable
{
    private const string Saved = "XPlayerPref Data saved.";

    private readonly FrameworkFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Counted afresh from the captured Info lines at each read, so a test can tell a save that
    /// logged from one that returned early.
    /// </summary>
    private int SavedLines => _f.At(LogLevel.Info).Count(l => l == Saved);

    [Fact]
    public void Checksum_is_the_standard_crc32()
    {
        // 0xCBF43926 is the published check value of CRC-32 for the digits 1 to 9. It exceeds
        // int.MaxValue, hence the unchecked cast to the signed type that the container uses.
        Assert.Equal(unchecked((int)0xCBF43926), XPlayerPrefsContainer.Checksum("123456789"u8));
    }

    [Fact]
    public void First_save_writes_the_container_and_its_base64_copy()
    {
        XPlayerPrefs.SetInt("start", 3);
        XPlayerPrefs.Save();

        var file = File.ReadAllBytes(_f.PrefsPath);
        // The layout is an 8-byte ASCII tag, the CRC at offset 8 and the payload length at offset
        // 12, both little-endian 32-bit integers, then the payload from offset 16. The checksum
        // covers the payload alone.
        Assert.Equal("SAVEDATA", Encoding.ASCII.GetString(file, 0, 8));
        var payload = file[16..];
        Assert.Equal((int)Crc32.HashToUInt32(payload), BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(8)));
        Assert.Equal(payload.Length, BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(12)));
        // 0xEF is the first byte of a UTF-8 byte order mark, which must not come before the JSON.
        Assert.NotEqual(0xEF, payload[0]);
        var json = JObject.Parse(Encoding.UTF8.GetString(payload));
        // The order of the properties is part of the check, not just their names.
        Assert.Equal(["strPool", "floatPool", "intPool", "boolPool", "vector2Pool", "vector3Pool", "IsLoaded"],
            json.Properties().Select(p => p.Name));
        Assert.Equal(3, (int)json["intPool"]!["start"]!["Value"]!);

        Preferences.Reload();
        // The backup encodes the whole container, header included, so it can be checked in the
        // same way as the file.
        Assert.Equal(file, Convert.FromBase64String(Preferences.GetString(_f.BackupKey)));
        Assert.Equal(1, SavedLines);
        Assert.False(File.Exists(_f.PrefsPath + ".tmp"));
    }

    [Fact]
    public void First_save_of_a_run_writes_even_without_a_change()
    {
        // Nothing is set, so it is the first save of the run alone that makes the file appear.
        XPlayerPrefs.Init();
        XPlayerPrefs.Save();

        Assert.True(File.Exists(_f.PrefsPath));
    }

    [Fact]
    public void A_second_save_without_a_change_does_nothing()
    {
        XPlayerPrefs.SetInt("start", 3);
        XPlayerPrefs.Save();
        File.Delete(_f.PrefsPath);

        // With no change since the last save, Save returns early: the file stays gone and no
        // second line is logged.
        XPlayerPrefs.Save();

        Assert.False(File.Exists(_f.PrefsPath));
        Assert.Equal(1, SavedLines);
    }

    [Fact]
    public void Setting_a_value_back_logs_the_save_without_writing()
    {
        XPlayerPrefs.SetInt("start", 3);
        XPlayerPrefs.Save();
        File.Delete(_f.PrefsPath);

        // Going from 3 to 4 and back counts as a change, so Save runs and logs a second line. The
        // content equals what was last written, so the file is not written again.
        XPlayerPrefs.SetInt("start", 4);
        XPlayerPrefs.SetInt("start", 3);
        XPlayerPrefs.Save();

        Assert.False(File.Exists(_f.PrefsPath));
        Assert.Equal(2, SavedLines);
    }

    [Fact]
    public void A_failed_write_is_retried_by_the_next_save()
    {
        // A folder where the file belongs: the rename onto it fails as a full or read-only disk would.
        Directory.CreateDirectory(_f.PrefsPath);
        XPlayerPrefs.SetInt("start", 3);
        XPlayerPrefs.Save();

        Assert.Single(_f.At(LogLevel.Error), l => l.StartsWith("XPlayerPrefs could not be saved", StringComparison.Ordinal));
        // A failed save must not log success, and it must remove its temporary file.
        Assert.Equal(0, SavedLines);
        Assert.False(File.Exists(_f.PrefsPath + ".tmp"));

        Directory.Delete(_f.PrefsPath);
        // Nothing is set again before this call. The failed save has to leave the change pending,
        // or this one would be skipped as unchanged.
        XPlayerPrefs.Save();

        Assert.Equal(1, SavedLines);
        _f.Restart();
        Assert.Equal(3, XPlayerPrefs.GetInt("start"));
    }

    [Fact]
    public void Keys_ignore_case_vectors_keep_their_components_and_all_survive_a_restart()
    {
        // The int and the string share a name apart from case, yet both must survive, because each
        // type has a pool of its own.
        XPlayerPrefs.SetInt("adremoved", 1);
        XPlayerPrefs.SetString("AdRemoved", "yes");
        XPlayerPrefs.SetFloat("interval", 0.25f);
        XPlayerPrefs.SetBool("sound", true);
        XPlayerPrefs.SetVector2("pos", new Vector2(1, 2));
        XPlayerPrefs.SetVector3("dir", new Vector3(1, 2, 3));
        XPlayerPrefs.Save();
        _f.Restart();

        Assert.Equal(1, XPlayerPrefs.GetInt("ADREMOVED"));
        Assert.Equal("yes", XPlayerPrefs.GetString("adRemoved"));
        Assert.Equal(0.25f, XPlayerPrefs.GetFloat("Interval"));
        Assert.True(XPlayerPrefs.HasKey("SOUND"));
        Assert.Equal(new Vector2(1, 2), XPlayerPrefs.GetVector2("pos", new Vector2(9, 9)));
        Assert.Equal(new Vector3(1, 2, 3), XPlayerPrefs.GetVector3("dir"));
        Assert.Equal(new Vector2(7, 7), XPlayerPrefs.GetVector2("missing", new Vector2(7, 7)));

        // One delete removes the name from the int and the string pool alike, so HasKey is false
        // and both getters return their defaults.
        XPlayerPrefs.DeleteKey("AdRemoved");
        Assert.False(XPlayerPrefs.HasKey("adremoved"));
        Assert.Equal(-1, XPlayerPrefs.GetInt("adremoved", -1));
        Assert.Equal("", XPlayerPrefs.GetString("adremoved"));
    }

    [Fact]
    public void Delete_all_saves_an_empty_store_that_stays_empty_after_a_restart()
    {
        XPlayerPrefs.SetInt("start", 3);
        XPlayerPrefs.SetVector2("pos", Vector2.One);
        XPlayerPrefs.Save();

        // No Save call follows, so DeleteAll itself has to put the empty store on disk before the
        // restart.
        XPlayerPrefs.DeleteAll();
        _f.Restart();

        Assert.False(XPlayerPrefs.HasKey("start"));
        Assert.False(XPlayerPrefs.HasKey("pos"));
    }

    [Fact]
    public void Null_keys_give_false_or_the_default_with_an_error_line()
    {
        string key = null!;

        Assert.False(XPlayerPrefs.TrySetInt(key, 1));
        Assert.Equal(5, XPlayerPrefs.GetInt(key, 5));
        Assert.False(XPlayerPrefs.HasKey(key));
        XPlayerPrefs.DeleteKey(key);
        Assert.False(XPlayerPrefs.TrySetString("k", null!));

        // One error line for each of the five calls above: four with a null key and one with a
        // null value.
        Assert.Equal(5, _f.At(LogLevel.Error).Count());
    }

    [Fact]
    public void A_save_started_from_the_completion_action_does_nothing()
    {
        var model = new XPlayerPrefsSaveModel();
        var folder = Path.Combine(_f.Root, "nested");
        var completions = 0;
        model.TrySetInt("a", 1);
        // The completion action changes the model and calls Save on it again while the first save
        // is still under way. That inner call must return without running its own action, so
        // completions stays at 1. The value 2 stays pending as a change, and the file holds the
        // bytes of the first write.
        model.Save(folder, "model.sav", () =>
        {
            completions++;
            model.TrySetInt("a", 2);
            model.Save(folder, "model.sav", () => completions++);
        });

        Assert.Equal(1, completions);
        Assert.True(model.IsChanged);
        Assert.Equal(model.LastWritten.ToArray(), File.ReadAllBytes(Path.Combine(folder, "model.sav")));
    }
}
