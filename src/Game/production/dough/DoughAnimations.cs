/*
 * Translates step codes into animator state names for the baker and the dough, and a rating into
 * the code of its result. Start has no arm of its own, so it falls to the "_0" states, as any
 * unlisted code does.
 */
namespace Bakery.Game.Production.Dough;

/// <summary>The animator states of the baker and the dough for each step code of a kneading.</summary>
public static class DoughAnimations
{
    public const int Start = 9;
    public const int MissCode = 10;
    public const int GoodCode = 11;
    public const int PerfectCode = 12;

    public static string Baker(int code) => code switch
    {
        0 => "Cooking_1",
        1 => "Cooking_2",
        2 => "Cooking_3",
        MissCode => "Cooking_Miss",
        GoodCode => "Cooking_Good",
        PerfectCode => "Cooking_Perfect",
        _ => "Cooking_0",
    };

    public static string Dough(int code) => code switch
    {
        0 => "dough_1",
        1 => "dough_2",
        2 => "dough_3",
        _ => "dough_0",
    };

    /// <summary>
    /// Any text but Miss and Perfect gives GoodCode, an empty one included.
    /// </summary>
    public static int ResultCode(string quality) => quality switch
    {
        DoughRank.Miss => MissCode,
        DoughRank.Perfect => PerfectCode,
        _ => GoodCode,
    };
}
