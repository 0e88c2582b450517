/*
 * Tells Json.NET how to treat each type by replacing its member discovery with a walk over fields.
 * CreateContract picks the kind of contract and attaches the hooks; for object contracts the base
 * resolver then asks GetSerializableMembers for the fields and passes them to CreateProperty. The
 * resolver caches a contract per type, so the shared Instance spares repeating the reflection.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Bakery.Engine.Serialization;

/// <summary>
/// Decides what <see cref="PlainJson"/> writes of a type: its instance fields that are public or marked
/// <see cref="PersistAttribute"/>, base class first, each class in declaration order. Properties never.
/// </summary>
internal sealed class PlainJsonContracts : DefaultContractResolver
{
    public static readonly PlainJsonContracts Instance = new();

    private PlainJsonContracts()
    {
        IgnoreSerializableAttribute = true;
        // Otherwise a type implementing ISerializable would be written through GetObjectData, not
        // by its fields.
        IgnoreSerializableInterface = true;
        IgnoreIsSpecifiedMembers = true;
        IgnoreShouldSerializeMembers = true;
    }

    protected override JsonContract CreateContract(Type objectType)
    {
        // A container that keeps its whole state in persisted fields (a hash map in flat arrays) is
        // stored as those fields, not as the entries it would enumerate.
        JsonContract contract = HasPersistedFields(objectType)
            ? CreateObjectContract(objectType)
            : base.CreateContract(objectType);

        if (typeof(ISerializationHooks).IsAssignableFrom(objectType))
        {
            contract.OnSerializingCallbacks.Add((o, _) => ((ISerializationHooks)o).BeforeWrite());
            // Runs once the members are filled, so AfterRead can rebuild state from them.
            contract.OnDeserializedCallbacks.Add((o, _) => ((ISerializationHooks)o).AfterRead());
        }
        return contract;
    }

    protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
        PersistedFields(objectType).Cast<MemberInfo>().ToList();

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        // The base marks non-public fields unreadable and unwritable, and NonSerialized ones
        // ignored; the fields were already chosen, so all three are overruled.
        property.Readable = true;
        property.Writable = true;
        property.Ignored = false;
        return property;
    }

    private static bool HasPersistedFields(Type type)
    {
        if (type.IsPrimitive || type == typeof(string)) return false;
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (field.IsDefined(typeof(PersistAttribute), inherit: false)) return true;
        }
        return false;
    }

    /// <summary>
    /// Lists are collected derived to base, then reversed: for C : B : A the order is A, B, C.
    /// DeclaredOnly keeps inherited fields from appearing twice, and visiting each class reaches
    /// private base fields.
    /// </summary>
    private static IEnumerable<FieldInfo> PersistedFields(Type type)
    {
        var chain = new List<Type>();
        for (var t = type; t != null && t != typeof(object); t = t.BaseType) chain.Add(t);
        chain.Reverse();

        foreach (var t in chain)
        {
            // GetFields promises no order, hence the sort by token.
            var fields = t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .OrderBy(f => f.MetadataToken);
            foreach (var field in fields)
            {
                // Readonly fields are skipped even when marked.
                if (field.IsInitOnly || field.IsLiteral) continue;
                bool marked = field.IsDefined(typeof(PersistAttribute), inherit: false);
                if (!marked && !field.IsPublic) continue;
                if (!marked && field.IsDefined(typeof(NonSerializedAttribute), inherit: false)) continue;
                yield return field;
            }
        }
    }
}
