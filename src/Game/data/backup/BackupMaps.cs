namespace Bakery.Game.Data.Backup;

/// <summary>What type a backed-up map holds; each has its own text form.</summary>
public enum BackupValueKind { Int, Bool, String }

/// <summary>
/// The sixteen maps the backup carries, in the order of the text. Each knows how to read its map as
/// member texts and how to write back a map that was read from them.
/// </summary>
internal sealed class BackupMap
{
    private readonly Func<IEnumerable<KeyValuePair<string, string>>> _export;
    private readonly Action<OrderedDictionary<string, object>> _write;

    private BackupMap(string name, BackupValueKind kind, Func<IEnumerable<KeyValuePair<string, string>>> export, Action<OrderedDictionary<string, object>> write)
    {
        Name = name;
        Kind = kind;
        _export = export;
        _write = write;
    }

    public string Name { get; }
    public BackupValueKind Kind { get; }

    /// <summary>The stored entries as key and value text, in the map's own order.</summary>
    public IEnumerable<KeyValuePair<string, string>> Export() => _export();

    /// <summary>Writes the map whole; the values are of this map's kind.</summary>
    public void Write(OrderedDictionary<string, object> entries) => _write(entries);

    public static readonly IReadOnlyList<BackupMap> All =
    [
        Ints(nameof(DB.D_Inventory), () => DB.D_Inventory, m => DB.D_Inventory = m),
        Ints(nameof(DB.D_Level), () => DB.D_Level, m => DB.D_Level = m),
        Ints(nameof(DB.D_Bread), () => DB.D_Bread, m => DB.D_Bread = m),
        Bools(nameof(DB.D_FashionHave), () => DB.D_FashionHave, m => DB.D_FashionHave = m),
        Strings(nameof(DB.D_InteriorSet), () => DB.D_InteriorSet, m => DB.D_InteriorSet = m),
        Ints(nameof(DB.D_InteriorHave), () => DB.D_InteriorHave, m => DB.D_InteriorHave = m),
        Ints(nameof(DB.D_InteriorNew), () => DB.D_InteriorNew, m => DB.D_InteriorNew = m),
        Ints(nameof(DB.D_StorageBreadCount), () => DB.D_StorageBreadCount, m => DB.D_StorageBreadCount = m),
        Ints(nameof(DB.D_Todo), () => DB.D_Todo, m => DB.D_Todo = m),
        Bools(nameof(DB.D_Complete), () => DB.D_Complete, m => DB.D_Complete = m),
        Ints(nameof(DB.D_EventTodoLevel), () => DB.D_EventTodoLevel, m => DB.D_EventTodoLevel = m),
        Ints(nameof(DB.D_RecipeBookNew), () => DB.D_RecipeBookNew, m => DB.D_RecipeBookNew = m),
        Ints(nameof(DB.D_LogInt), () => DB.D_LogInt, m => DB.D_LogInt = m),
        Ints(nameof(DB.D_Event), () => DB.D_Event, m => DB.D_Event = m),
        Ints(nameof(DB.D_Volume), () => DB.D_Volume, m => DB.D_Volume = m),
        Ints(nameof(DB.Log_Event), () => DB.Log_Event, m => DB.Log_Event = m),
    ];

    private static BackupMap Ints(string name, Func<SaveMap<int>> read, Action<SaveMap<int>> write) =>
        new(name, BackupValueKind.Int, () => read().Select(e => KeyValuePair.Create(e.Key, BackupValues.Text(e.Value))), m => write(Typed<int>(m)));

    private static BackupMap Bools(string name, Func<SaveMap<bool>> read, Action<SaveMap<bool>> write) =>
        new(name, BackupValueKind.Bool, () => read().Select(e => KeyValuePair.Create(e.Key, BackupValues.Text(e.Value))), m => write(Typed<bool>(m)));

    private static BackupMap Strings(string name, Func<SaveMap<string>> read, Action<SaveMap<string>> write) =>
        new(name, BackupValueKind.String, () => read().Select(e => KeyValuePair.Create(e.Key, e.Value ?? "")), m => write(Typed<string>(m)));

    private static Dictionary<string, T> Typed<T>(OrderedDictionary<string, object> entries)
    {
        var map = new Dictionary<string, T>(entries.Count);
        foreach (var (key, value) in entries) map.Add(key, (T)value);
        return map;
    }
}
