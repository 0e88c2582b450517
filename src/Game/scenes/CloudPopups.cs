using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.UI.Popup.Tagged;

namespace Bakery.Game.Scenes;

/// <summary>The backup and restoration layer "PopupCloud" under the cloud manager, on a canvas of its own.</summary>
internal static class CloudPopups
{
    public const int SortOrder = 600;
    public const string Main = "popCloudMain";
    public const string Import = "popCloudImport";

    public static SceneObject Build(SceneObject cloudManager)
    {
        var layer = PopupPanels.TaggedLayer(cloudManager, PopupTag.PopupCloud);
        UiBuild.Canvas(layer, SortOrder);
        PopupPanels.TaggedPanel(layer, Main, Animation_Type.Fade, Animation_Type.Fade);
        PopupPanels.TaggedPanel(layer, Import, Animation_Type.Fade, Animation_Type.Fade);
        return layer;
    }
}
