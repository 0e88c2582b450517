namespace Bakery.Game.Framework.Diagnostics;

/// <summary>Developer probe: per-oven maps and a creation time that nothing reads.</summary>
public sealed class ListList
{
    public Dictionary<string, string> DataOvenBread { get; } = new()
    {
        ["Oven_0"] = "", ["Oven_1"] = "", ["Oven_2"] = "", ["Oven_3"] = "",
    };

    public Dictionary<string, int> DataOven { get; } = new()
    {
        ["Oven_0"] = 0, ["Oven_1"] = 0, ["Oven_2"] = 0, ["Oven_3"] = 0,
    };

    public DateTime CreatedAt { get; } = DateTime.Now;
}
