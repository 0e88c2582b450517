namespace Bakery.Game.Hall.Orders;

/// <summary>What the list shows of an order's time: whole minutes left plus one, and a gauge of an hour.</summary>
public readonly record struct OrderTimeLeft(int Label, float Gauge)
{
    public const float GaugeMinutes = 60f;

    /// <summary>None once the deadline has passed; the deadline itself still counts as time left.</summary>
    public static OrderTimeLeft? Of(DateTime deadline, DateTime now)
    {
        if (now > deadline) return null;
        var minutes = (int)(deadline - now).TotalMinutes;
        return new OrderTimeLeft(minutes + 1, minutes / GaugeMinutes);
    }
}
