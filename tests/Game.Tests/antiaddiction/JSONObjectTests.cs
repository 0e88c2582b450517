/*
 * Pins how the JSON classes read text, write it back and fail. Most tests parse a literal with
 * JSONObject and check either a typed accessor or the text from toString, so reader and writer are
 * checked against each other. Failures come in two forms: a syntax error logs a line and leaves an
 * empty object, while a well-formed value of the wrong kind or range throws JSONException. Tests
 * that look at the log open a KitFixture first, because it collects the lines logged on the test's
 * thread. The last two tests cover JSONArray and the lower-level JSONStringer directly.
 */
using Bakery.Engine.Diagnostics;
using com.vantro.tnjson;

namespace Bakery.Game.Tests.antiaddiction;

/// <summary>
/// KitFixture replaces process-wide state such as the log event, the data folder and the settings.
/// Sharing one collection keeps xUnit from running these tests in parallel with others in it.
/// </summary>
[Collection(Statics.Collection)]
public sealed class JSONObjectTests
{
    [Fact]
    public void Reads_literals_and_whole_numbers_as_their_kinds()
    {
        var json = new JSONObject("{\"isok\": true, \"age\": 12, \"saveTimeStamp\": 1767225600}");

        Assert.True(json.optBoolean("isok", false));
        Assert.Equal(12, json.optInt("age", 0));
        Assert.Equal(1767225600L, json.optLong("saveTimeStamp", 0));
        Assert.True(json.hasInt("age"));
        Assert.Equal("12", json.optString("age"));
        Assert.Equal("true", json.optString("isok"));
    }

    /// <summary>
    /// Halves go to the even neighbour, so 12.5 gives 12 but 13.5 gives 14. A quoted number is not
    /// converted: the text "12" yields the default 7, just as a boolean or an object does.
    /// </summary>
    [Theory]
    [InlineData("12.5", 12)]
    [InlineData("13.5", 14)]
    [InlineData("-2.5", -2)]
    [InlineData("1e2", 100)]
    [InlineData("\"12\"", 7)]
    [InlineData("true", 7)]
    [InlineData("{}", 7)]
    public void OptInt_rounds_doubles_to_even_and_gives_the_default_for_other_kinds(string value, int expected) =>
        Assert.Equal(expected, new JSONObject("{\"v\": " + value + "}").optInt("v", 7));

    /// <summary>
    /// A number that does not fit is an error and not a mismatch, so the default 0 is not returned.
    /// 2147483648 is one above the largest int.
    /// </summary>
    [Theory]
    [InlineData("2147483648")]
    [InlineData("1e400")]
    [InlineData("-1e10")]
    public void OptInt_out_of_range_fails_the_read(string value) =>
        Assert.Throws<JSONException>(() => new JSONObject("{\"v\": " + value + "}").optInt("v", 0));

    [Fact]
    public void Numbers_read_in_the_invariant_culture()
    {
        var before = System.Globalization.CultureInfo.CurrentCulture;
        // German uses a comma as decimal separator, so a culture-sensitive writer would turn 1.5
        // into 1,5 and break the JSON. The finally block puts the old culture back for whatever
        // runs next on this thread.
        System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var json = new JSONObject("{\"v\": 1.5, \"w\": 2}");
            Assert.Equal("1.5", json.optString("v"));
            Assert.Equal("{\"v\": 1.5,\"w\": 2}", json.toString());
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// The rows fix the lenient cases. Stray commas are skipped, a repeated key takes the last
    /// value but keeps its first position, and text after the closing brace is ignored. An object
    /// inside an array is written without the space after its colon, unlike one nested directly in
    /// another object. Escaped letters and surrogate pairs come back as plain characters, and an
    /// escaped slash loses its backslash.
    /// </summary>
    [Theory]
    [InlineData("{\"a\": 1,,\"b\": 2,}", "{\"a\": 1,\"b\": 2}")]
    [InlineData("{\"a\": 1, \"b\": 2, \"a\": 3}", "{\"a\": 3,\"b\": 2}")]
    [InlineData(" \t\r\n{\"a\" : [1, \"x\", {\"k\": false}]} trailing", "{\"a\": [1,\"x\",{\"k\":false}]}")]
    [InlineData("{\"a\": \"\\u00e9\\ud83c\\udf5e\\/\\b\\f\\n\\r\\t\"}", "{\"a\": \"é🍞/\\b\\f\\n\\r\\t\"}")]
    [InlineData("{\"a\": {\"b\": {}}}", "{\"a\": {\"b\": {}}}")]
    public void Reads_and_writes_back(string source, string written) =>
        Assert.Equal(written, new JSONObject(source).toString());

    [Fact]
    public void A_null_member_or_element_is_dropped_with_an_error_line()
    {
        using var kit = new KitFixture();
        var json = new JSONObject("{\"a\": null, \"b\": [null, 1]}");

        Assert.False(json.has("a"));
        Assert.Equal("{\"b\": [1]}", json.toString());
        // Both messages name array.put(), even the one for the object member, and the whole line
        // must match.
        Assert.Contains("JSONObject ParseObject unknown type for array.put()", kit.At(LogLevel.Error));
        Assert.Contains("JSONObject ParseArray unknown type for array.put()", kit.At(LogLevel.Error));
    }

    /// <summary>
    /// Each source breaks the grammar at a different point: a missing value or colon, an unclosed
    /// object or string, an unknown or short escape, a malformed number, an unquoted key, or a bare
    /// word. A top-level null lands here too, and not among the values that throw.
    /// </summary>
    [Theory]
    [InlineData("{\"a\": }")]
    [InlineData("{\"a\" 1}")]
    [InlineData("{\"a\": 1")]
    [InlineData("{\"a\": \"open}")]
    [InlineData("{\"a\": \"\\q\"}")]
    [InlineData("{\"a\": \"\\u12\"}")]
    [InlineData("{\"a\": 1-2}")]
    [InlineData("{a: 1}")]
    [InlineData("null")]
    [InlineData("garbage")]
    public void A_syntax_error_gives_an_empty_object_and_logs_the_index(string source)
    {
        using var kit = new KitFixture();

        Assert.Equal(0, new JSONObject(source).length());
        Assert.Contains(kit.At(LogLevel.Error), line => line.StartsWith("JSONObject parse error at index ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_empty_text_is_an_empty_object_without_an_error()
    {
        using var kit = new KitFixture();

        Assert.Equal("{}", new JSONObject("").toString());
        // The cast picks the text constructor, since there is also one that takes a map.
        Assert.Equal("{}", new JSONObject((string?)null).toString());
        Assert.Empty(kit.Lines);
    }

    [Theory]
    [InlineData("[1]")]
    [InlineData("\"x\"")]
    [InlineData("true")]
    [InlineData("12")]
    public void A_valid_top_value_that_is_no_object_throws(string source) =>
        Assert.Throws<JSONException>(() => new JSONObject(source));

    [Fact]
    public void Nesting_is_capped_at_64_levels()
    {
        using var kit = new KitFixture();
        string Nested(int depth) => new string('[', depth) + new string(']', depth);

        // Throwing here proves that depth 64 was parsed: the reader got a complete array and then
        // rejected it for not being an object. Had the cap been hit, the result would be an empty
        // object, as for depth 65 below.
        Assert.Throws<JSONException>(() => new JSONObject(Nested(64)));
        // The object itself is one level, so 63 arrays inside it reach 64. Reading the array as an
        // object gives an empty one, hence length 0.
        Assert.Equal(0, new JSONObject("{\"a\": " + Nested(63) + "}").optJSONObject("a").length());
        Assert.Empty(kit.At(LogLevel.Error));

        Assert.Equal(0, new JSONObject(Nested(65)).length());
        // Unclosed brackets far past the cap must end in a logged error and not in a stack
        // overflow, which would kill the test process.
        Assert.Equal(0, new JSONObject(new string('[', 100_000)).length());
        Assert.Equal(2, kit.At(LogLevel.Error).Count());
    }

    [Fact]
    public void Writes_a_request_map_with_one_space_after_each_colon()
    {
        var map = new Dictionary<string, string> { ["state"] = "login", ["token"] = "0123456789abcdef0123456789abcdef" };

        Assert.Equal("{\"state\": \"login\",\"token\": \"0123456789abcdef0123456789abcdef\"}", new JSONObject(map).toString());
    }

    /// <summary>
    /// Control characters without a short escape become four lower-case hex digits, while Chinese
    /// text stays as it is. Parsing the written text again shows that escaping loses nothing.
    /// </summary>
    [Theory]
    [InlineData("a\"b", "a\\\"b")]
    [InlineData("back\\slash", "back\\\\slash")]
    [InlineData("\u0001\u001f", "\\u0001\\u001f")]
    [InlineData("line\nfeed\ttab", "line\\nfeed\\ttab")]
    [InlineData("汉字 ·", "汉字 ·")]
    public void Texts_are_escaped_and_read_back_unchanged(string text, string escaped)
    {
        var written = new JSONObject().put("k", text).toString();

        Assert.Equal("{\"k\": \"" + escaped + "\"}", written);
        Assert.Equal(text, new JSONObject(written).optString("k"));
    }

    [Fact]
    public void Accessors_fall_back_for_absent_and_mismatched_keys()
    {
        using var kit = new KitFixture();
        var json = new JSONObject("{\"n\": 1, \"o\": {\"x\": 2}}");

        Assert.False(json.optBoolean("n", false));
        Assert.Equal("d", json.optString("missing", "d"));
        // A mismatch gives an empty object and not null, so callers can chain another accessor
        // onto it.
        Assert.Equal(0, json.optJSONObject("n").length());
        Assert.Equal(2, json.optJSONObject("o").optInt("x", 0));
        Assert.Equal("{\"x\": 2}", json.optString("o"));
        // getString on an absent key returns an empty text and also logs an error that names the
        // key.
        Assert.Equal("", json.getString("missing"));
        Assert.Contains(kit.At(LogLevel.Error), line => line.Contains("\"missing\"", StringComparison.Ordinal));
    }

    [Fact]
    public void Arrays_forbid_numbers_that_are_not_finite()
    {
        var array = new JSONArray().put(1).put(double.PositiveInfinity);

        // put accepts the infinity; the failure comes when the array is written.
        var error = Assert.Throws<JSONException>(() => array.toString());
        Assert.StartsWith("Forbidden numeric value: ", error.Message);
    }

    [Fact]
    public void The_stringer_checks_its_nesting()
    {
        // The stringer adds commas itself and puts no space after a colon. The following checks
        // show that it allows one root, takes keys inside objects and not arrays, and wants each
        // end call to match what is open.
        Assert.Equal("{\"a\":[1,true,\"x\"]}", new JSONStringer().obj().key("a").array().value(1).value(true).value("x").endArray().endObject().toString());
        Assert.Equal("Nesting problem: multiple top-level roots", Assert.Throws<JSONException>(() => new JSONStringer().array().endArray().array()).Message);
        Assert.Equal("Nesting problem", Assert.Throws<JSONException>(() => new JSONStringer().array().key("a")).Message);
        Assert.Equal("Nesting problem", Assert.Throws<JSONException>(() => new JSONStringer().obj().endArray()).Message);
        Assert.Equal("Names must be non-null", Assert.Throws<JSONException>(() => new JSONStringer().obj().key(null)).Message);
    }
}
