using Bakery.Engine.Randomness;
using Bakery.Game.Data;
using Bakery.Game.Hall.Basket;

namespace Bakery.Game.Hall.Shopping;

/// <summary>How a customer picks the next basket to visit.</summary>
public static class BasketChoice
{
    public const float GiveUpChance = 0.8f;

    /// <summary>"Basket_7" down to "Basket_0", less the unbuilt ones above the highest built; "Basket_0" and "Basket_1" always stay.</summary>
    public static List<string> Candidates() => Candidates(new List<string>(BasketEntries.Baskets));

    private static List<string> Candidates(List<string> list)
    {
        var levels = DB.D_Level;
        var top = BasketEntries.Baskets - 1;
        while (top >= 2 && DB.Val(levels, BasketEntries.Id(top)) == 0) top--;
        list.Clear();
        for (var n = top; n >= 0; n--) list.Add(BasketEntries.Id(n));
        return list;
    }

    // Drawn from on every step of every customer: one list, as a draw ends before the next begins.
    [ThreadStatic]
    private static List<string>? _drawn;

    private static List<string> Drawn() => Candidates(_drawn ??= new List<string>(BasketEntries.Baskets));

    /// <summary>A basket with bread other than the one just visited, drawn at random; none when there is none.</summary>
    public static string? WithBread(string? visited)
    {
        var candidates = Drawn();
        while (candidates.Count > 0)
        {
            var basket = DrawAndRemove(candidates);
            if (BasketEntries.Count(basket) <= 0 || basket == visited) continue;
            return basket;
        }
        return null;
    }

    /// <summary>Any other candidate, whatever it holds; none when the visited basket is the only one.</summary>
    public static string? RandomBaskets(string? visited)
    {
        var candidates = Drawn();
        while (candidates.Count > 0)
        {
            var basket = DrawAndRemove(candidates);
            if (basket != visited) return basket;
        }
        return null;
    }

    /// <summary>"Basket_1" and "Basket_4" have a point on either side: "L" or "R" at one in two.</summary>
    public static string StandingPoint(string basket) => basket switch
    {
        "Basket_1" => GameRandom.Value < 0.5f ? "Basket_1L" : "Basket_1R",
        "Basket_4" => GameRandom.Value < 0.5f ? "Basket_4L" : "Basket_4R",
        _ => basket,
    };

    private static string DrawAndRemove(List<string> list)
    {
        var at = GameRandom.Range(0, list.Count);
        var drawn = list[at];
        list.RemoveAt(at);
        return drawn;
    }
}
