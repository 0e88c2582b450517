using Bakery.Engine.Objects;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework.Helpers;
using Bakery.Game.Services.Backend;

namespace Bakery.Game.Services.Backup;

/// <summary>A button that opens the backup popup on the "PopupCloud" layer, when online.</summary>
public sealed class OpenPopupCloud : Component
{
    public const string LayerTag = "PopupCloud";

    public void Click()
    {
        if (S_Status.IsOnline)
            World.FindWithTag(LayerTag)?.Get<IPopupLayer>()?.PopOpen(popCloudMain.PopName);
        else
            PF_Manager.instance?.Cover.PopCheck(L10N.Key("text_succession_network_attention"), L10N.Key("Close"));
    }
}
