using System.Text;

namespace Bakery.Game.Data.Backup;

/// <summary>
/// A backup text read and typed whole before anything is written, so an import either writes every
/// entry or none. Built by <see cref="Parse"/>; <see cref="Apply"/> writes it in one save batch.
/// </summary>
public sealed class BackupImport
{
    /// <summary>Larger texts are refused unread: no real save comes near it.</summary>
    public const int MaxTextBytes = 512 * 1024;

    public const int MaxMembers = 20_000;

    private readonly List<(string Name, object Value)> _singles = [];
    private readonly OrderedDictionary<string, object>[] _maps;

    private BackupImport()
    {
        _maps = new OrderedDictionary<string, object>[BackupMap.All.Count];
        for (var i = 0; i < _maps.Length; i++) _maps[i] = new OrderedDictionary<string, object>();
    }

    /// <summary>Entries for each of the sixteen maps, by map name; for tests and logs.</summary>
    public IReadOnlyDictionary<string, int> MapSizes =>
        BackupMap.All.Select((m, i) => (m.Name, _maps[i].Count)).ToDictionary(p => p.Name, p => p.Count);

    /// <summary>The typed import, or null with the reason the text is refused.</summary>
    public static BackupImport? Parse(string? text, out string refusal)
    {
        refusal = "";
        if (text == null) return Refuse("no text", out refusal);
        if (Encoding.UTF8.GetByteCount(text) > MaxTextBytes) return Refuse($"text over {MaxTextBytes} bytes", out refusal);
        var members = JsonConverter.ToDictionary(text);
        if (members == null) return Refuse("not one JSON object (or a name given twice)", out refusal);
        if (members.Count > MaxMembers) return Refuse($"over {MaxMembers} members", out refusal);

        var import = new BackupImport();
        foreach (var (name, raw) in members)
        {
            if (raw is not string value) return Refuse($"member \"{name}\" is not a string", out refusal);
            if (!import.Add(name, value, out refusal)) return null;
        }
        return import;
    }

    /// <summary>
    /// Writes the single values the text carries and all sixteen maps (empty where the text had none)
    /// in one batch: a failure or kill on the way leaves the save as it was.
    /// </summary>
    public void Apply()
    {
        using (DB.Batch())
        {
            foreach (var (name, value) in _singles) WriteSingle(name, value);
            for (var i = 0; i < _maps.Length; i++) BackupMap.All[i].Write(_maps[i]);
        }
    }

    private bool Add(string name, string value, out string refusal)
    {
        refusal = "";
        var cut = name.Split('#');
        var entry = cut[0];
        var key = cut.Length > 1 ? cut[1] : "";
        switch (entry)
        {
            case "D_Coin" or "D_Heart" or "D_Ticket" or "D_Stamp" or "D_GoldTicket":
                if (!BackupValues.TryInt(value, out var number)) return Fail($"\"{name}\" is no int", out refusal);
                _singles.Add((entry, number));
                return true;
            case "D_Ratings":
                if (!BackupValues.TryFloat(value, out var rating)) return Fail($"\"{name}\" is no float", out refusal);
                _singles.Add((entry, rating));
                return true;
            case "MiniID":
                // It becomes the player's id in reports: anything but an id the game could have made is refused.
                if (!DB.IsMiniId(value)) return Fail($"\"{name}\" is not {DB.MiniIdLength} characters of the id alphabet", out refusal);
                _singles.Add((entry, value));
                return true;
        }

        var index = MapIndex(entry);
        if (index < 0) return true;
        object typed;
        switch (BackupMap.All[index].Kind)
        {
            case BackupValueKind.Int when BackupValues.TryInt(value, out var i): typed = i; break;
            case BackupValueKind.Bool when BackupValues.TryBool(value, out var b): typed = b; break;
            case BackupValueKind.String: typed = value; break;
            default: return Fail($"\"{name}\" is no {BackupMap.All[index].Kind.ToString().ToLowerInvariant()}", out refusal);
        }
        if (!_maps[index].TryAdd(key, typed)) return Fail($"\"{name}\" gives an entry of {entry} twice", out refusal);
        return true;
    }

    private static int MapIndex(string name)
    {
        for (var i = 0; i < BackupMap.All.Count; i++)
        {
            if (BackupMap.All[i].Name == name) return i;
        }
        return -1;
    }

    private static void WriteSingle(string name, object value)
    {
        switch (name)
        {
            case "D_Coin": DB.D_Coin = (int)value; break;
            case "D_Heart": DB.D_Heart = (int)value; break;
            case "D_Ticket": DB.D_Ticket = (int)value; break;
            case "D_Stamp": DB.D_Stamp = (int)value; break;
            case "D_GoldTicket": DB.D_GoldTicket = (int)value; break;
            case "D_Ratings": DB.D_Ratings = (float)value; break;
            default: DB.F_MiniID = (string)value; break;
        }
    }

    private static bool Fail(string why, out string refusal)
    {
        refusal = why;
        return false;
    }

    private static BackupImport? Refuse(string why, out string refusal)
    {
        refusal = why;
        return null;
    }
}
