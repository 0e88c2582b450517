namespace Bakery.Game.Framework.Containers;

/// <summary>The serialisable lookup with text keys and whole-number elements.</summary>
public sealed class TestLookup : SerializableLookup<string, int>
{
    public TestLookup() { }
}
