/*
 * Counts null and zero-length text as empty, but not whitespace.
 */
namespace com.vantro.tnjson.utils;

public static class TextUtils
{
    public static bool isEmpty(string? text) => string.IsNullOrEmpty(text);
}
