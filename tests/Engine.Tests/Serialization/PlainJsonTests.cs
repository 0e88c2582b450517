/*
 * Pins down the JSON that PlainJson writes and how it reads it back. Small private classes each
 * stand for one rule: which fields are stored, what overwriting keeps, how type names are treated,
 * when hooks run and how a container with persisted fields is handled. Most tests compare the
 * exact text first and then read it back, so a change in field order or naming shows up before any
 * difference in values.
 */
using System.Collections;
using Bakery.Engine.Serialization;
using Newtonsoft.Json;

namespace Bakery.Engine.Tests.Serialization;

public class PlainJsonTests
{
    /// <summary>
    /// Mixes the kinds of member that the field rule must tell apart. The starting values differ
    /// from those the tests write, so a member that was not stored can be recognised by its initial
    /// value after reading.
    /// </summary>
    private class Record
    {
        public int count = 1;
        public string? name;
        /// <summary>
        /// The starting entry would show up in the result if reading added to the list instead of
        /// replacing it.
        /// </summary>
        public List<string> tags = ["start"];
        [Persist] private float _speed = 2f;
        [Persist] protected int[] slots = [];
        private int _hidden = 5;
        [NonSerialized] public int scratch = 8;
        public int Property { get; set; } = 9;

        public float Speed => _speed;
        public int Hidden => _hidden;
        public int[] Slots => slots;

        public void Change(float speed, int hidden, int[] newSlots)
        {
            _speed = speed;
            _hidden = hidden;
            slots = newSlots;
        }
    }

    private sealed class DerivedRecord : Record
    {
        public bool extra;
    }

    [Fact]
    public void Public_and_persisted_fields_go_base_first_and_nothing_else()
    {
        var record = new DerivedRecord { count = 3, name = "あ", tags = ["x", "y"], scratch = 1, Property = 2, extra = true };
        record.Change(0.25f, 6, [1, -1]);

        var json = PlainJson.ToJson(record);

        // Base fields come first in declaration order, then "extra". The private, NonSerialized
        // and property members are missing, and the Japanese text is not escaped.
        Assert.Equal("{\"count\":3,\"name\":\"あ\",\"tags\":[\"x\",\"y\"],\"_speed\":0.25,\"slots\":[1,-1],\"extra\":true}", json);

        var back = PlainJson.FromJson<DerivedRecord>(json)!;
        Assert.Equal((3, "あ", true, 0.25f), (back.count, back.name, back.extra, back.Speed));
        Assert.Equal(["x", "y"], back.tags);
        Assert.Equal([1, -1], back.Slots);
        // These are the initial values, not the 6, 1 and 2 set above, as the text never carried
        // them.
        Assert.Equal((5, 8, 9), (back.Hidden, back.scratch, back.Property));
    }

    [Fact]
    public void Overwrite_fills_named_fields_replaces_lists_and_keeps_the_rest()
    {
        var record = new Record { count = 7, name = "kept" };

        // "name" is absent and keeps its value, the list is replaced whole, and the unknown object
        // is skipped without an error.
        PlainJson.Overwrite("{\"count\":2,\"tags\":[\"only\"],\"unknown\":{\"a\":1}}", record);

        Assert.Equal((2, "kept"), (record.count, record.name));
        Assert.Equal(["only"], record.tags);
        // Assert.Throws wants exactly this type for text after the closing brace, while ThrowsAny
        // below accepts any JsonException for text that breaks off.
        Assert.Throws<JsonReaderException>(() => PlainJson.Overwrite("{\"count\":1} trailing", record));
        Assert.ThrowsAny<JsonException>(() => PlainJson.FromJson<Record>("{\"count\":"));
    }

    private class Animal
    {
        public string name = "";
    }

    private sealed class Dog : Animal
    {
        public int bark;
    }

    /// <summary>
    /// The declared types are wider than what gets stored in them, which is where a serializer
    /// might write or follow a type name.
    /// </summary>
    private sealed class Kennel
    {
        public Animal? pet;
        public object? anything;
    }

    [Fact]
    public void Type_names_in_the_text_are_never_followed()
    {
        var dog = typeof(Dog).AssemblyQualifiedName;
        // With two dollar signs, doubled braces insert a value and single braces stay as JSON.
        var json = $$"""
            { "$type": "{{typeof(Kennel).AssemblyQualifiedName}}",
              "pet": { "$type": "{{dog}}", "name": "Pochi", "bark": 3 },
              "anything": { "$type": "System.IO.FileInfo, System.IO.FileSystem", "fileName": "x" } }
            """;

        var kennel = PlainJson.FromJson<Kennel>(json)!;

        // IsType demands the exact type, so a Dog would fail even though it is an Animal.
        Assert.IsType<Animal>(kennel.pet);
        Assert.Equal("Pochi", kennel.pet.name);
        Assert.IsNotType<FileInfo>(kennel.anything);
        Assert.DoesNotContain("$type", PlainJson.ToJson(new Kennel { pet = new Dog { bark = 1 }, anything = new Dog() }));
    }

    // Carries a map through JSON as two lists, the way the game's JSON wrapper does.
    private sealed class MapWrapper : ISerializationHooks
    {
        public List<string> keys = [];
        public List<int> values = [];
        /// <summary>
        /// The working map is left out of the JSON; the two lists carry it, filled before writing
        /// and turned back into a map after reading.
        /// </summary>
        [NonSerialized] public Dictionary<string, int> target = [];
        [NonSerialized] public int writes;

        public void BeforeWrite()
        {
            writes++;
            // Keys and Values of an unchanged dictionary enumerate in the same order, so equal
            // positions in the two lists belong together.
            keys = [.. target.Keys];
            values = [.. target.Values];
        }

        public void AfterRead()
        {
            // Lists of unequal length are cut to the shorter: three keys and two values give two
            // entries. Keys must be distinct, since Add throws on a repeat.
            int n = Math.Min(keys.Count, values.Count);
            target = new Dictionary<string, int>(n);
            for (int i = 0; i < n; i++) target.Add(keys[i], values[i]);
        }
    }

    private sealed class ListWrapper
    {
        public List<string> target = [];
    }

    /// <summary>
    /// Places the hooked object one level down, so its hooks must be found while walking the
    /// fields, not just at the root.
    /// </summary>
    private sealed class Holder
    {
        public MapWrapper inner = new();
    }

    [Fact]
    public void Hooks_run_before_writing_and_after_reading_nested_objects_too()
    {
        var map = new MapWrapper { target = new() { ["あ"] = 2, ["か"] = 4 } };

        var json = PlainJson.ToJson(map);

        Assert.Equal("{\"keys\":[\"あ\",\"か\"],\"values\":[2,4]}", json);
        Assert.Equal(new Dictionary<string, int> { ["あ"] = 2, ["か"] = 4 }, PlainJson.FromJson<MapWrapper>(json)!.target);
        Assert.Equal(2, PlainJson.FromJson<MapWrapper>("{\"keys\":[\"a\",\"b\",\"c\"],\"values\":[1,2]}")!.target.Count);

        var holder = PlainJson.FromJson<Holder>(PlainJson.ToJson(new Holder { inner = map }, pretty: true))!;
        Assert.Equal(4, holder.inner.target["か"]);
        // The map was written twice, once alone and once inside Holder, and BeforeWrite ran once
        // for each.
        Assert.Equal(2, map.writes);

        var overwritten = new MapWrapper();
        PlainJson.Overwrite(json, overwritten);
        Assert.Equal(2, overwritten.target["あ"]);

        var list = PlainJson.ToJson(new ListWrapper { target = ["あ", "い"] });
        Assert.Equal("{\"target\":[\"あ\",\"い\"]}", list);
        Assert.Equal(["あ", "い"], PlainJson.FromJson<ListWrapper>(list)!.target);
    }

    // A container whose whole state is in persisted arrays is stored as those fields, not as its entries.
    private sealed class FlatTable : IEnumerable<int>
    {
        /// <summary>
        /// -1 marks an empty bucket, which is why the enumerator passes over negative entries.
        /// </summary>
        [Persist] private int[] buckets = [-1, -1, -1];
        [Persist] private int count;
        /// <summary>
        /// Not persisted, so it tells a table filled through Add from one whose fields were set
        /// directly.
        /// </summary>
        private int version;

        public int Count => count;
        public int Version => version;

        public void Add(int value)
        {
            // The remainder picks the bucket, so 4 goes to 1 and 2 goes to 2 out of three. Values
            // must be zero or more to give a valid index and not look empty.
            buckets[value % buckets.Length] = value;
            count++;
            version++;
        }

        public int At(int bucket) => buckets[bucket];

        public IEnumerator<int> GetEnumerator() => buckets.Where(b => b >= 0).GetEnumerator();
        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    [Fact]
    public void A_container_of_persisted_fields_is_stored_as_its_fields()
    {
        var table = new FlatTable();
        table.Add(4);
        table.Add(2);

        var json = PlainJson.ToJson(table);

        // Stored as a plain sequence it would be just the entries 4 and 2, losing the empty bucket
        // and the count.
        Assert.Equal("{\"buckets\":[-1,4,2],\"count\":2}", json);
        var back = PlainJson.FromJson<FlatTable>(json)!;
        // Version 0 beside count 2 shows that the fields were restored without calling Add, which
        // would have raised both.
        Assert.Equal((2, 0, 4, 2), (back.Count, back.Version, back.At(1), back.At(2)));
    }
}
