/*
 * Covers the two singleton bases and the helpers of FrameworkUtils. Singleton makes a plain object
 * through its non-public constructor, while SingletonMono looks for a component in the world first
 * and otherwise makes one on a kept object. The private classes below count their creations or
 * provoke a failure. Their counters and instances are static and outlive a test, so tests clear
 * them before measuring.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.Storage;
using Bakery.Game.Framework;
using Newtonsoft.Json;

namespace Bakery.Game.Tests.framework;

[Collection(Statics.Collection)]
public sealed class SingletonTests : IDisposable
{
    private readonly FrameworkFixture _f = new();

    public void Dispose() => _f.Dispose();

    private sealed class Counter : Singleton<Counter>
    {
        /// <summary>
        /// Both counters are raised with Interlocked because the race test reads Instance from
        /// eight threads.
        /// </summary>
        public static int Inits;
        public static int Made;

        private Counter() => Interlocked.Increment(ref Made);

        public override void OnSingletonInit() => Interlocked.Increment(ref Inits);
    }

    private sealed class PublicOnly : Singleton<PublicOnly>
    {
        public PublicOnly() { }
    }

    /// <summary>
    /// Reads Instance from its own init hook, at a time when the first read has not returned yet.
    /// </summary>
    private sealed class SelfReader : Singleton<SelfReader>
    {
        private SelfReader() { }

        public override void OnSingletonInit() => _ = Instance;
    }

    private sealed class Service : SingletonMono<Service>
    {
        public static int Inits;

        public override void OnSingletonInit() => Inits++;
    }

    [Fact]
    public void Plain_singleton_is_made_once_and_made_anew_after_dispose()
    {
        // Drops an object left by another test. The counter is cleared afterwards because this
        // read may itself create and initialise one.
        Counter.Instance.Dispose();
        Counter.Inits = 0;

        var first = Counter.Instance;
        Assert.Same(first, Counter.Instance);
        Assert.Equal(1, Counter.Inits);

        first.Dispose();
        var second = Counter.Instance;
        Assert.NotSame(first, second);
        Assert.Equal(2, Counter.Inits);
    }

    [Fact]
    public void Racing_threads_get_one_object()
    {
        Counter.Instance.Dispose();
        Counter.Made = 0;
        // The barrier releases the eight threads together, so that they meet in the creation code
        // instead of arriving one after another.
        using var start = new Barrier(8);
        var seen = new Counter[8];
        var threads = Enumerable.Range(0, 8).Select(i => new Thread(() =>
        {
            start.SignalAndWait();
            seen[i] = Counter.Instance;
        })).ToList();
        threads.ForEach(t => t.Start());
        // All threads must be done before the array and the counter are read.
        threads.ForEach(t => t.Join());

        Assert.All(seen, s => Assert.Same(seen[0], s));
        Assert.Equal(1, Counter.Made);
    }

    [Fact]
    public void Missing_non_public_constructor_is_refused_and_tried_again_next_time()
    {
        var first = Assert.Throws<InvalidOperationException>(() => PublicOnly.Instance);
        Assert.Equal("Non-public ctor() not found! in " + typeof(PublicOnly).FullName, first.Message);
        // The failed attempt leaves nothing behind that a second read could return, so it fails in
        // the same way.
        Assert.Throws<InvalidOperationException>(() => PublicOnly.Instance);
    }

    [Fact]
    public void Reading_instance_while_it_is_made_fails_instead_of_overflowing_the_stack()
    {
        var error = Assert.Throws<InvalidOperationException>(() => SelfReader.Instance);
        Assert.Contains("while it was being created", error.Message);
        // The lock and the creating mark are released: the next read fails the same way, not by deadlock.
        Assert.Throws<InvalidOperationException>(() => SelfReader.Instance);
    }

    [Fact]
    public void Component_singleton_is_made_on_a_kept_object_and_initialised_once()
    {
        Service.Inits = 0;
        var service = Service.Instance;

        Assert.Same(service, Service.Instance);
        Assert.Equal(1, Service.Inits);
        Assert.Equal("[Singleton]Service", service.Object.Name);
        Assert.Same(_f.World.Scenes.KeptLayer, service.Object.Scene);

        // Destroying the object must make the next read create and initialise a new component
        // instead of returning the dead one.
        service.Object.Destroy();
        var again = Service.Instance;
        Assert.NotSame(service, again);
        Assert.Equal(2, Service.Inits);
    }

    [Fact]
    public void Scene_component_is_found_as_it_is_and_replaced_by_a_kept_one_after_its_scene_unloads()
    {
        Service.Inits = 0;
        _f.World.Scenes.Register("Title", s => new SceneObject(s, "Tracker").Add<TNAppState>());
        _f.World.Scenes.LoadAdditive("Title");
        // The scene's objects are looked up only after a frame has run. The unload below is
        // likewise given a frame to finish.
        _f.Step();
        var inScene = _f.World.Find("Tracker")!.Get<TNAppState>();

        Assert.Same(inScene, TNAppState.Instance);
        // The scene's own component was found, so no kept object may have been made beside it.
        Assert.Null(_f.World.Find("[Singleton]TNAppState"));

        _f.World.Scenes.UnloadAsync("Title");
        _f.Step();
        var kept = TNAppState.Instance;
        Assert.NotSame(inScene, kept);
        Assert.Equal("[Singleton]TNAppState", kept.Object.Name);
        Assert.Same(_f.World.Scenes.KeptLayer, kept.Object.Scene);
    }

    [Fact]
    public void Found_component_gets_no_init()
    {
        Service.Inits = 0;
        // OnSingletonInit runs only for a component that the singleton creates itself, so one
        // placed by hand has to do its own setup.
        var placed = new SceneObject(_f.Scene, "Placed").Add<Service>();

        Assert.Same(placed, Service.Instance);
        Assert.Equal(0, Service.Inits);
    }

    [Fact]
    public void Random_user_id_is_made_once_and_saved_at_once()
    {
        var id = FrameworkUtils.GetRandomUserId();

        Assert.Matches("^player[0-9a-f]{32}$", id);
        // Reloading drops what is only in memory, so the id can be found again only if it was
        // already written to storage.
        Preferences.Reload();
        Assert.Equal(id, Preferences.GetString(FrameworkUtils.UserIdKey));
        Assert.Equal(id, FrameworkUtils.GetRandomUserId());
    }

    public sealed class Record
    {
        public string? name;
        public int count;
    }

    /// <summary>
    /// The last case has two marks in front and one behind, so trimming has to take repeated marks
    /// at both ends.
    /// </summary>
    [Theory]
    [InlineData("{\"name\":\"a\",\"count\":2}")]
    [InlineData("\uFEFF{\"name\":\"a\",\"count\":2}")]
    [InlineData("\uFEFF\uFEFF{\"name\":\"a\",\"count\":2}\uFEFF")]
    public void Json_is_read_with_byte_order_marks_trimmed(string json)
    {
        var record = FrameworkUtils.JsonDeserialize<Record>(json)!;
        Assert.Equal(("a", 2), (record.name, record.count));
    }

    [Fact]
    public void Json_reading_gives_none_for_empty_text_passes_parse_errors_and_ignores_type_names()
    {
        Assert.Null(FrameworkUtils.JsonDeserialize<Record>(""));
        // A lone byte order mark is trimmed to empty text and therefore also gives null.
        Assert.Null(FrameworkUtils.JsonDeserialize<Record>("\uFEFF"));
        Assert.ThrowsAny<JsonException>(() => FrameworkUtils.JsonDeserialize<Record>("not json"));
        // A valid value followed by more text is refused too, not read up to its end.
        Assert.ThrowsAny<JsonException>(() => FrameworkUtils.JsonDeserialize<Record>("{} trailing"));

        // The type name in the text must not choose the class to create. The result stays a plain
        // JObject, not a FileInfo.
        var typed = FrameworkUtils.JsonDeserialize<object>("{\"$type\":\"System.IO.FileInfo, System.IO.FileSystem\",\"fileName\":\"x\"}");
        Assert.IsType<Newtonsoft.Json.Linq.JObject>(typed);
    }

    [Fact]
    public void Json_is_written_plain_or_indented()
    {
        var record = new Record { name = "a", count = 2 };
        Assert.Equal("{\"name\":\"a\",\"count\":2}", FrameworkUtils.JsonSerialize(record, false));
        // Only the presence of a line break is checked, so the width of the indent and the style
        // of line ending stay free.
        Assert.Contains("\n", FrameworkUtils.JsonSerialize(record, true));
    }
}
