using Bakery.Game.Framework.Containers;

namespace Bakery.Game.Tests.framework.containers;

/// <summary>The owner of the two containers in the checked-in save fixture.</summary>
public sealed class SavedContainers
{
    public TestDictionary dictionary = new();
    public TestLookup lookup = new();
}
