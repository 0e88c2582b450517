/*
 * Compiles one delegate per field that swaps a copied component's references for their
 * counterparts in the copies map. For picks a helper by the field's declared type, then emits IL
 * that reads the field, passes the value and the map to that helper and stores what it returns.
 * The map leads from template items to their copies, so it must be complete before a delegate
 * runs: an item absent from it keeps pointing at the original.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Bakery.Engine.Objects;

/// <summary>Re-points or duplicates one field of a copied component; see <see cref="ComponentKind.Remap"/>.</summary>
internal delegate void FieldRemap(Component copy, IReadOnlyDictionary<object, object> copies);

/// <summary>
/// Builds, once per field, a small compiled method that reads the field, maps its value into the copied tree
/// and writes it back, so making a figure from a template goes through no reflection per field.
/// </summary>
internal static class FieldRemaps
{
    private static readonly Type[] Parameters = [typeof(Component), typeof(IReadOnlyDictionary<object, object>)];

    public static FieldRemap For(FieldInfo field)
    {
        var helper = HelperFor(field.FieldType);
        var method = new DynamicMethod("Remap_" + field.Name, null, Parameters, typeof(FieldRemaps).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Castclass, field.DeclaringType!);
        // Ldfld consumes one of the two component references; the other waits beneath the value
        // for the Stfld at the end.
        il.Emit(OpCodes.Dup);
        il.Emit(OpCodes.Ldfld, field);
        il.Emit(OpCodes.Ldarg_1);
        il.Emit(OpCodes.Call, helper);
        // Only OtherArray returns a type other than the field's: it gives Array, which must be
        // cast before it goes into, say, an int[,] field.
        if (helper.ReturnType != field.FieldType) il.Emit(OpCodes.Castclass, field.FieldType);
        // Read-only fields too: a copy is made before anything else can see it.
        il.Emit(OpCodes.Stfld, field);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<FieldRemap>();
    }

    private static MethodInfo HelperFor(Type type)
    {
        if (type.IsSZArray) return Helper(nameof(Vector), type.GetElementType()!);
        if (type.IsArray) return typeof(FieldRemaps).GetMethod(nameof(OtherArray), BindingFlags.NonPublic | BindingFlags.Static)!;
        if (!type.IsGenericType) return Helper(nameof(Reference), type);
        var definition = type.GetGenericTypeDefinition();
        var arguments = type.GetGenericArguments();
        if (definition == typeof(List<>)) return Helper(nameof(List), arguments);
        if (definition == typeof(Dictionary<,>)) return Helper(nameof(Dictionary), arguments);
        if (definition == typeof(HashSet<>)) return Helper(nameof(Set), arguments);
        // Generic types other than these three collections, such as a generic component, are
        // mapped as single references.
        return Helper(nameof(Reference), type);
    }

    private static MethodInfo Helper(string name, params Type[] arguments) =>
        typeof(FieldRemaps).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!.MakeGenericMethod(arguments);

    /// <summary>
    /// Null and elements that are neither scene objects nor components come back unchanged, so a
    /// nested list stays shared with the template.
    /// </summary>
    private static object? Mapped(object? item, IReadOnlyDictionary<object, object> copies) =>
        item is SceneObject or Component && copies.TryGetValue(item, out var copy) ? copy : item;

    private static T? Reference<T>(T? value, IReadOnlyDictionary<object, object> copies) where T : class =>
        value is not null && copies.TryGetValue(value, out var copy) ? (T)copy : value;

    private static T[]? Vector<T>(T[]? value, IReadOnlyDictionary<object, object> copies)
    {
        if (value is null) return null;
        var copy = (T[])value.Clone();
        // Clone has already copied value elements, so the loop, which would box each one, is
        // skipped.
        if (typeof(T).IsValueType) return copy;
        for (var i = 0; i < copy.Length; i++) copy[i] = (T)Mapped(copy[i], copies)!;
        return copy;
    }

    private static Array? OtherArray(Array? value, IReadOnlyDictionary<object, object> copies)
    {
        if (value is null) return null;
        var copy = (Array)value.Clone();
        if (value.GetType().GetElementType()!.IsValueType) return copy;
        var index = new int[copy.Rank];
        for (var d = 0; d < index.Length; d++) index[d] = copy.GetLowerBound(d);
        foreach (var item in value)
        {
            copy.SetValue(Mapped(item, copies), index);
            // Steps the index like an odometer, last dimension fastest, matching the order foreach
            // reads the array. In a 2x2 array, after [0,1] the last index reaches 2, resets to 0
            // and carries, giving [1,0].
            for (var d = copy.Rank - 1; d >= 0 && ++index[d] > copy.GetUpperBound(d); d--) index[d] = copy.GetLowerBound(d);
        }
        return copy;
    }

    // A collection of a type derived from the field's is kept as it is, as before the copy plans.
    private static List<T>? List<T>(List<T>? value, IReadOnlyDictionary<object, object> copies)
    {
        if (value is null || value.GetType() != typeof(List<T>)) return value;
        var copy = new List<T>(value.Count);
        if (typeof(T).IsValueType) copy.AddRange(value);
        else foreach (var item in value) copy.Add((T)Mapped(item, copies)!);
        return copy;
    }

    /// <summary>
    /// Entries are carried over without going through Mapped, unlike those of a list. Passing the
    /// comparer on keeps key lookups working as in the source dictionary.
    /// </summary>
    private static Dictionary<TKey, TValue>? Dictionary<TKey, TValue>(Dictionary<TKey, TValue>? value, IReadOnlyDictionary<object, object> copies)
        where TKey : notnull =>
        value is null || value.GetType() != typeof(Dictionary<TKey, TValue>) ? value : new Dictionary<TKey, TValue>(value, value.Comparer);

    /// <summary>
    /// As with dictionaries, the set is new but its elements are the same ones, compared by the
    /// same comparer.
    /// </summary>
    private static HashSet<T>? Set<T>(HashSet<T>? value, IReadOnlyDictionary<object, object> copies) =>
        value is null || value.GetType() != typeof(HashSet<T>) ? value : new HashSet<T>(value, value.Comparer);
}
