using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data.Master;
using Bakery.Game.Hall.Views;

namespace Bakery.Game.Scenes;

/// <summary>The record rack in "popEditSelectMusic", which the music player opens: a record with its cover per music track.</summary>
internal static class RecordRack
{
    /// <summary>One record per music item of the interior sheet; each shows only while the item is owned.</summary>
    public static void Build(SceneObject panel)
    {
        var window = PopupPanels.Window(panel, new Vector2(160, 120));
        UiBuild.LocalizedText(window, "txt_Title", "Volume_BGM", new Vector2(120, 18), new Vector2(0, 46), 12f);
        var rack = new SceneObject(window, "Records");
        rack.Add(new UiRect { SizeDelta = new Vector2(150, 80) }).AnchoredPosition = new Vector2(0, -10);
        var tracks = (J_InInterior.instance?.listData ?? [])
            .Where(id => id.StartsWith(Music_Tap_Record.ItemPrefix, StringComparison.Ordinal))
            .Select(id => id[Music_Tap_Record.ItemPrefix.Length..])
            .ToArray();
        for (var i = 0; i < tracks.Length; i++)
        {
            var record = new SceneObject(rack, tracks[i]);
            var at = record.Add(new UiRect { SizeDelta = new Vector2(34, 34) });
            at.AnchoredPosition = new Vector2(-54 + i * 36, 0);
            record.Add(new Image { Colour = Colour.Clear });
            var disc = UiBuild.Box(record, "imgRecord", new Vector2(28, 28), Vector2.Zero, new Colour(0.15f, 0.12f, 0.12f));
            disc.Get<Image>()!.ReceivesPointer = false;
            UiBuild.Box(disc, "Label", new Vector2(10, 10), Vector2.Zero, new Colour(0.9f, 0.5f, 0.3f + 0.15f * i)).Get<Image>()!.ReceivesPointer = false;
            var cover = UiBuild.Box(record, "imgCover", new Vector2(30, 30), Vector2.Zero, new Colour(0.85f, 0.7f - 0.1f * i, 0.45f + 0.12f * i));
            cover.Get<Image>()!.ReceivesPointer = false;
            UiBuild.Text(cover, "txt_Name", tracks[i], new Vector2(30, 12), new Vector2(0, -20), 7f);
            var tap = record.Add<Music_Tap_Record>();
            record.Add<Button>().OnClick.AddListener(tap.TapActions);
        }
    }
}
