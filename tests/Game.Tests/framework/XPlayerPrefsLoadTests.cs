/*
 * Checks what the preferences load when the save file, its Base64 backup copy or both are missing
 * or damaged. Tests put bytes at PrefsPath and text under BackupKey first, then call XPlayerPrefs,
 * whose reads show which copy was used. The log lines captured by the fixture show how the damage
 * was reported. Later tests go on to save and restart, to prove that a recovery loses neither the
 * damaged bytes nor the recovered values.
 */
using System.Text;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Storage;
using Bakery.Game.Framework;
using static Bakery.Game.Tests.framework.PrefsBytes;

namespace Bakery.Game.Tests.framework;

/// <summary>
/// The preferences are static state, so the class joins a shared xUnit collection, whose tests do
/// not run in parallel with each other.
/// </summary>
[Collection(Statics.Collection)]
public sealed class XPlayerPrefsLoadTests : IDisposable
{
    /// <summary>
    /// The number expected under the key "source" tells which copy was loaded: 1 for the file, 2
    /// for the backup. 0 is what GetInt returns when neither could be read.
    /// </summary>
    private const int FromFile = 1;
    private const int FromBackup = 2;
    private const int FromNone = 0;

    private static readonly byte[] Good = Container(Payload(FromFile));
    private static readonly string GoodBackup = Convert.ToBase64String(Container(Payload(FromBackup)));

    private readonly FrameworkFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The cut points follow the 16-byte header. Good[..15] is one byte short of a header,
    /// Good[..20] has a whole header but only four payload bytes, so its checksum fails, and index
    /// 20 in Flipped is the fifth payload byte. Falling back to a good backup is a warning; having
    /// no readable copy is an error. A null level means that nothing above Info may be logged.
    /// </summary>
    public static TheoryData<string, byte[]?, string?, int, LogLevel?, string> Cases => new()
    {
        // case, file bytes (none: no file), backup text (none: no preference), copy read, the one line and what it says
        { "no file and no backup", null, null, FromNone, null, "" },
        { "no file with a backup", null, GoodBackup, FromBackup, LogLevel.Warning, "is missing; read its backup copy" },
        { "15 bytes", Good[..15], GoodBackup, FromBackup, LogLevel.Warning, "only 15 bytes" },
        { "header with length 0", Container("", length: 0), GoodBackup, FromBackup, LogLevel.Warning, "empty payload" },
        { "wrong tag", Container(Payload(FromFile), tag: "SAVEDATE"), GoodBackup, FromBackup, LogLevel.Warning, "wrong tag" },
        { "one flipped payload byte", Flipped(Good, 20), GoodBackup, FromBackup, LogLevel.Warning, "CRC mismatch" },
        { "truncated at 20 bytes", Good[..20], GoodBackup, FromBackup, LogLevel.Warning, "CRC mismatch" },
        { "negative length", Container(Payload(FromFile), length: -5), GoodBackup, FromBackup, LogLevel.Warning, "negative length -5" },
        // The checksum still holds over the bytes that are there: nothing is lost to a bad length field.
        { "length of 10^9", Container(Payload(FromFile), length: 1_000_000_000), GoodBackup, FromFile, LogLevel.Warning, "length 1000000000 but only" },
        { "valid CRC over not json", Container("not json"), GoodBackup, FromBackup, LogLevel.Warning, "unreadable payload" },
        { "bad Base64 and no file", null, "@@not base64@@", FromNone, LogLevel.Error, "is missing and its backup copy is damaged (not Base64)" },
        { "damaged file and bad Base64", Flipped(Good, 20), "@@not base64@@", FromNone, LogLevel.Error, "backup copy is damaged (not Base64)" },
        { "damaged file and no backup", Good[..15], null, FromNone, LogLevel.Error, "and there is no backup copy; kept it as \"xplayerprefs.sav.broken\"" },
        { "damaged file and a damaged backup", Good[..15], Convert.ToBase64String(Good[..20]), FromNone, LogLevel.Error, "backup copy is damaged (CRC mismatch)" },
        { "a good file wins over its backup", Good, GoodBackup, FromFile, null, "" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Damage_falls_back_to_the_backup_copy(string because, byte[]? file, string? backup, int read, LogLevel? level, string says)
    {
        // Both copies must be in place before GetInt below, because the values are loaded from
        // them by then.
        if (file is not null) File.WriteAllBytes(_f.PrefsPath, file);
        if (backup is not null)
        {
            Preferences.SetString(_f.BackupKey, backup);
            Preferences.Save();
        }

        Assert.True(read == XPlayerPrefs.GetInt("source"), because);

        // Info lines are left out, so that the count covers just warnings and errors.
        // Assert.Single then also fails when one problem is reported twice.
        var problems = _f.Lines.Where(l => l.Level != LogLevel.Info).ToList();
        if (level is null)
        {
            Assert.Empty(problems);
            return;
        }
        var (gotLevel, message) = Assert.Single(problems);
        Assert.Equal(level, gotLevel);
        Assert.Contains(says, message);
    }

    [Fact]
    public void When_both_copies_fail_the_damaged_file_is_kept_aside_before_a_save_replaces_it()
    {
        var damaged = Flipped(Good, 20);
        File.WriteAllBytes(_f.PrefsPath, damaged);

        // No backup was stored, so loading finds no usable copy. The damaged bytes must be set
        // aside before Save puts a new file at the same path, or they would be lost.
        XPlayerPrefs.SetInt("new", 1);
        XPlayerPrefs.Save();

        Assert.Equal(damaged, File.ReadAllBytes(_f.PrefsPath + ".broken"));
        _f.Restart();
        Assert.Equal(1, XPlayerPrefs.GetInt("new"));
    }

    [Fact]
    public void A_missing_file_is_read_from_its_backup_so_the_next_save_keeps_its_values()
    {
        XPlayerPrefs.SetInt("noads", 1);
        XPlayerPrefs.Save();
        // Deleting the file leaves the backup copy as the one source of "noads" after the restart.
        File.Delete(_f.PrefsPath);
        _f.Restart();

        // The backup has to be loaded before this value is set. Otherwise the save would write a
        // store holding just "start", and "noads" would be gone after the second restart.
        XPlayerPrefs.SetInt("start", 3);
        XPlayerPrefs.Save();
        _f.Restart();

        Assert.Equal((1, 3), (XPlayerPrefs.GetInt("noads"), XPlayerPrefs.GetInt("start")));
    }

    [Fact]
    public void Null_pools_and_records_read_as_empty_and_keys_differing_in_case_keep_the_last()
    {
        // The payload mixes a null pool, a null record, a record with a null Key, one with no Key
        // at all and two keys that differ in case. "Coins" holds 1 and "COINS" holds 2, so a read
        // of "coins" must give 2, the later one.
        const string payload = "{\"strPool\":null,\"intPool\":{\"Coins\":{\"Key\":\"Coins\",\"Value\":1},\"COINS\":{\"Key\":\"COINS\",\"Value\":2}," +
            "\"gone\":null},\"floatPool\":{\"f\":{\"Key\":null,\"Value\":1.5}},\"vector3Pool\":{\"v\":{\"ValueX\":1,\"ValueY\":2,\"ValueZ\":3}}}";
        File.WriteAllBytes(_f.PrefsPath, Container(payload));

        Assert.Equal(2, XPlayerPrefs.GetInt("coins"));
        Assert.False(XPlayerPrefs.HasKey("gone"));
        Assert.Equal(1.5f, XPlayerPrefs.GetFloat("F"));
        Assert.Equal(new System.Numerics.Vector3(1, 2, 3), XPlayerPrefs.GetVector3("v"));
        Assert.DoesNotContain(_f.Lines, l => l.Level != LogLevel.Info);

        // Saving shows how the odd records were taken in: the surviving "COINS" keeps its own
        // spelling, and the record with the null Key is written with the name it was filed under,
        // "f".
        XPlayerPrefs.SetString("s", "x");
        XPlayerPrefs.Save();
        // The JSON text starts after the 16 header bytes.
        var written = Encoding.UTF8.GetString(File.ReadAllBytes(_f.PrefsPath)[16..]);
        Assert.Contains("\"COINS\":{\"Key\":\"COINS\",\"Value\":2}", written);
        Assert.Contains("\"f\":{\"Key\":\"f\",\"Value\":1.5}", written);
    }
}
