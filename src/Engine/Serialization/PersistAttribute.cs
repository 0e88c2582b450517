namespace Bakery.Engine.Serialization;

/// <summary>
/// Marks a field, public or not, that <see cref="PlainJson"/> writes and reads with its object.
/// Public fields are written without it; <see cref="NonSerializedAttribute"/> leaves a public field out.
/// </summary>
[AttributeUsage(AttributeTargets.Field, Inherited = true, AllowMultiple = false)]
public sealed class PersistAttribute : Attribute
{
}
