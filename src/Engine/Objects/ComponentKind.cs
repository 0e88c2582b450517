using System.Collections.Concurrent;
using System.Reflection;

namespace Bakery.Engine.Objects;

/// <summary>
/// What the world needs to know about a component type, worked out once per type: which moments it overrides
/// (only those are walked every frame) and which fields a copy must re-point or duplicate.
/// </summary>
internal sealed class ComponentKind
{
    private static readonly ConcurrentDictionary<Type, ComponentKind> Kinds = new();
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private ComponentKind(Type type)
    {
        HasFrame = Overrides(type, "Frame");
        HasLateFrame = Overrides(type, "LateFrame");
        HasAppEvents = Overrides(type, "AppPaused", typeof(bool)) || Overrides(type, "AppFocused", typeof(bool))
            || Overrides(type, "AppQuitting");
        Remaps = Array.ConvertAll(FieldsToCopy(type), FieldRemaps.For);
        _type = type;
    }

    private readonly Type _type;
    private FieldCopy? _copyFields;

    /// <summary>Sets the fields of one component of this type from another; made when first needed.</summary>
    public FieldCopy CopyFields => _copyFields ??= FieldCopies.For(_type);

    public bool HasFrame { get; }
    public bool HasLateFrame { get; }
    public bool HasAppEvents { get; }

    /// <summary>One step per field holding objects, components, arrays or collections: a copy re-points or duplicates them.</summary>
    public FieldRemap[] Remaps { get; }

    public static ComponentKind Of(Type type) => Kinds.GetOrAdd(type, static t => new ComponentKind(t));

    private static bool Overrides(Type type, string name, params Type[] parameters)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, parameters);
        return method is not null && method.GetBaseDefinition().DeclaringType == typeof(Component)
            && method.DeclaringType != typeof(Component);
    }

    private static FieldInfo[] FieldsToCopy(Type type)
    {
        var fields = new List<FieldInfo>();
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var field in t.GetFields(Declared))
            {
                var ft = field.FieldType;
                if (typeof(SceneObject).IsAssignableFrom(ft) || typeof(Component).IsAssignableFrom(ft) || ft.IsArray
                    || IsDuplicatedCollection(ft))
                    fields.Add(field);
            }
        }
        return fields.ToArray();
    }

    private static bool IsDuplicatedCollection(Type type)
    {
        if (!type.IsGenericType) return false;
        var definition = type.GetGenericTypeDefinition();
        return definition == typeof(List<>) || definition == typeof(Dictionary<,>) || definition == typeof(HashSet<>);
    }

    /// <summary>
    /// Points a copied component's references into the copied tree: objects and components of the template
    /// become their copies; arrays, lists, dictionaries and sets are duplicated so two copies never share one.
    /// </summary>
    public static void Remap(Component copy, IReadOnlyDictionary<object, object> copies)
    {
        var remaps = copy.Kind.Remaps;
        for (var i = 0; i < remaps.Length; i++) remaps[i](copy, copies);
    }
}
