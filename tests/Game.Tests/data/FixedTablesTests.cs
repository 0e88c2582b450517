/*
 * Pins the current event names, the calendar periods, written as start@end in yyyy_MM_dd_HH_mm,
 * and the sizes of three fixed tables.
 */
using Bakery.Game.Data;

namespace Bakery.Game.Tests.data;

public class FixedTablesTests
{
    [Fact]
    public void The_current_events_have_their_calendar_periods()
    {
        Assert.Equal("2022_Winter", DR.EventName);
        Assert.Equal("2022_01_01_00_00@2022_01_02_00_00", DR.EventTime);
        Assert.Equal("2022_Summer", DR.LoginEventName);
        Assert.Equal("2022_07_01_00_00@2022_09_30_23_59", DR.LoginEventTime);
        Assert.Equal("2020_10_31_00_00@2020_11_15_00_00", DR.EventTimeName("2020_Halloween"));
        // An unknown event name throws; it does not give an empty period.
        Assert.Throws<KeyNotFoundException>(() => DR.EventTimeName("2023_Spring"));
        Assert.Equal((49, 13, 12), (DR.BreadList.Count, DR.FoodList.Count, DR.RecipeCost.Count));
    }
}
