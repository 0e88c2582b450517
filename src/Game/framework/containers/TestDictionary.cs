namespace Bakery.Game.Framework.Containers;

/// <summary>The serialisable dictionary with text keys and whole-number values.</summary>
public sealed class TestDictionary : SerializableDictionary<string, int>
{
    public TestDictionary() { }
}
