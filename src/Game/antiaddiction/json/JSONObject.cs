using System.Globalization;
using Bakery.Engine.Diagnostics;

namespace com.vantro.tnjson;

/// <summary>
/// An ordered map of JSON values. Keys keep the order in which they were first added; a later put replaces
/// the value in place. Values are text, int, long, double, bool, <see cref="JSONObject"/> and <see cref="JSONArray"/>.
/// </summary>
public sealed class JSONObject
{
    public const int TOKEN_NONE = 0;
    public const int TOKEN_CURLY_OPEN = 1;
    public const int TOKEN_CURLY_CLOSE = 2;
    public const int TOKEN_SQUARED_OPEN = 3;
    public const int TOKEN_SQUARED_CLOSE = 4;
    public const int TOKEN_COLON = 5;
    public const int TOKEN_COMMA = 6;
    public const int TOKEN_STRING = 7;
    public const int TOKEN_NUMBER = 8;
    public const int TOKEN_TRUE = 9;
    public const int TOKEN_FALSE = 10;
    public const int TOKEN_NULL = 11;

    private readonly List<string> _keys = [];
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);

    public JSONObject()
    {
    }

    public JSONObject(Dictionary<string, string> map)
    {
        foreach (var (key, value) in map) put(key, value);
    }

    /// <summary>
    /// The object read from <paramref name="source"/>. A syntax error (or a null top value) logs its index and
    /// gives an empty object; a valid top value that is not an object throws <see cref="JSONException"/>.
    /// </summary>
    public JSONObject(string? source)
    {
        if (string.IsNullOrEmpty(source)) return;
        var read = JSONReader.ReadTop(source);
        if (read is JSONObject parsed)
        {
            foreach (var key in parsed._keys) put(key, parsed._values[key]);
        }
    }

    public int length() => _keys.Count;

    public IReadOnlyList<string> keys() => _keys;

    public bool has(string key) => _values.ContainsKey(key);

    /// <summary>True when the key holds a whole number that fits an int.</summary>
    public bool hasInt(string key) =>
        _values.TryGetValue(key, out var value) && value switch
        {
            int => true,
            long l => l is >= int.MinValue and <= int.MaxValue,
            _ => false,
        };

    /// <summary>True when the key holds a number of any kind.</summary>
    public bool isNumber(string key) => _values.TryGetValue(key, out var value) && value is int or long or double;

    public JSONObject put(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        if (value is float f) value = (double)f;
        if (!_values.ContainsKey(key)) _keys.Add(key);
        _values[key] = value;
        return this;
    }

    public JSONObject put(string key, int value) => put(key, (object)value);

    public JSONObject put(string key, long value) => put(key, (object)value);

    public bool optBoolean(string key, bool fallback) =>
        _values.TryGetValue(key, out var value) && value is bool b ? b : fallback;

    public int optInt(string key, int fallback)
    {
        if (!_values.TryGetValue(key, out var value)) return fallback;
        return value switch
        {
            int i => i,
            long l => l is >= int.MinValue and <= int.MaxValue ? (int)l : throw OutOfRange(key, "int"),
            double d => (int)Whole(d, int.MinValue, int.MaxValue + 1.0, key, "int"),
            _ => fallback,
        };
    }

    public long optLong(string key, long fallback)
    {
        if (!_values.TryGetValue(key, out var value)) return fallback;
        return value switch
        {
            int i => i,
            long l => l,
            double d => (long)Whole(d, long.MinValue, -(double)long.MinValue, key, "long"),
            _ => fallback,
        };
    }

    public string optString(string key) => optString(key, "");

    public string optString(string key, string fallback) =>
        _values.TryGetValue(key, out var value) ? TextOf(value) : fallback;

    /// <summary>The nested object, or a new empty one when the key is absent or holds another kind.</summary>
    public JSONObject optJSONObject(string key) =>
        _values.TryGetValue(key, out var value) && value is JSONObject nested ? nested : new JSONObject();

    public string getString(string key)
    {
        if (_values.TryGetValue(key, out var value)) return TextOf(value);
        EngineLog.Error($"JSONObject[\"{key}\"] not found.");
        return "";
    }

    public override string ToString() => toString();

    /// <summary>"{", members as "key": value separated by "," without a space, "}".</summary>
    public string toString()
    {
        var text = new System.Text.StringBuilder("{");
        for (var i = 0; i < _keys.Count; i++)
        {
            if (i > 0) text.Append(',');
            JSONStringer.Quote(text, _keys[i]);
            text.Append(": ");
            WriteValue(text, _values[_keys[i]]);
        }
        return text.Append('}').ToString();
    }

    internal object? opt(string key) => _values.GetValueOrDefault(key);

    internal static void WriteValue(System.Text.StringBuilder text, object value)
    {
        switch (value)
        {
            case string s: JSONStringer.Quote(text, s); break;
            case JSONObject o: text.Append(o.toString()); break;
            case JSONArray a: text.Append(a.toString()); break;
            default: text.Append(JSONStringer.Number(value)); break;
        }
    }

    internal static string TextOf(object value) => value switch
    {
        string s => s,
        bool b => b ? "true" : "false",
        JSONObject o => o.toString(),
        JSONArray a => a.toString(),
        double d => d.ToString("R", CultureInfo.InvariantCulture),
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    // Halves go to the even neighbour; a value outside [min, end) fails the whole read.
    private static double Whole(double value, double min, double end, string key, string kind)
    {
        var rounded = Math.Round(value, MidpointRounding.ToEven);
        if (!(rounded >= min && rounded < end)) throw OutOfRange(key, kind);
        return rounded;
    }

    private static JSONException OutOfRange(string key, string kind) =>
        new($"JSONObject[\"{key}\"] is out of the {kind} range.");
}
