namespace com.vantro.tnjson;

/// <summary>A failure of the kit's JSON library that the caller is expected to catch.</summary>
public sealed class JSONException(string message) : Exception(message);
