namespace Bakery.Game.Data;

/// <summary>
/// The store's typed loaders and savers by key, each a thin call of the codec its properties use, so a
/// value saved here reads back through the property of that key and the other way round. An absent key
/// loads as the type's default (an empty map or list). Lists have no property of their own: they are
/// stored as a JSON array of the elements' stored forms. Values of any type are not offered.
/// </summary>
public static partial class DB
{
    public static bool eExi(string key) => SaveStore.Exists(key);

    public static int eI(string key) => SaveStore.Read(key, ValueCodecs.Int, 0);

    public static float eF(string key) => SaveStore.Read(key, ValueCodecs.Float, 0f);

    public static bool eB(string key) => SaveStore.Read(key, ValueCodecs.Bool, false);

    public static string? eS(string key) => SaveStore.Read<string?>(key, ValueCodecs.String!, null);

    public static DateTime eT(string key) => SaveStore.Read(key, ValueCodecs.DateTime, default);

    public static SaveMap<int> elI(string key) => SaveStore.ReadMap(key, ValueCodecs.MapOfInt);

    public static SaveMap<bool> elB(string key) => SaveStore.ReadMap(key, ValueCodecs.MapOfBool);

    public static SaveMap<string> elS(string key) => SaveStore.ReadMap(key, ValueCodecs.MapOfString);

    public static SaveMap<float> elF(string key) => SaveStore.ReadMap(key, ValueCodecs.MapOfFloat);

    public static SaveMap<DateTime> elT(string key) => SaveStore.ReadMap(key, ValueCodecs.MapOfDateTime);

    public static IReadOnlyList<bool> listB(string key) => ReadList(key, ValueCodecs.ListOfBool);

    public static IReadOnlyList<int> listI(string key) => ReadList(key, ValueCodecs.ListOfInt);

    public static IReadOnlyList<float> listF(string key) => ReadList(key, ValueCodecs.ListOfFloat);

    public static IReadOnlyList<string> listS(string key) => ReadList(key, ValueCodecs.ListOfString);

    public static IReadOnlyList<DateTime> listT(string key) => ReadList(key, ValueCodecs.ListOfDateTime);

    public static void eSave(string key, int value) => SaveStore.Write(key, ValueCodecs.Int, value);

    public static void eSave(string key, float value) => SaveStore.Write(key, ValueCodecs.Float, value);

    public static void eSave(string key, bool value) => SaveStore.Write(key, ValueCodecs.Bool, value);

    public static void eSave(string key, string? value) => SaveStore.Write(key, ValueCodecs.String, value!);

    public static void eSave(string key, DateTime value) => SaveStore.Write(key, ValueCodecs.DateTime, value);

    public static void eSave(string key, SaveMap<int> value) => SaveStore.Write(key, ValueCodecs.MapOfInt, value);

    public static void eSave(string key, SaveMap<bool> value) => SaveStore.Write(key, ValueCodecs.MapOfBool, value);

    public static void eSave(string key, SaveMap<string> value) => SaveStore.Write(key, ValueCodecs.MapOfString, value);

    public static void eSave(string key, SaveMap<float> value) => SaveStore.Write(key, ValueCodecs.MapOfFloat, value);

    public static void eSave(string key, SaveMap<DateTime> value) => SaveStore.Write(key, ValueCodecs.MapOfDateTime, value);

    /// <summary>The list is copied in, so a later change of the caller's list changes nothing stored.</summary>
    public static void eSave(string key, IEnumerable<string> value) =>
        SaveStore.Write(key, ValueCodecs.ListOfString, value.ToList().AsReadOnly());

    private static IReadOnlyList<T> ReadList<T>(string key, ListCodec<T> codec) => SaveStore.Read(key, codec, ListCodec<T>.Empty);

    /// <summary>The name without its first four characters, the accessor prefix: "get_D_Coin" gives "D_Coin".</summary>
    public static string Cut(string name) => name.Length <= 4 ? "" : name[4..];
}
