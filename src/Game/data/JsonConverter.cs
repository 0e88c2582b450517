using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Bakery.Game.Data;

/// <summary>
/// JSON text of a map of strings, and the members of a JSON object. The writer is ours because the
/// backup text has a fixed layout that other devices compare; the reader accepts any layout.
/// </summary>
public static class JsonConverter
{
    /// <summary>"{", LF, members joined by LF "," LF (name, LF, ":", value), LF, "}".</summary>
    public static string ToJSON(IEnumerable<KeyValuePair<string, string>> map)
    {
        var text = new StringBuilder("{\n");
        var first = true;
        foreach (var (name, value) in map)
        {
            if (!first)
                text.Append("\n,\n");
            first = false;
            AppendString(text, name);
            text.Append("\n:");
            AppendString(text, value);
        }
        return text.Append("\n}").ToString();
    }

    static void AppendString(StringBuilder text, string value)
    {
        text.Append('"');
        foreach (var c in value)
        {
            switch (c)
            {
                case '"': text.Append("\\\""); break;
                case '\\': text.Append("\\\\"); break;
                case '\b': text.Append("\\b"); break;
                case '\f': text.Append("\\f"); break;
                case '\n': text.Append("\\n"); break;
                case '\r': text.Append("\\r"); break;
                case '\t': text.Append("\\t"); break;
                default:
                    if (c >= ' ' && c <= '~')
                        text.Append(c);
                    else
                        text.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    break;
            }
        }
        text.Append('"');
    }

    /// <summary>
    /// The members of the text's top-level object in text order: strings as strings, other plain
    /// values as they read, arrays and objects as JSON tokens. Null when the text is no JSON object.
    /// </summary>
    public static OrderedDictionary<string, object?>? ToDictionary(string text)
    {
        JObject root;
        try
        {
            root = LoadObject(text);
        }
        catch (JsonException)
        {
            return null;
        }

        var members = new OrderedDictionary<string, object?>();
        foreach (var property in root.Properties())
            members.Add(property.Name, property.Value is JValue plain ? plain.Value : property.Value);
        return members;
    }

    static readonly JsonLoadSettings StrictLoad = new()
    {
        DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error,
    };

    /// <summary>
    /// The text as one JSON object, dates left as strings; a name given twice or anything but comments
    /// after the object throws a <see cref="JsonException"/>.
    /// </summary>
    internal static JObject LoadObject(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        var root = JObject.Load(reader, StrictLoad);
        while (reader.Read())
        {
            if (reader.TokenType != JsonToken.Comment)
                throw new JsonReaderException($"unexpected text after the object at line {reader.LineNumber}");
        }
        return root;
    }
}
