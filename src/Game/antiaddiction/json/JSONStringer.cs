/*
 * Builds JSON text from chained calls: array and obj push a scope, key and value fill it, endArray
 * and endObject pop it. The scope on top of the stack decides which call is legal and which
 * separator is due, and writing a key or value moves that scope to its next state. A call out of
 * order throws JSONException, and the root has to be an array or an object.
 */
using System.Globalization;
using System.Text;

namespace com.vantro.tnjson;

/// <summary>
/// A compact JSON writer: a buffer and a stack of scopes that places "," and ":" and checks the nesting.
/// It never indents.
/// </summary>
public sealed class JSONStringer
{
    /// <summary>
    /// Scope states kept on the stack. An array goes from EMPTY_ARRAY to NONEMPTY_ARRAY at its
    /// first value. An object goes to DANGLING_KEY at a key, to NONEMPTY_OBJECT at that key's
    /// value, and back to DANGLING_KEY at the next key.
    /// </summary>
    public const int EMPTY_ARRAY = 0;
    public const int NONEMPTY_ARRAY = 1;
    public const int EMPTY_OBJECT = 2;
    public const int DANGLING_KEY = 3;
    public const int NONEMPTY_OBJECT = 4;
    public const int NULL = 5;

    private readonly StringBuilder _out = new();
    private readonly List<int> _stack = [];

    public JSONStringer array() => Open(EMPTY_ARRAY, '[');

    public JSONStringer endArray() => Close(EMPTY_ARRAY, NONEMPTY_ARRAY, ']');

    public JSONStringer obj() => Open(EMPTY_OBJECT, '{');

    public JSONStringer endObject() => Close(EMPTY_OBJECT, NONEMPTY_OBJECT, '}');

    public JSONStringer key(string? name)
    {
        if (name == null) throw new JSONException("Names must be non-null");
        var top = Peek();
        if (top == NONEMPTY_OBJECT) _out.Append(',');
        else if (top != EMPTY_OBJECT) throw new JSONException("Nesting problem");
        // While the key waits for its value, a second key or endObject throws.
        Replace(DANGLING_KEY);
        Quote(_out, name);
        return this;
    }

    public JSONStringer value(object value)
    {
        if (_stack.Count == 0) throw new JSONException("Nesting problem: multiple top-level roots");
        BeforeValue();
        if (value is string text) Quote(_out, text);
        else _out.Append(Number(value));
        return this;
    }

    public string toString() => _out.ToString();

    public override string ToString() => toString();

    /// <summary>The text in double quotes with the escapes RFC 8259 requires.</summary>
    internal static void Quote(StringBuilder text, string value)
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
                case < ' ': text.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture)); break;
                default: text.Append(c); break;
            }
        }
        text.Append('"');
    }

    /// <summary>A boolean or number as JSON; a number that is not finite cannot be written.</summary>
    internal static string Number(object value) => value switch
    {
        bool b => b ? "true" : "false",
        double d when !double.IsFinite(d) => throw new JSONException("Forbidden numeric value: " + d.ToString(CultureInfo.InvariantCulture)),
        double d => d.ToString("R", CultureInfo.InvariantCulture),
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => throw new JSONException("Unsupported value of type " + value.GetType().Name),
    };

    private JSONStringer Open(int empty, char bracket)
    {
        // An empty stack with text in the buffer means the root was already closed, and a second
        // root would break the document.
        if (_stack.Count == 0 && _out.Length > 0) throw new JSONException("Nesting problem: multiple top-level roots");
        // Must run before the push, so that the separator and the state change go to the parent;
        // Close then has nothing to update there.
        if (_stack.Count > 0) BeforeValue();
        _stack.Add(empty);
        _out.Append(bracket);
        return this;
    }

    private JSONStringer Close(int empty, int nonEmpty, char bracket)
    {
        var top = Peek();
        if (top != empty && top != nonEmpty) throw new JSONException("Nesting problem");
        _stack.RemoveAt(_stack.Count - 1);
        _out.Append(bracket);
        return this;
    }

    /// <summary>
    /// Inside an object a value is legal only after a key: key a, value 1, key b, value 2 writes
    /// "a":1,"b":2, the comma coming from key and the colon from here.
    /// </summary>
    private void BeforeValue()
    {
        switch (Peek())
        {
            case EMPTY_ARRAY: Replace(NONEMPTY_ARRAY); break;
            case NONEMPTY_ARRAY: _out.Append(','); break;
            case DANGLING_KEY:
                _out.Append(':');
                Replace(NONEMPTY_OBJECT);
                break;
            default: throw new JSONException("Nesting problem");
        }
    }

    private int Peek()
    {
        if (_stack.Count == 0) throw new JSONException("Nesting problem");
        return _stack[^1];
    }

    private void Replace(int scope) => _stack[^1] = scope;
}
