/*
 * Keeps a dictionary of accounts by token hash, loaded from a JSON file on first use and then
 * served from memory. Find only reads it; Put changes the entry and rewrites the whole file at
 * once. File access errors are logged rather than thrown, so callers carry on with what is in
 * memory.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Storage;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace com.vantro.tnaddiction.offline;

/// <summary>
/// What the offline stand-in remembers of its accounts, in its own small file in the data folder: per token the
/// birth date and the payments of the current month. Never a name or an identity number, and the token only as
/// its SHA-256 hash, so the file gives no one a login.
/// </summary>
public sealed class OfflineKitAccounts(string path)
{
    public const string FileName = "zod-standin.json";

    private Dictionary<string, Account>? _accounts;

    public static OfflineKitAccounts InDataFolder() => new(DataFolder.PathOf(FileName));

    /// <summary>
    /// Paid is the total for Month alone, so a reader must compare Month with the current month
    /// before using it. Month is empty until a first payment is stored.
    /// </summary>
    public sealed record Account(DateOnly Born, string Month, int Paid);

    public Account? Find(string token) => Accounts.GetValueOrDefault(Hash(token));

    public void Put(string token, Account account)
    {
        // Memory changes before the disk, so the account holds for this run even if the write
        // fails.
        Accounts[Hash(token)] = account;
        Write();
    }

    private static string Hash(string token) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    /// <summary>
    /// Read runs once per instance; later changes to the file by others are not seen and are
    /// overwritten by the next Put.
    /// </summary>
    private Dictionary<string, Account> Accounts => _accounts ??= Read();

    private Dictionary<string, Account> Read()
    {
        var accounts = new Dictionary<string, Account>(StringComparer.Ordinal);
        if (!File.Exists(path)) return accounts;
        try
        {
            var tokens = JObject.Parse(File.ReadAllText(path, Encoding.UTF8))["tokens"] as JObject;
            foreach (var (hash, value) in tokens ?? [])
            {
                // An entry that is no object or has no exact yyyy-MM-dd birth date is skipped; a
                // missing month or payment total falls back to empty or 0.
                if (value is JObject entry &&
                    DateOnly.TryParseExact((string?)entry["born"], "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var born))
                    accounts[hash] = new Account(born, (string?)entry["month"] ?? "", (int?)entry["paid"] ?? 0);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidCastException or OverflowException or ArgumentException)
        {
            EngineLog.Error($"Offline kit server: {FileName} could not be read ({e.GetType().Name}); its accounts are forgotten.");
        }
        return accounts;
    }

    private void Write()
    {
        var tokens = new JObject();
        foreach (var (hash, account) in Accounts)
        {
            tokens[hash] = new JObject
            {
                ["born"] = account.Born.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
                ["month"] = account.Month,
                ["paid"] = account.Paid,
            };
        }
        // The new content goes to a neighbouring file first, so a failure while writing leaves the
        // previous accounts file whole.
        var temp = path + "~";
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(Encoding.UTF8.GetBytes(new JObject { ["tokens"] = tokens }.ToString(Formatting.None)));
                // The bytes must reach the disk before the rename, and the stream must be closed,
                // as it shares the file with no one.
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Offline kit server: {FileName} could not be written ({e.GetType().Name}); it keeps its accounts in memory.");
        }
    }
}
