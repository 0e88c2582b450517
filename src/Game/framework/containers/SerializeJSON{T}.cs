using Bakery.Engine.Serialization;

namespace Bakery.Game.Framework.Containers;

/// <summary>Carries a list through the JSON serialiser as an object with one member, "target".</summary>
public sealed class SerializeJSON<T>
{
    [Persist] private List<T> target;

    public SerializeJSON(List<T> target) => this.target = target;

    // For the reader: a text without "target" gives an empty list.
    private SerializeJSON() => target = [];

    public List<T> ToList() => target;
}
