/*
 * Holds the deserialised form of the preferences file, which SharedPreferences searches, edits and
 * serialises as a whole. Each value type has its own list, so one key can stand in several lists
 * with different values. Reading is strict: an absent or null list fails in the serialiser, and a
 * null item is caught afterwards by IsWhole; either way SharedPreferences starts again with an
 * empty store.
 */
using Newtonsoft.Json;

namespace com.vantro.tnaddiction.services;

/// <summary>The content of the kit's preferences file: four typed arrays of key and value items.</summary>
public sealed class SharedPreferencesSaveFileModel
{
    public const int TYPE_STRING = 0;
    public const int TYPE_INT = 1;
    public const int TYPE_FLOAT = 2;
    public const int TYPE_BOOL = 3;

    [JsonProperty(Order = 1, Required = Required.Always)]
    public List<StringItem> StringData { get; set; } = [];

    [JsonProperty(Order = 2, Required = Required.Always)]
    public List<IntItem> IntData { get; set; } = [];

    [JsonProperty(Order = 3, Required = Required.Always)]
    public List<FloatItem> FloatData { get; set; } = [];

    [JsonProperty(Order = 4, Required = Required.Always)]
    public List<BoolItem> BoolData { get; set; } = [];

    public abstract class Item
    {
        [JsonProperty(Order = 1, Required = Required.Always)]
        public string Key { get; set; } = "";

        public string GetKey() => Key;

        public abstract int GetDataType();
    }

    public abstract class Item<T> : Item
    {
        /// <summary>
        /// The value must be present in the JSON but may be null, because SetString accepts null; a
        /// null in an int, float or bool item still fails to convert.
        /// </summary>
        [JsonProperty(Order = 2, Required = Required.AllowNull)]
        public T Value { get; set; } = default!;
    }

    public sealed class StringItem : Item<string?>
    {
        public override int GetDataType() => TYPE_STRING;
    }

    public sealed class IntItem : Item<int>
    {
        public override int GetDataType() => TYPE_INT;
    }

    public sealed class FloatItem : Item<float>
    {
        public override int GetDataType() => TYPE_FLOAT;
    }

    public sealed class BoolItem : Item<bool>
    {
        public override int GetDataType() => TYPE_BOOL;
    }

    /// <summary>True when no array holds a missing item: the serialiser lets "[null]" through.</summary>
    internal bool IsWhole() =>
        StringData.All(i => i != null) && IntData.All(i => i != null) && FloatData.All(i => i != null) && BoolData.All(i => i != null);
}
