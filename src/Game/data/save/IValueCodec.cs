using Newtonsoft.Json;

namespace Bakery.Game.Data;

/// <summary>
/// How one value type of the save store is written: as a column of its own row, and as an element
/// inside a stored map. Decoding throws <see cref="SaveFormatException"/> on anything that is not
/// exactly what the encoder writes.
/// </summary>
internal interface IValueCodec<T>
{
    /// <summary>The type tag stored next to the value; a read under another tag is a damaged entry.</summary>
    string TypeName { get; }

    /// <summary>A long, a string or null, the forms the store's value column holds.</summary>
    object? ToColumn(T value);

    T FromColumn(object? column);

    /// <summary>Puts the value into a write's column; codecs of the hall's frequent writes do it without allocating.</summary>
    void Encode(T value, Column column) => column.Set(ToColumn(value));

    void WriteElement(JsonWriter writer, T value);

    /// <summary>Reads the element the reader stands on.</summary>
    T ReadElement(JsonReader reader);
}
