using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Game.Data.Master;
using Bakery.Game.Hall.Views;

namespace Bakery.Game.Scenes;

/// <summary>The record rack in "popEditSelectMusic", which the music player opens: a record with its cover per music track.</summary>
internal static class RecordRack
{
    private const float Spacing = 36f;

    /// <summary>
    /// A playing record reaches further left, with its sleeve, than right, with its disc, so the row sits this
    /// far right of the middle to keep the first and the last inside the window while they play.
    /// </summary>
    private const float PlayingShift = -(Music_Tap_Record.CoverOut + Music_Tap_Record.RecordOut) / 2;

    /// <summary>One record per music item of the interior sheet; each shows only while the item is owned.</summary>
    public static void Build(SceneObject panel)
    {
        var window = PopupPanels.Window(panel, new Vector2(176, 120));
        UiBuild.LocalizedText(window, "txt_Title", "Volume_BGM", new Vector2(120, 18), new Vector2(0, 46), 12f);
        var rack = new SceneObject(window, "Records");
        rack.Add(new UiRect { SizeDelta = new Vector2(166, 80) }).AnchoredPosition = new Vector2(0, -4);
        var tracks = (J_InInterior.instance?.listData ?? [])
            .Where(id => id.StartsWith(Music_Tap_Record.ItemPrefix, StringComparison.Ordinal))
            .Select(id => id[Music_Tap_Record.ItemPrefix.Length..])
            .ToArray();
        for (var i = 0; i < tracks.Length; i++)
        {
            var record = new SceneObject(rack, tracks[i]);
            var at = record.Add(new UiRect { SizeDelta = new Vector2(34, 34) });
            at.AnchoredPosition = new Vector2((i - (tracks.Length - 1) / 2f) * Spacing + PlayingShift, 0);
            record.Add(new Image { Colour = Colour.Clear });
            // The disc and its sleeve are pictures of their own: the disc turns about its hole while the sleeve only slides.
            UiBuild.Picture(record, "imgRecord", Assets.Sprite("interior_other/music_disc/" + tracks[i]), new Vector2(28, 28), Vector2.Zero);
            UiBuild.Picture(record, "imgCover", Assets.Sprite("interior_other/music_cover/" + tracks[i]), new Vector2(30, 30), Vector2.Zero);
            // The name stays under its place while the sleeve slides aside, clear of the next sleeve.
            UiBuild.Text(record, "txt_Name", tracks[i], new Vector2(34, 12), new Vector2(0, -21), 7f);
            var tap = record.Add<Music_Tap_Record>();
            record.Add<Button>().OnClick.AddListener(tap.TapActions);
        }
    }
}
