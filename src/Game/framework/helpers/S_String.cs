using System.Globalization;
using System.Text;
using Bakery.Engine.Diagnostics;

namespace Bakery.Game.Framework.Helpers;

/// <summary>Texts of fields joined by "@", removal and replacement of parts, width conversion.</summary>
public static class S_String
{
    private static readonly TextInfo TitleRules = CultureInfo.GetCultureInfo("en-US").TextInfo;

    public static bool Null(string? text) => string.IsNullOrEmpty(text);

    /// <summary>Every field; absent, with a warning, for a text without "@".</summary>
    public static string[]? Split(string text)
    {
        if (!text.Contains('@'))
        {
            EngineLog.Warning("分割不可能:" + text);
            return null;
        }
        return text.Split('@');
    }

    public static string? Split(string text, int field) => Split(text)?[field];

    public static int SplitInt(string text, int field) => int.Parse(Split(text, field)!, CultureInfo.InvariantCulture);

    public static bool Exist(string text, string part) => text.Contains(part, StringComparison.Ordinal);

    public static string Remove(string text, string part) => text.Replace(part, "", StringComparison.Ordinal);

    public static string Convert(string text, string part, string replacement) =>
        text.Replace(part, replacement, StringComparison.Ordinal);

    /// <summary>English title-case rules, whatever the machine's culture.</summary>
    public static string ToTitleCase(string text) => TitleRules.ToTitleCase(text);

    public static bool TopExi(string text) => text.StartsWith('@');

    public static string TopRemove(string text) => text.Remove(0, 1);

    public static string GetTop(string text, string separator)
    {
        int at = text.IndexOf(separator, StringComparison.Ordinal);
        return at < 0 ? text : text[..at];
    }

    /// <summary>From one character after the start of the last separator on.</summary>
    public static string GetBack(string text, string separator)
    {
        int at = text.LastIndexOf(separator, StringComparison.Ordinal);
        return at < 0 ? text : text[(at + 1)..];
    }

    /// <summary>Each unit plus 0xFEE0, so "!" to "~" become their full-width forms; absent for an empty text.</summary>
    public static string? ConvertToFullWidth(string text) => Shift(text, 0xFEE0);

    public static string? ConvertToHalfWidth(string text) => Shift(text, -0xFEE0);

    private static string? Shift(string text, int offset)
    {
        if (text.Length == 0) return null;
        var shifted = new StringBuilder(text.Length);
        foreach (char unit in text) shifted.Append((char)((unit + offset) & 0xFFFF));
        return shifted.ToString();
    }
}
