namespace Bakery.Game.Data;

/// <summary>
/// The decoded entries of one open save file, so a read decodes an entry once. It only ever holds
/// what the file holds: a write enters its value after the file took it, and anything in doubt
/// (a failed write, a batch taken back, a reset) is forgotten and read from the file again.
/// </summary>
internal sealed class SaveCache
{
    // Stands for an entry the file does not hold; an absent key is read as often as a present one.
    private static readonly object Absent = new();

    private readonly Dictionary<string, (string Type, object? Value)> _held = new(StringComparer.Ordinal);

    /// <summary>True when the key is known: present with a value of the type, or absent.</summary>
    public bool TryGet<T>(string key, string type, out bool present, out T value)
    {
        value = default!;
        present = false;
        if (!_held.TryGetValue(key, out var held)) return false;
        if (ReferenceEquals(held.Value, Absent)) return true;
        if (held.Type != type) return false;
        present = true;
        value = held.Value is Box<T> box ? box.Value : (T)held.Value!;
        return true;
    }

    /// <summary>True when the key is known, with whether the file holds it.</summary>
    public bool Knows(string key, out bool present)
    {
        present = _held.TryGetValue(key, out var held) && !ReferenceEquals(held.Value, Absent);
        return present || _held.ContainsKey(key);
    }

    public void Hold<T>(string key, string type, T value)
    {
        if (!typeof(T).IsValueType) _held[key] = (type, value);
        // A number written again changes its box rather than boxing anew.
        else if (_held.TryGetValue(key, out var held) && held.Type == type && held.Value is Box<T> box) box.Value = value;
        else _held[key] = (type, new Box<T>(value));
    }

    public void HoldAbsent(string key) => _held[key] = ("", Absent);

    public void Forget(string key) => _held.Remove(key);

    public void Clear() => _held.Clear();

    private sealed class Box<T>(T value)
    {
        public T Value = value;
    }
}
