namespace Bakery.Engine.Window.Tests.Support;

/// <summary>Tests that listen to the engine log or touch other process-wide state run one at a time.</summary>
[CollectionDefinition(Name)]
public sealed class Statics
{
    public const string Name = "Statics";
}
