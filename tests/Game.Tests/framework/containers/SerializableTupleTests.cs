/*
 * Checks the tuple base classes of two to four items through small private subclasses: equality,
 * text form, hash values and the JSON shape.
 */
using Bakery.Game.Framework.Containers;
using Bakery.Engine.Serialization;

namespace Bakery.Game.Tests.framework.containers;

public class SerializableTupleTests
{
    /// <summary>
    /// NumberText is the tuple read back from JSON here, and it alone among these subclasses has a
    /// parameterless constructor.
    /// </summary>
    private sealed class NumberText : SerializableTuple<int, string?>
    {
        public NumberText() { }
        public NumberText(int number, string? text) : base(number, text) { }
    }

    private sealed class Texts : SerializableTuple<string?, string?>
    {
        public Texts(string? a, string? b) : base(a, b) { }
    }

    private sealed class Two(int a, int b) : SerializableTuple<int, int>(a, b);

    private sealed class Three(int a, int b, int c) : SerializableTuple<int, int, int>(a, b, c);

    private sealed class Four(int a, int b, int c, int d) : SerializableTuple<int, int, int, int>(a, b, c, d);

    [Fact]
    public void Typed_equality_compares_items_and_untyped_stays_identity()
    {
        var first = new NumberText(1, "x");
        var second = new NumberText(1, "x");
        Assert.True(first.Equals(second));
        Assert.False(first.Equals(new NumberText(1, "y")));
        // The cast selects the object overload, which compares references, so two equal tuples
        // count as different there.
        Assert.False(first.Equals((object)second));
        Assert.True(new Texts(null, null).Equals(new Texts(null, null)));
        Assert.Equal((1, "x"), (first.Item1, first.Item2));
    }

    [Fact]
    public void Text_form_leaves_null_items_empty()
    {
        Assert.Equal("(1, x)", new NumberText(1, "x").ToString());
        // Null items must neither throw nor print a word; only the separators remain.
        Assert.Equal("(, )", new Texts(null, null).ToString());
        Assert.Equal("(1, 2, 3)", new Three(1, 2, 3).ToString());
        Assert.Equal("(1, 2, 3, 4)", new Four(1, 2, 3, 4).ToString());
    }

    /// <summary>
    /// Each fold multiplies by 33 and applies XOR with the next hash. For 1, 2 that is 33 ^ 2 = 35,
    /// and adding 3 gives 1155 ^ 3 = 1152. The result for four items matches folding in pairs: 1, 2
    /// gives 35, 3, 4 gives 99 ^ 4 = 103, and 1155 ^ 103 = 1252.
    /// </summary>
    [Fact]
    public void Hash_folds_by_33_except_the_third_of_four()
    {
        Assert.Equal(0, new Texts(null, null).GetHashCode());
        Assert.Equal(35, new Two(1, 2).GetHashCode());
        Assert.Equal(1152, new Three(1, 2, 3).GetHashCode());
        // Folded the usual way the four would give 38020.
        Assert.Equal(1252, new Four(1, 2, 3, 4).GetHashCode());
    }

    [Fact]
    public void Items_survive_the_serialiser()
    {
        var json = PlainJson.ToJson(new NumberText(1, "x"));
        // The exact text matters because these member names are what a reader looks for.
        Assert.Equal("{\"item1\":1,\"item2\":\"x\"}", json);
        Assert.True(new NumberText(1, "x").Equals(PlainJson.FromJson<NumberText>(json)));
    }
}
