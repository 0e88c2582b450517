using Newtonsoft.Json;

namespace Bakery.Engine.Serialization;

/// <summary>
/// JSON of plain records: public fields and fields marked <see cref="PersistAttribute"/>, with the
/// <see cref="ISerializationHooks"/> steps. The types come from the code, never from the text: a "$type"
/// member is an unknown member like any other and is skipped. Unknown members are skipped, missing
/// ones keep the value the object already has. Broken text raises <see cref="JsonException"/>.
/// </summary>
public static class PlainJson
{
    private const int MaxDepth = 64;

    private static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = PlainJsonContracts.Instance,
        TypeNameHandling = TypeNameHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        ConstructorHandling = ConstructorHandling.AllowNonPublicDefaultConstructor,
        ReferenceLoopHandling = ReferenceLoopHandling.Error,
        PreserveReferencesHandling = PreserveReferencesHandling.None,
        MissingMemberHandling = MissingMemberHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
        FloatParseHandling = FloatParseHandling.Double,
        MaxDepth = MaxDepth,
    };

    private static readonly JsonSerializer Serializer = JsonSerializer.Create(Settings);

    public static string ToJson(object? value, bool pretty = false) =>
        JsonConvert.SerializeObject(value, pretty ? Formatting.Indented : Formatting.None, Settings);

    /// <summary>A new T filled from the text; default for empty text or "null".</summary>
    public static T? FromJson<T>(string json) => JsonConvert.DeserializeObject<T>(json, Settings);

    public static object? FromJson(string json, Type type) => JsonConvert.DeserializeObject(json, type, Settings);

    /// <summary>Fills an existing object from the text; fields the text does not name stay as they are.</summary>
    public static void Overwrite(string json, object target)
    {
        ArgumentNullException.ThrowIfNull(json);
        ArgumentNullException.ThrowIfNull(target);
        using var reader = new JsonTextReader(new StringReader(json)) { MaxDepth = MaxDepth, DateParseHandling = DateParseHandling.None };
        Serializer.Populate(reader, target);
        // Populate stops after the object; trailing garbage is still broken text.
        while (reader.Read())
        {
            if (reader.TokenType != JsonToken.Comment)
                throw new JsonReaderException("Additional text found after the JSON object.");
        }
    }
}
