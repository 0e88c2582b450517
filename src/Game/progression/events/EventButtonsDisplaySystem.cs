using Bakery.Engine.Objects;
using Bakery.Game.Data;
using Bakery.Game.Framework;
using Bakery.Game.Framework.Helpers;

namespace Bakery.Game.Progression.Events;

/// <summary>The event buttons, shown online only while their event's window is current, checked each time they show.</summary>
public sealed class EventButtonsDisplaySystem : Component
{
    public SceneObject? LoginEventButton { get; set; }
    public SceneObject?[] TaskEventButtons { get; set; } = [];

    protected override void Enabled() => ButtonsDisplay();

    public void ButtonsDisplay()
    {
        var online = S_Status.IsOnline;
        LoginEventButton?.SetActive(online && S_Time.IsEventBool(DR.LoginEventTime));
        var task = online && S_Time.IsEventBool(DR.EventTime);
        foreach (var button in TaskEventButtons) button?.SetActive(task);
    }
}
