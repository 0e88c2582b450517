/*
 * Turns a list into JSON array text and back, leaving the elements to the codec it is given.
 * ToColumn and FromColumn handle a whole column through WriteElement and ReadElement, which work
 * on a writer or reader already in position, so a list can also nest inside another stored value.
 */
using System.Collections.ObjectModel;
using System.Globalization;
using Newtonsoft.Json;

namespace Bakery.Game.Data;

/// <summary>
/// A stored list: a JSON array of its elements in order. A decoded list is the store's to keep, so it is
/// handed out read-only.
/// </summary>
internal sealed class ListCodec<T>(IValueCodec<T> element) : IValueCodec<ReadOnlyCollection<T>>
{
    public static readonly ReadOnlyCollection<T> Empty = new([]);

    /// <summary>
    /// Tags nest: a list of lists whose items are tagged "x" gets "list:list:x".
    /// </summary>
    public string TypeName { get; } = "list:" + element.TypeName;

    public object? ToColumn(ReadOnlyCollection<T> value)
    {
        ArgumentNullException.ThrowIfNull(value);
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        using (var writer = new JsonTextWriter(text) { Formatting = Formatting.None })
            WriteElement(writer, value);
        return text.ToString();
    }

    public ReadOnlyCollection<T> FromColumn(object? column)
    {
        if (column is not string json) throw new SaveFormatException($"{column?.GetType().Name ?? "null"} is not a stored list");
        // Json.NET would otherwise turn date-like strings into date tokens, changing the stored
        // text.
        using var reader = new JsonTextReader(new StringReader(json))
        {
            DateParseHandling = DateParseHandling.None,
            FloatParseHandling = FloatParseHandling.Double,
        };
        // A new reader stands on no token yet, and ReadElement expects the opening bracket.
        Next(reader);
        var list = ReadElement(reader);
        if (reader.Read()) throw new SaveFormatException("text after the stored list");
        return list;
    }

    public void WriteElement(JsonWriter writer, ReadOnlyCollection<T> value)
    {
        writer.WriteStartArray();
        foreach (var item in value) element.WriteElement(writer, item);
        writer.WriteEndArray();
    }

    public ReadOnlyCollection<T> ReadElement(JsonReader reader)
    {
        if (reader.TokenType != JsonToken.StartArray) throw new SaveFormatException($"{reader.TokenType} where the list starts");
        var items = new List<T>();
        while (true)
        {
            Next(reader);
            if (reader.TokenType == JsonToken.EndArray) return items.AsReadOnly();
            // The element codec must stop on its value's last token, because the loop advances
            // before looking again.
            items.Add(element.ReadElement(reader));
        }
    }

    private static void Next(JsonReader reader)
    {
        if (!reader.Read()) throw new SaveFormatException("the stored list ends early");
    }
}
