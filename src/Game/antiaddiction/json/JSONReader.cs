/*
 * Turns a JSON text into JSONObject, JSONArray, string, bool, long and double values by recursive
 * descent. ReadTop creates a reader for one text, and ParseValue picks the parse method from the
 * token that LookAhead reports; ParseObject and ParseArray call ParseValue again for what they
 * hold. The parse methods share _index: each expects it on the first character of its token and
 * leaves it just past the last. A SyntaxError unwinds the whole descent to ReadTop, so no partly
 * read object gets out.
 */
using System.Globalization;
using System.Text;
using Bakery.Engine.Diagnostics;

namespace com.vantro.tnjson;

/// <summary>
/// The reader behind <see cref="JSONObject(string)"/>: one token of look-ahead, commas skipped wherever they
/// stand, null members and elements dropped with an error line. Nesting is capped so hostile text cannot
/// overflow the stack, which would end the process.
/// </summary>
internal sealed class JSONReader
{
    public const int MaxDepth = 64;

    private const string NumberCharacters = "0123456789+-.eE";

    private readonly string _json;
    private int _index;
    /// <summary>
    /// Counts the objects and arrays open at this point: Enter adds one and the closing bracket
    /// takes one off, so [[],[]] reaches 2, not 3.
    /// </summary>
    private int _depth;

    private JSONReader(string json) => _json = json;

    /// <summary>The top object, or null after logging a syntax error; a valid non-object top value throws.</summary>
    public static JSONObject? ReadTop(string json)
    {
        object? value;
        try
        {
            value = new JSONReader(json).ParseValue();
        }
        catch (SyntaxError e)
        {
            EngineLog.Error($"JSONObject parse error at index {e.Index}: {e.Message}");
            return null;
        }
        // A syntax error has already returned null, which the JSONObject constructor turns into an
        // empty object; a top value such as [1] throws to that constructor's caller instead.
        switch (value)
        {
            case JSONObject top: return top;
            case null:
                EngineLog.Error("JSONObject parse error at index 0: the top value is null");
                return null;
            default:
                throw new JSONException($"JSONObject text does not hold an object at the top but a {KindOf(value)}.");
        }
    }

    private static string KindOf(object value) => value switch
    {
        JSONArray => "array",
        string => "string",
        bool => "boolean",
        _ => "number",
    };

    private object? ParseValue()
    {
        switch (LookAhead())
        {
            case JSONObject.TOKEN_CURLY_OPEN: return ParseObject();
            case JSONObject.TOKEN_SQUARED_OPEN: return ParseArray();
            case JSONObject.TOKEN_STRING: return ParseString();
            case JSONObject.TOKEN_NUMBER: return ParseNumber();
            // LookAhead has matched the word without moving past it, so the counts skipped here
            // are the word lengths.
            case JSONObject.TOKEN_TRUE: Skip(4); return true;
            case JSONObject.TOKEN_FALSE: Skip(5); return false;
            case JSONObject.TOKEN_NULL: Skip(4); return null;
            default: throw new SyntaxError(_index, "a value was expected");
        }
    }

    private JSONObject ParseObject()
    {
        Enter();
        _index++;
        var result = new JSONObject();
        while (true)
        {
            switch (LookAhead())
            {
                case JSONObject.TOKEN_NONE: throw new SyntaxError(_index, "the object is not closed");
                // Commas are skipped but not required, so {"a":1,,"b":2 "c":3} gives three
                // members.
                case JSONObject.TOKEN_COMMA: _index++; continue;
                case JSONObject.TOKEN_CURLY_CLOSE:
                    _index++;
                    _depth--;
                    return result;
                case JSONObject.TOKEN_STRING: break;
                default: throw new SyntaxError(_index, "a member name was expected");
            }
            var key = ParseString();
            if (LookAhead() != JSONObject.TOKEN_COLON) throw new SyntaxError(_index, "':' was expected");
            _index++;
            var value = ParseValue();
            // A null leaves the key as it was: {"a":null} has no "a", and {"a":1,"a":null} keeps
            // 1.
            if (value == null) EngineLog.Error("JSONObject ParseObject unknown type for array.put()");
            else result.put(key, value);
        }
    }

    private JSONArray ParseArray()
    {
        Enter();
        _index++;
        var result = new JSONArray();
        while (true)
        {
            // Other tokens go on to ParseValue, which throws for a stray '}' or ':'.
            switch (LookAhead())
            {
                case JSONObject.TOKEN_NONE: throw new SyntaxError(_index, "the array is not closed");
                case JSONObject.TOKEN_COMMA: _index++; continue;
                case JSONObject.TOKEN_SQUARED_CLOSE:
                    _index++;
                    _depth--;
                    return result;
            }
            var value = ParseValue();
            if (value == null) EngineLog.Error("JSONObject ParseArray unknown type for array.put()");
            else result.put(value);
        }
    }

    private void Enter()
    {
        // Level 64 still passes and level 65 throws, before the recursion goes any deeper.
        if (++_depth > MaxDepth) throw new SyntaxError(_index, $"nested deeper than {MaxDepth} levels");
    }

    private string ParseString()
    {
        var start = _index;
        _index++;
        var text = new StringBuilder();
        while (_index < _json.Length)
        {
            var c = _json[_index++];
            if (c == '"') return text.ToString();
            if (c != '\\')
            {
                text.Append(c);
                continue;
            }
            // A backslash that ends the text has nothing to escape, so the string is reported as
            // not closed, at the index of its opening quote.
            if (_index >= _json.Length) break;
            var escape = _json[_index++];
            switch (escape)
            {
                case '"' or '\\' or '/': text.Append(escape); break;
                case 'b': text.Append('\b'); break;
                case 'f': text.Append('\f'); break;
                case 'n': text.Append('\n'); break;
                case 'r': text.Append('\r'); break;
                case 't': text.Append('\t'); break;
                case 'u':
                    if (_index + 4 > _json.Length ||
                        !int.TryParse(_json.AsSpan(_index, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var unit))
                        throw new SyntaxError(_index, "\\u needs four hexadecimal digits");
                    // Each escape adds one UTF-16 unit as it stands, so a surrogate pair written
                    // as two escapes forms one character.
                    text.Append((char)unit);
                    _index += 4;
                    break;
                default: throw new SyntaxError(_index - 1, "unknown escape");
            }
        }
        throw new SyntaxError(start, "the string is not closed");
    }

    private object ParseNumber()
    {
        var start = _index;
        while (_index < _json.Length && NumberCharacters.Contains(_json[_index])) _index++;
        // The run takes all number characters in a row, so 1-2 is rejected as a whole and not read
        // as two numbers.
        var run = _json.AsSpan(start, _index - start);
        if (!double.TryParse(run, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            throw new SyntaxError(start, "not a number");
        // Only plain digits with an optional sign become a long: 12 does, while 1.0, 1e3 and
        // 9223372036854775808 stay double because long.TryParse refuses them.
        if (double.IsFinite(number) && Math.Floor(number) == number &&
            long.TryParse(run, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole))
            return whole;
        return number;
    }

    /// <summary>The kind of the next token, without consuming it (white space before it is).</summary>
    private int LookAhead()
    {
        while (_index < _json.Length && _json[_index] is ' ' or '\t' or '\n' or '\r') _index++;
        if (_index >= _json.Length) return JSONObject.TOKEN_NONE;
        switch (_json[_index])
        {
            case '{': return JSONObject.TOKEN_CURLY_OPEN;
            case '}': return JSONObject.TOKEN_CURLY_CLOSE;
            case '[': return JSONObject.TOKEN_SQUARED_OPEN;
            case ']': return JSONObject.TOKEN_SQUARED_CLOSE;
            case ',': return JSONObject.TOKEN_COMMA;
            case ':': return JSONObject.TOKEN_COLON;
            case '"': return JSONObject.TOKEN_STRING;
        }
        // This also catches a leading 'e', '.' or '+', so a word such as "else" fails in
        // ParseNumber as not a number.
        if (NumberCharacters.Contains(_json[_index])) return JSONObject.TOKEN_NUMBER;
        if (Word("false")) return JSONObject.TOKEN_FALSE;
        if (Word("true")) return JSONObject.TOKEN_TRUE;
        if (Word("null")) return JSONObject.TOKEN_NULL;
        // An unknown character gets the same answer as the end of the text, so [1 x] is reported
        // as an array that is not closed.
        return JSONObject.TOKEN_NONE;
    }

    /// <summary>
    /// Near the end of the text fewer characters are compared, so a final "tru" does not match
    /// "true" and nothing is read out of bounds.
    /// </summary>
    private bool Word(string word) => string.CompareOrdinal(_json, _index, word, 0, word.Length) == 0;

    private void Skip(int count) => _index += count;

    /// <summary>
    /// Private so that it cannot be confused with JSONException, which callers catch; ReadTop turns
    /// it into a log line and null.
    /// </summary>
    private sealed class SyntaxError(int index, string message) : Exception(message)
    {
        public int Index { get; } = index;
    }
}
