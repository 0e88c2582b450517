namespace Bakery.Game.Framework.Helpers;

public static class ListClass
{
    /// <summary>How many entries have the key: 1 when present, else 0.</summary>
    public static int TargetCount(Dictionary<string, string> dic, string key) =>
        dic.Count(entry => entry.Key == key);
}
