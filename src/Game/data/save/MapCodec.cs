using System.Globalization;
using Newtonsoft.Json;

namespace Bakery.Game.Data;

/// <summary>
/// A stored map: a JSON array of [key, value] pairs in the map's own order, which the rolling
/// error log and the backup text rely on. A decoded map is the store's to keep, so it is handed out read-only.
/// </summary>
internal sealed class MapCodec<TValue>(IValueCodec<TValue> element) : IValueCodec<SaveMap<TValue>>
{
    // Reused by every write of this map type: a save write makes only the text it stores.
    [ThreadStatic]
    private static StringWriter? _text;

    public string TypeName { get; } = "map:" + element.TypeName;

    public object? ToColumn(SaveMap<TValue> value)
    {
        ArgumentNullException.ThrowIfNull(value);
        var text = _text ??= new StringWriter(CultureInfo.InvariantCulture);
        text.GetStringBuilder().Clear();
        using (var writer = new JsonTextWriter(text) { Formatting = Formatting.None, CloseOutput = false })
            WriteElement(writer, value);
        return text.ToString();
    }

    public void Encode(SaveMap<TValue> value, Column column)
    {
        ArgumentNullException.ThrowIfNull(value);
        WriteElement(column.BeginJson(), value);
        column.EndJson();
    }

    /// <summary>The map as it is once the entry is set, written without a copy of it; the entry must be present.</summary>
    public void EncodeWith(SaveMap<TValue> map, string changedKey, TValue changed, Column column)
    {
        var writer = column.BeginJson();
        writer.WriteStartArray();
        foreach (var (key, item) in map)
        {
            writer.WriteStartArray();
            writer.WriteValue(key);
            element.WriteElement(writer, key == changedKey ? changed : item);
            writer.WriteEndArray();
        }
        writer.WriteEndArray();
        column.EndJson();
    }

    public SaveMap<TValue> FromColumn(object? column)
    {
        if (column is not string json) throw new SaveFormatException($"{column?.GetType().Name ?? "null"} is not a stored map");
        using var reader = new JsonTextReader(new StringReader(json))
        {
            DateParseHandling = DateParseHandling.None,
            FloatParseHandling = FloatParseHandling.Double,
        };
        Next(reader);
        var map = ReadElement(reader);
        if (reader.Read()) throw new SaveFormatException("text after the stored map");
        return map;
    }

    public void WriteElement(JsonWriter writer, SaveMap<TValue> value)
    {
        writer.WriteStartArray();
        foreach (var (key, item) in value)
        {
            writer.WriteStartArray();
            writer.WriteValue(key);
            element.WriteElement(writer, item);
            writer.WriteEndArray();
        }
        writer.WriteEndArray();
    }

    public SaveMap<TValue> ReadElement(JsonReader reader)
    {
        Expect(reader, JsonToken.StartArray);
        var map = new Dictionary<string, TValue>();
        while (true)
        {
            Next(reader);
            if (reader.TokenType == JsonToken.EndArray) return SaveMap<TValue>.Own(map);
            Expect(reader, JsonToken.StartArray);
            Next(reader);
            Expect(reader, JsonToken.String);
            var key = (string)reader.Value!;
            Next(reader);
            var item = element.ReadElement(reader);
            Next(reader);
            Expect(reader, JsonToken.EndArray);
            if (!map.TryAdd(key, item)) throw new SaveFormatException($"key \"{key}\" stored twice");
        }
    }

    private static void Next(JsonReader reader)
    {
        if (!reader.Read()) throw new SaveFormatException("the stored map ends early");
    }

    private static void Expect(JsonReader reader, JsonToken token)
    {
        if (reader.TokenType != token) throw new SaveFormatException($"{reader.TokenType} where the map holds {token}");
    }
}
