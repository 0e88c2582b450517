using Bakery.Engine.Objects;

namespace Bakery.Engine.Runtime;

/// <summary>Every live object by tag, so finding all with a tag never walks the scenes.</summary>
internal sealed class TagIndex
{
    private readonly Dictionary<string, List<SceneObject>> _byTag = new(StringComparer.Ordinal);

    public void Add(SceneObject obj)
    {
        if (obj.Tag.Length == 0 || obj.TagSlot >= 0) return;
        if (!_byTag.TryGetValue(obj.Tag, out var list)) _byTag[obj.Tag] = list = [];
        obj.TagSlot = list.Count;
        list.Add(obj);
    }

    public void Remove(SceneObject obj)
    {
        if (obj.TagSlot < 0 || !_byTag.TryGetValue(obj.Tag, out var list)) return;
        var last = list[^1];
        list[obj.TagSlot] = last;
        last.TagSlot = obj.TagSlot;
        list.RemoveAt(list.Count - 1);
        obj.TagSlot = -1;
    }

    /// <summary>Everything ever tagged so and still alive, active or not.</summary>
    public IReadOnlyList<SceneObject> Tagged(string tag) =>
        _byTag.TryGetValue(tag, out var list) ? list : Array.Empty<SceneObject>();
}
