using Bakery.Engine.Objects;
using Bakery.Game.Data;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Progression.Manuals;

/// <summary>Opens a manual of the upper layer a second after its object first shows, once per save.</summary>
public sealed class EventManuelOpen : Component
{
    public const float Delay = 1f;

    public string EventName { get; set; } = "";
    public string OpenPopupManuel { get; set; } = "";

    public string ReadFlag => EventName + "_Read";

    protected override void Enabled() => World.Delays.After(this, Check, Delay);

    private void Check()
    {
        if (EventClass.GetBool(ReadFlag)) return;
        PopSub.Open(OpenPopupManuel);
        EventClass.Add(ReadFlag);
    }
}
