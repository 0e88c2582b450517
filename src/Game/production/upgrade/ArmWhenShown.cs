using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.Production.Upgrade;

/// <summary>Keeps a confirmation's yes button usable, and drawn so, only while its panel stands fully shown.</summary>
public sealed class ArmWhenShown : Component
{
    public SceneObject? Panel { get; set; }

    protected override void Enabled() => Arm();

    protected override void Frame() => Arm();

    private void Arm()
    {
        if (Panel is not null && Object.Get<Button>() is { } button) button.Interactable = ConfirmGate.IsShown(Panel);
    }
}
