/*
 * Opens the backup popup through the tagged layer, or shows a network message when the device is
 * offline.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework.Helpers;
using Bakery.Game.Services.Backend;

namespace Bakery.Game.Services.Backup;

/// <summary>A button that opens the backup popup on the "PopupCloud" layer, when online.</summary>
public sealed class OpenPopupCloud : Component
{
    public const string LayerTag = "PopupCloud";

    protected override void FirstFrame() => Object.Get<Button>()?.OnClick.AddListener(Click);

    public void Click()
    {
        // Connectivity is read at each click. A missing layer or facade turns the click into a
        // no-op.
        if (S_Status.IsOnline)
            World.FindWithTag(LayerTag)?.Get<IPopupLayer>()?.PopOpen(popCloudMain.PopName);
        else
            PF_Manager.instance?.Cover.PopCheck(L10N.Key("text_succession_network_attention"), L10N.Key("Close"));
    }
}
