namespace Bakery.Engine.Tests.Support;

/// <summary>Tests that point the engine's static folders (assets, data folder) elsewhere run one at a time.</summary>
[CollectionDefinition(Name)]
public sealed class StaticStateCollection
{
    public const string Name = "Static engine state";
}
