using Bakery.Engine.Objects;
using Bakery.Engine.Platform;
using Bakery.Game.Progression.Events;
using Bakery.Game.Tests.framework;

namespace Bakery.Game.Tests.progression.events;

/// <summary>The event buttons follow the calendar's windows, online only, in whole minutes.</summary>
[Collection(Statics.Collection)]
public sealed class EventButtonsTests
{
    [Theory]
    [InlineData("2022-07-02T09:00", true, true, false)]
    // Less than a minute before the start already counts as inside, less than a minute before the end as over.
    [InlineData("2022-06-30T23:59:30", true, true, false)]
    [InlineData("2022-09-30T23:58:30", true, false, false)]
    [InlineData("2022-01-01T12:00", true, false, true)]
    [InlineData("2022-07-02T09:00", false, false, false)]
    [InlineData("2027-01-01T09:00", true, false, false)]
    public void Each_button_shows_online_while_its_event_runs(string now, bool online, bool login, bool task)
    {
        using var sync = new TimeSync();
        sync.Save.Now = DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture);
        sync.Path = online ? Reachability.ViaLocalArea : Reachability.NotReachable;
        var scene = sync.World.Scenes.Create("Events");
        var holder = new SceneObject(scene, "gr_Events");
        var loginButton = new SceneObject(holder, "btn_Event");
        var taskButton = new SceneObject(holder, "btn_Task");
        holder.Add(new EventButtonsDisplaySystem { LoginEventButton = loginButton, TaskEventButtons = [taskButton] });
        sync.Step();
        Assert.Equal((login, task), (loginButton.ActiveSelf, taskButton.ActiveSelf));
    }
}
