using System.Globalization;
using Bakery.Engine.Diagnostics;

namespace Bakery.Game.Hall.Orders;

/// <summary>The record's counts and rewards as numbers; a restored save may hold text that is none.</summary>
public static class OrderNumber
{
    public static int Read(string slot, string key)
    {
        var text = OrderSlots.Get(slot, key);
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)) return value;
        EngineLog.Warning($"Order {slot}: \"{key}\" holds \"{text}\", not a number; it counts 0.");
        return 0;
    }

    public static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
