using System.Reflection;
using System.Reflection.Emit;

namespace Bakery.Engine.Objects;

/// <summary>
/// Sets every field a component type declares (below <see cref="Component"/>) from another of the type, but
/// its own buffers (<see cref="KeptOnReuseAttribute"/>).
/// </summary>
internal delegate void FieldCopy(Component from, Component to);

internal static class FieldCopies
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly Type[] Parameters = [typeof(Component), typeof(Component)];

    /// <summary>One compiled method per type, as a shallow copy would set the fields, so taking a template's state boxes nothing.</summary>
    public static FieldCopy For(Type type)
    {
        var method = new DynamicMethod("CopyFields_" + type.Name, null, Parameters, typeof(FieldCopies).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var field in t.GetFields(Declared))
            {
                if (field.IsDefined(typeof(KeptOnReuseAttribute))) continue;
                il.Emit(OpCodes.Ldarg_1);
                il.Emit(OpCodes.Castclass, t);
                il.Emit(OpCodes.Ldarg_0);
                il.Emit(OpCodes.Castclass, t);
                il.Emit(OpCodes.Ldfld, field);
                // Read-only fields too: the component is put away and runs nothing until it is created again.
                il.Emit(OpCodes.Stfld, field);
            }
        }
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<FieldCopy>();
    }
}
