/*
 * Turns ints, floats, bools, strings and date-times into stored form and back, each in two shapes:
 * a whole column (ToColumn, Encode, FromColumn) and one JSON element (WriteElement, ReadElement).
 * SaveStore writes through Encode, passes what the file returns to FromColumn, and first compares
 * TypeName with the type stored beside the entry. Decoding runs through shared checks that throw
 * SaveFormatException, which SaveStore logs and answers with the default. The codecs hold no
 * state, so one instance of each is enough.
 */
using Newtonsoft.Json;

namespace Bakery.Game.Data;

/// <summary>
/// The stored forms of the scalar types. Each keeps its value exactly: a float as its 32 bits,
/// a date-time as its ticks and kind packed in one long, a null string as null.
/// </summary>
internal static class ValueCodecs
{
    public static readonly IValueCodec<int> Int = new IntCodec();
    public static readonly IValueCodec<float> Float = new FloatCodec();
    public static readonly IValueCodec<bool> Bool = new BoolCodec();
    public static readonly IValueCodec<string> String = new StringCodec();
    public static readonly IValueCodec<DateTime> DateTime = new DateTimeCodec();

    /// <summary>
    /// Static fields are set in the order they are written, so the maps and lists must stay below
    /// the scalar codecs they take, or they would be handed null.
    /// </summary>
    public static readonly MapCodec<int> MapOfInt = new(Int);
    public static readonly MapCodec<float> MapOfFloat = new(Float);
    public static readonly MapCodec<bool> MapOfBool = new(Bool);
    public static readonly MapCodec<string> MapOfString = new(String);
    public static readonly MapCodec<DateTime> MapOfDateTime = new(DateTime);

    public static readonly ListCodec<bool> ListOfBool = new(Bool);
    public static readonly ListCodec<int> ListOfInt = new(Int);
    public static readonly ListCodec<float> ListOfFloat = new(Float);
    public static readonly ListCodec<string> ListOfString = new(String);
    public static readonly ListCodec<DateTime> ListOfDateTime = new(DateTime);

    private const long TicksMask = (1L << 62) - 1;

    /// <summary>Ticks in the low 62 bits (the largest date needs 62), the kind in the top two.</summary>
    public static long Pack(DateTime time) => time.Ticks | ((long)time.Kind << 62);

    /// <summary>
    /// Reverses Pack. A local time (kind 2) has the top bit set and is stored as a negative long,
    /// so a negative number is valid input here.
    /// </summary>
    public static DateTime Unpack(long packed)
    {
        // The unsigned shift brings in zeros; a signed one would turn kind 2 into -2.
        var kind = (DateTimeKind)(int)((ulong)packed >> 62);
        var ticks = packed & TicksMask;
        // Kind 3 and ticks past the largest date are refused before the constructor sees them: it
        // would throw an argument exception, which SaveStore does not catch. The type is written
        // System.DateTime because the field DateTime hides it here.
        if (kind > DateTimeKind.Local || ticks > System.DateTime.MaxValue.Ticks)
            throw new SaveFormatException($"{packed} is not a stored date-time");
        return new DateTime(ticks, kind);
    }

    /// <summary>
    /// Matches a boxed long only; null, text or a boxed int is refused, with its type name in the
    /// message.
    /// </summary>
    private static long AsLong(object? column, string type) =>
        column is long value ? value : throw new SaveFormatException($"{Describe(column)} is not a stored {type}");

    /// <summary>
    /// Looks at the token the reader already stands on and does not advance. An integer too large
    /// for a long arrives as another number type and is refused too.
    /// </summary>
    private static long ReadLong(JsonReader reader, string type) =>
        reader.TokenType == JsonToken.Integer && reader.Value is long value
            ? value
            : throw new SaveFormatException($"{reader.TokenType} is not a stored {type}");

    /// <summary>
    /// Refuses a value outside 32 bits instead of cutting it: 4294967297 would otherwise read as 1.
    /// </summary>
    private static int ToInt(long value, string type) =>
        value is >= int.MinValue and <= int.MaxValue ? (int)value : throw new SaveFormatException($"{value} is not a stored {type}");

    private static string Describe(object? column) => column?.GetType().Name ?? "null";

    private sealed class IntCodec : IValueCodec<int>
    {
        public string TypeName => "int";
        /// <summary>
        /// Widened before boxing, because AsLong does not accept a boxed int.
        /// </summary>
        public object? ToColumn(int value) => (long)value;
        public void Encode(int value, Column column) => column.SetInteger(value);
        public int FromColumn(object? column) => ToInt(AsLong(column, TypeName), TypeName);
        public void WriteElement(JsonWriter writer, int value) => writer.WriteValue(value);
        public int ReadElement(JsonReader reader) => ToInt(ReadLong(reader, TypeName), TypeName);
    }

    /// <summary>
    /// Stores the bit pattern as a signed integer, so no decimal rounding comes in: 1f is kept as
    /// 1065353216 and -1f as -1082130432. Reading needs the same 32-bit range check as an int.
    /// </summary>
    private sealed class FloatCodec : IValueCodec<float>
    {
        public string TypeName => "float";
        public object? ToColumn(float value) => (long)BitConverter.SingleToInt32Bits(value);
        public void Encode(float value, Column column) => column.SetInteger(BitConverter.SingleToInt32Bits(value));
        public float FromColumn(object? column) => BitConverter.Int32BitsToSingle(ToInt(AsLong(column, TypeName), TypeName));
        public void WriteElement(JsonWriter writer, float value) => writer.WriteValue(BitConverter.SingleToInt32Bits(value));
        public float ReadElement(JsonReader reader) => BitConverter.Int32BitsToSingle(ToInt(ReadLong(reader, TypeName), TypeName));
    }

    /// <summary>
    /// The two shapes differ: a column holds 0 or 1, a JSON element holds true or false, and
    /// neither reader accepts the other's form.
    /// </summary>
    private sealed class BoolCodec : IValueCodec<bool>
    {
        public string TypeName => "bool";
        public object? ToColumn(bool value) => value ? 1L : 0L;
        public void Encode(bool value, Column column) => column.SetInteger(value ? 1 : 0);

        public bool FromColumn(object? column) => AsLong(column, TypeName) switch
        {
            0 => false,
            1 => true,
            var other => throw new SaveFormatException($"{other} is not a stored bool"),
        };

        public void WriteElement(JsonWriter writer, bool value) => writer.WriteValue(value);

        public bool ReadElement(JsonReader reader) =>
            reader.TokenType == JsonToken.Boolean && reader.Value is bool value
                ? value
                : throw new SaveFormatException($"{reader.TokenType} is not a stored bool");
    }

    private sealed class StringCodec : IValueCodec<string>
    {
        public string TypeName => "string";
        // Null passes through unchanged although the type says otherwise: a stored null stays null.
        public object? ToColumn(string value) => value;
        public void Encode(string value, Column column) => column.SetText(value);

        public string FromColumn(object? column) => column switch
        {
            null => null!,
            string text => text,
            _ => throw new SaveFormatException($"{Describe(column)} is not a stored string"),
        };

        public void WriteElement(JsonWriter writer, string value) => writer.WriteValue(value);

        /// <summary>
        /// Only text and null pass. With the reader's date parsing on, text that looks like a date
        /// arrives as a Date token and is refused, so the reader must have it off.
        /// </summary>
        public string ReadElement(JsonReader reader) => reader.TokenType switch
        {
            JsonToken.Null => null!,
            JsonToken.String => (string)reader.Value!,
            _ => throw new SaveFormatException($"{reader.TokenType} is not a stored string"),
        };
    }

    private sealed class DateTimeCodec : IValueCodec<DateTime>
    {
        public string TypeName => "datetime";
        public object? ToColumn(DateTime value) => Pack(value);
        public void Encode(DateTime value, Column column) => column.SetInteger(Pack(value));
        public DateTime FromColumn(object? column) => Unpack(AsLong(column, TypeName));
        /// <summary>
        /// Written as the packed number, not as a JSON date, so the kind survives and ReadLong
        /// finds the integer it expects.
        /// </summary>
        public void WriteElement(JsonWriter writer, DateTime value) => writer.WriteValue(Pack(value));
        public DateTime ReadElement(JsonReader reader) => Unpack(ReadLong(reader, TypeName));
    }
}
