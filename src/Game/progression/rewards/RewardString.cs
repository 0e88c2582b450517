using System.Globalization;

namespace Bakery.Game.Progression.Rewards;

/// <summary>
/// One reward written as fields joined by "@": the first names the kind ("coin@120", "other@hat@chef"),
/// the text after the last "@" is its amount, level or id. Fields compare exactly, case and all.
/// </summary>
public readonly record struct RewardString(string Text)
{
    public const char Separator = '@';

    public string Kind => Field(1);

    /// <summary>The text after the last "@"; the whole text when it holds none.</summary>
    public string Last => Text[(Text.LastIndexOf(Separator) + 1)..];

    /// <summary>The text before the last "@": a furniture reward's item id.</summary>
    public string BeforeLast => Text.LastIndexOf(Separator) is var at and >= 0 ? Text[..at] : Text;

    /// <summary>Field <paramref name="n"/>, counted from 1; "" past the end.</summary>
    public string Field(int n)
    {
        var fields = Text.Split(Separator);
        return n >= 1 && n <= fields.Length ? fields[n - 1] : "";
    }

    /// <summary>The last field as a decimal integer, written the same on every device.</summary>
    public bool TryNumber(out int number) =>
        int.TryParse(Last, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);

    public override string ToString() => Text;
}
