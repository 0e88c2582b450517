/*
 * Fixes the exact text that JsonConverter writes and what it accepts when reading. Writing takes
 * ordered pairs of strings and gives one fixed layout in pure ASCII. Reading accepts any layout
 * but gives null unless the whole text is a single object.
 */
using Bakery.Game.Data;
using Newtonsoft.Json.Linq;

namespace Bakery.Game.Tests.data;

public class JsonConverterTests
{
    [Fact]
    public void Writes_members_in_the_fixed_layout()
    {
        var text = JsonConverter.ToJSON([new("MiniID", "ab12"), new("D_Coin", "-5")]);
        Assert.Equal("{\n\"MiniID\"\n:\"ab12\"\n,\n\"D_Coin\"\n:\"-5\"\n}", text);
        // With no members, the line breaks after the opening and before the closing brace both
        // remain.
        Assert.Equal("{\n\n}", JsonConverter.ToJSON([]));
    }

    [Theory]
    [InlineData("あ", "\"\\u3042\"")]
    [InlineData("say \"hi\"\\", "\"say \\\"hi\\\"\\\\\"")]
    [InlineData("\b\f\n\r\t", "\"\\b\\f\\n\\r\\t\"")]
    [InlineData("\u0001\u007f\u00e9", "\"\\u0001\\u007f\\u00e9\"")]
    [InlineData("~ /", "\"~ /\"")]
    [InlineData("😀", "\"\\ud83d\\ude00\"")]
    public void Escapes_everything_outside_printable_ascii(string value, string written)
    {
        Assert.Equal("{\n\"k\"\n:" + written + "\n}", JsonConverter.ToJSON([new("k", value)]));
    }

    [Fact]
    public void Reads_back_what_it_wrote_in_order()
    {
        // The date-like value guards against Json.NET's default of turning such strings into
        // DateTime; it must come back as the same string.
        KeyValuePair<string, string>[] members =
        [
            new("D_Level#Oven_0", "3"), new("あ", "い"), new("quote\"", "back\\slash"), new("ctl", "\u0001\t\n"),
            new("date", "2022-01-01T00:00:00"), new("A", "1"),
        ];
        var read = JsonConverter.ToDictionary(JsonConverter.ToJSON(members));
        Assert.NotNull(read);
        Assert.Equal(members.Select(m => m.Key), read.Keys);
        Assert.Equal(members.Select(m => (object?)m.Value), read.Values);
    }

    [Fact]
    public void Reads_any_layout_and_keeps_other_values_as_they_are()
    {
        var read = JsonConverter.ToDictionary("""{"n": 5, "b": true, "s": "x", "a": [1], "z": null}""");
        Assert.NotNull(read);
        // Whole numbers arrive as long, so the expected value has to be 5L.
        Assert.Equal(5L, read["n"]);
        Assert.Equal(true, read["b"]);
        Assert.Equal("x", read["s"]);
        Assert.IsType<JArray>(read["a"]);
        Assert.Null(read["z"]);
    }

    /// <summary>
    /// A repeated key and text after the first object are refused too, along with cut-off and empty
    /// input.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("\"text\"")]
    [InlineData("5")]
    [InlineData("{\"a\":")]
    [InlineData("{\"a\":\"1\",\"a\":\"2\"}")]
    [InlineData("{} {}")]
    [InlineData("")]
    public void Gives_nothing_for_a_text_that_is_no_object(string text)
    {
        Assert.Null(JsonConverter.ToDictionary(text));
    }
}
