/*
 * Connects the button on the same object to the facade's restoration check; without a registered
 * facade a click does nothing.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Services.Backend;

namespace Bakery.Game.Services.Backup;

/// <summary>A button that runs the backup watchdog.</summary>
public sealed class PF_Checker_Click : Component
{
    protected override void Created() => Object.Get<Button>()?.OnClick.AddListener(Click);

    public void Click() => PF_Manager.instance?.RestorationChecker();
}
