using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Engine.UI;
using Bakery.Game.Services.Ads;

namespace Bakery.Game.Scenes;

/// <summary>The stand-in ad: a canvas of its own above every other, kept across scenes, that hides the whole game.</summary>
internal static class AdStandInScreen
{
    public const string Name = "AdStandIn";
    /// <summary>
    /// Has to stay above `CoverTemplate.SortOrder` (1000), or the cover's popups would draw over
    /// the ad.
    /// </summary>
    public const int SortOrder = 2000;

    public static AdStandInPanel Open(World world, float seconds, Action closed)
    {
        var root = new SceneObject(world.Scenes.KeptLayer, Name);
        root.SetActive(false);
        UiBuild.Canvas(root, SortOrder);
        UiBuild.Fill(root, "Back", new Colour(0.08f, 0.06f, 0.05f, 0.94f));
        var window = UiBuild.Box(root, "Window", new Vector2(160, 190), Vector2.Zero, UiBuild.Cream);
        var icon = new SceneObject(window, "img_Video");
        var iconRect = icon.Add(new UiRect());
        iconRect.SizeDelta = new Vector2(56, 56);
        iconRect.AnchoredPosition = new Vector2(0, 48);
        icon.Add(new Image { Sprite = AdPanels.Video, ReceivesPointer = false });
        UiBuild.LocalizedText(window, "txt_Title", "Ad_StandIn_Title", new Vector2(150, 18), new Vector2(0, 82), 13f);
        UiBuild.LocalizedText(window, "txt_Text", "Ad_StandIn_Text", new Vector2(140, 30), new Vector2(0, -2), 10f);
        var count = UiBuild.Text(window, "txt_Count", "", new Vector2(60, 30), new Vector2(0, -38), 22f);
        var close = UiBuild.LocalizedButton(window, "btn_Close", "Close", new Vector2(70, 22), new Vector2(0, -70));
        // The count label was built empty, so its text is left to the panel, which starts with
        // `seconds` as its duration.
        var panel = root.Add(new AdStandInPanel { Seconds = seconds, txt_Count = count.Object, btn_Close = close, Closed = closed });
        root.SetActive(true);
        return panel;
    }
}
