/*
 * Checks that a template is built once, kept inactive and copied on request, that missing paths
 * and failing components are reported, and that the current world can be swapped for a scope.
 * Warnings arrive through the static EngineLog.Logged event, which the constructor subscribes to
 * and Dispose releases. Capture keeps entries that mention "Ghost", so tests that count warnings
 * use that word in a path or object name.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;

namespace Bakery.Engine.Tests.Scenes;

/// <summary>
/// EngineLog is static, and xUnit does not run classes of one collection in parallel, so sharing
/// this name keeps their log settings and handlers apart.
/// </summary>
[Collection("EngineLog")]
public sealed class TemplatesTests : IDisposable
{
    private readonly List<string> _warnings = [];
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the setting from before
    /// the test, ready for Dispose to put back.
    /// </summary>
    private readonly bool _console = EngineLog.WriteToConsole;

    public TemplatesTests()
    {
        EngineLog.WriteToConsole = false;
        EngineLog.Logged += Capture;
    }

    public void Dispose()
    {
        EngineLog.Logged -= Capture;
        EngineLog.WriteToConsole = _console;
    }

    private void Capture(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info && entry.Message.Contains("Ghost")) _warnings.Add(entry.Message);
    }

    private sealed class Counter : Component
    {
        public int Times;
        protected override void Created() => Times++;
    }

    [Fact]
    public void Templates_are_built_once_never_run_and_copied_by_path()
    {
        var world = new World();
        var scene = world.Scenes.Create("Main");
        var builds = 0;
        world.Templates.Register("UI/ZODCanvas", root =>
        {
            builds++;
            root.Add<Counter>();
            new SceneObject(root, "Panel");
        });

        var template = world.Templates.Load("UI/ZODCanvas")!;
        Assert.Equal("ZODCanvas", template.Name);
        Assert.False(template.ActiveInHierarchy);
        // Zero shows that Created has not run on the template itself; a copy then counts to 1 with
        // its own Created.
        Assert.Equal(0, template.Get<Counter>()!.Times);
        Assert.Null(world.Find("ZODCanvas"));

        var parent = new SceneObject(scene, "Canvas");
        var first = world.Templates.Instantiate("UI/ZODCanvas", parent)!;
        // With no parent given, the copy lands in "Main", the one scene here.
        var second = world.Templates.Instantiate("UI/ZODCanvas")!;

        // One Load and two Instantiate calls share a single build.
        Assert.Equal(1, builds);
        Assert.Equal("ZODCanvas(Clone)", first.Name);
        Assert.Equal(1, first.Get<Counter>()!.Times);
        Assert.Same(parent, first.Parent);
        Assert.Same(scene, second.Scene);
        Assert.NotNull(first.FindChild("Panel"));
    }

    [Fact]
    public void A_missing_template_gives_none_with_one_warning_per_path()
    {
        var world = new World();
        world.Scenes.Create("Main");
        Assert.Null(world.Templates.Instantiate("Ghost"));
        Assert.Null(world.Templates.Load("Ghost"));
        Assert.Null(world.Templates.Load("Ghost2"));
        // "Ghost" is asked for twice but warned about once, and "Ghost2" adds the second warning.
        Assert.Equal(2, _warnings.Count);
    }

    [Fact]
    public void A_failing_component_is_logged_and_the_frame_goes_on()
    {
        var world = new World();
        var scene = world.Scenes.Create("Main");
        // The name lets this object's failures through the Capture filter.
        new SceneObject(scene, "Ghost").Add<Thrower>();
        var after = new SceneObject(scene, "After").Add<Counter>();
        var ran = 0;
        world.AddHook(FramePhase.LateFrame, _ => ran++);

        world.Step(0.1);
        world.Step(0.1);

        Assert.Equal(2, ran);
        // Two steps give two warnings, so the component is run again after its first failure.
        Assert.Equal(2, _warnings.Count);
        Assert.Contains("Thrower", _warnings[0]);
        Assert.True(after.IsActiveAndEnabled);
    }

    private sealed class Thrower : Component
    {
        protected override void Frame() => throw new InvalidOperationException("broken");
    }

    [Fact]
    public void Current_world_is_set_for_a_scope_and_restored()
    {
        var outer = World.Current;
        var world = new World();
        using (world.MakeCurrent())
        {
            Assert.Same(world, World.Current);
        }
        Assert.Same(outer, World.Current);
    }
}
