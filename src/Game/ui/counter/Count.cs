using Bakery.Engine.Diagnostics;
using Bakery.Engine.Runtime;

namespace Bakery.Game.UI.Counter;

/// <summary>
/// The coin, heart and ticket balances through their tagged counters, so every change is saved at once and
/// counted on screen. Where no counter runs (the title screen, a test) the store is used directly, with a
/// warning for what could not be shown.
/// </summary>
public static class Count
{
    public const string CoinTag = "CoinCounter";
    public const string HeartTag = "HeartCounter";
    public const string TicketTag = "TicketCounter";

    public static int Coin
    {
        get => Read(CountController.Type.Coin);
        set => Write(CountController.Type.Coin, value);
    }

    public static int Heart
    {
        get => Read(CountController.Type.Heart);
        set => Write(CountController.Type.Heart, value);
    }

    public static int Ticket
    {
        get => Read(CountController.Type.Ticket);
        set => Write(CountController.Type.Ticket, value);
    }

    public static void CoinFX(int i) => Fx(CountController.Type.Coin, i);

    public static void HeartFX(int i) => Fx(CountController.Type.Heart, i);

    public static void TicketFX(int i) => Fx(CountController.Type.Ticket, i);

    public static string TagOf(CountController.Type type) => type switch
    {
        CountController.Type.Heart => HeartTag,
        CountController.Type.Ticket => TicketTag,
        _ => CoinTag,
    };

    /// <summary>The running counter of the currency, or none.</summary>
    public static CountController? Find(CountController.Type type) =>
        World.Current?.FindWithTag(TagOf(type))?.Get<CountController>();

    private static int Read(CountController.Type type) => Find(type)?.Count ?? CurrencyStore.Get(type);

    private static void Write(CountController.Type type, int value)
    {
        if (Find(type) is { } counter)
        {
            counter.Count = value;
            return;
        }
        EngineLog.Warning($"No {TagOf(type)} is running: {type} balance {value} stored without its count.");
        CurrencyStore.Set(type, value);
    }

    private static void Fx(CountController.Type type, int i)
    {
        if (i <= 0) return;
        if (Find(type) is { } counter)
        {
            counter.Drop(i);
            return;
        }
        EngineLog.Warning($"No {TagOf(type)} is running: {type} reward {i} stored without its drop.");
        CurrencyStore.Set(type, CountFormat.Clamp((long)CurrencyStore.Get(type) + i));
    }
}
