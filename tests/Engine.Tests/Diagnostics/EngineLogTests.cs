/*
 * Checks that an exception thrown in a component's frame does not escape the world's step but is
 * logged once, as an exception and not also as an error. Burner throws each frame, the world is
 * stepped once, and LogCapture collects the lines.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Engine.Tests.Support;

namespace Bakery.Engine.Tests.Diagnostics;

[Collection(StaticStateCollection.Name)]
public sealed class EngineLogTests
{
    [Fact]
    public void A_failing_component_is_logged_as_an_exception_with_its_own_trace()
    {
        using var log = new LogCapture();
        var world = new World();
        new SceneObject(world.Scenes.Create("Main"), "Oven").Add<Burner>();

        world.Step(0.1);

        var entry = Assert.Single(log.Lines(LogLevel.Exception, "Burner"));
        Assert.Equal("Burner on \"Oven\" failed: System.InvalidOperationException: burnt", entry.Message);
        Assert.Contains(nameof(Burner.Burn), entry.StackTrace);
        Assert.Empty(log.Lines(LogLevel.Error, "Burner"));
    }

    private sealed class Burner : Component
    {
        protected override void Frame() => Burn();

        /// <summary>
        /// A method of its own, so its name in the logged trace shows where the exception was
        /// thrown.
        /// </summary>
        internal static void Burn() => throw new InvalidOperationException("burnt");
    }
}
