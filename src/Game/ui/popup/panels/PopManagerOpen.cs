using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.UI.Popup.Panels;

/// <summary>A button that turns on the child <see cref="OpenPop"/> of the scene object "PopManager".</summary>
public sealed class PopManagerOpen : Component
{
    public const string ManagerName = "PopManager";

    public string OpenPop { get; set; } = "";

    protected override void Created() => Object.Get<Button>()?.OnClick.AddListener(Action);

    public void Action()
    {
        var panel = World.Find(ManagerName)?.FindChild(OpenPop);
        if (panel is null)
        {
            EngineLog.Warning($"No panel \"{OpenPop}\" under an active \"{ManagerName}\".");
            return;
        }
        panel.SetActive(true);
    }
}
