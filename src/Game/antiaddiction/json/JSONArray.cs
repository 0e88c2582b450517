/*
 * Holds the elements of a JSON array in order and writes them, nested arrays and objects included,
 * through one shared JSONStringer.
 */
namespace com.vantro.tnjson;

/// <summary>An ordered list of JSON values, as the reader builds it.</summary>
public sealed class JSONArray
{
    private readonly List<object> _values = [];

    public int length() => _values.Count;

    public object get(int index) => _values[index];

    public JSONArray put(object value)
    {
        ArgumentNullException.ThrowIfNull(value);
        // A float is widened to double because JSONObject's number checks and conversions know
        // int, long and double only.
        _values.Add(value is float f ? (double)f : value);
        return this;
    }

    public override string ToString() => toString();

    /// <summary>"[", the values separated by "," without spaces, "]"; objects inside are written without spaces too.</summary>
    public string toString()
    {
        var writer = new JSONStringer();
        Write(writer);
        return writer.toString();
    }

    internal void Write(JSONStringer writer)
    {
        writer.array();
        foreach (var value in _values) WriteValue(writer, value);
        writer.endArray();
    }

    private static void WriteValue(JSONStringer writer, object value)
    {
        switch (value)
        {
            case JSONArray nested:
                nested.Write(writer);
                break;
            // The members are written here and not by the object's own toString, which would put a
            // space after each colon.
            case JSONObject obj:
                writer.obj();
                foreach (var key in obj.keys())
                {
                    writer.key(key);
                    // Never null here: JSONObject adds a key and its value together and refuses
                    // null values.
                    WriteValue(writer, obj.opt(key)!);
                }
                writer.endObject();
                break;
            default:
                writer.value(value);
                break;
        }
    }
}
