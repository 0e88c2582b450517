using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.UI.Popup.Panels;
using Bakery.Game.UI.Popup.Tagged;
using PanelType = Bakery.Game.UI.Popup.Panels.Animation_Type;
using TaggedType = Bakery.Game.UI.Popup.Tagged.Animation_Type;

namespace Bakery.Game.Scenes;

/// <summary>
/// One-line declarations of popup layers and their panels. A panel is authored off, fills its layer, and has
/// a "Contents" window and a close button until its own subsystem fills it.
/// </summary>
internal static class PopupPanels
{
    public const string CloseButtonName = "CloseButton";
    public static readonly Vector2 WindowSize = new(160, 200);
    private static readonly Vector2 CloseSize = new(18, 18);
    private static readonly Colour CloseColour = new(0.85f, 0.45f, 0.35f);

    /// <summary>A layer of scene panels, with its shared dimmer as the first child.</summary>
    public static SceneObject Layer(SceneObject parent, string name)
    {
        var layer = new SceneObject(parent, name);
        layer.Add(new UiRect()).Stretch();
        UiBuild.Fill(layer, PopContents.BackFilterName, UiBuild.Dim, active: false).Add<PopBackFilter>();
        layer.Add<PopManager>();
        return layer;
    }

    public static SceneObject Panel(SceneObject layer, string name, PanelType open = PanelType.Bottom,
        PanelType close = PanelType.Bottom, Colour? colour = null)
    {
        var panel = Stub(layer, name, colour);
        panel.Add(new PopContents { Open_Type = open, Close_Type = close });
        CloseButton(panel).Add<PopButtonClose>();
        return panel;
    }

    /// <summary>A layer that keeps one panel open, found by its tag; it is named like the tag.</summary>
    public static SceneObject TaggedLayer(SceneObject parent, PopupTag tag)
    {
        var name = ButtonPopupOpen.PopupOpenTag(tag);
        var layer = new SceneObject(parent, name) { Tag = name };
        layer.Add(new UiRect()).Stretch();
        UiBuild.Fill(layer, PopupManager.BackFilterName, UiBuild.Dim, active: false).Add<PopupBackFilter>();
        layer.Add<PopupManager>();
        return layer;
    }

    /// <summary>A tagged layer's panel; its close button sits in a row, as the close component expects.</summary>
    public static SceneObject TaggedPanel(SceneObject layer, string name, TaggedType open = TaggedType.Bottom,
        TaggedType close = TaggedType.Bottom, Colour? colour = null)
    {
        var panel = Stub(layer, name, colour);
        panel.Add(new PopupContents { Open_Type = open, Close_Type = close });
        var row = new SceneObject(panel, "Buttons");
        row.Add(new UiRect()).Stretch();
        CloseButton(row).Add<ButtonPopupClose>();
        return panel;
    }

    private static SceneObject Stub(SceneObject layer, string name, Colour? colour)
    {
        var panel = new SceneObject(layer, name);
        panel.Add(new UiRect()).Stretch();
        panel.Add<TransparencyGroup>();
        var window = UiBuild.Box(panel, PopContents.ContentsName, WindowSize, Vector2.Zero, UiBuild.Cream);
        // A layer's own colour tints the rounded window rather than replacing it.
        if (colour is { } tint) window.Get<Image>()!.Colour = tint;
        panel.SetActive(false);
        return panel;
    }

    /// <summary>The panel's "Contents" window, at the size its content wants, its close button kept in the corner.</summary>
    public static SceneObject Window(SceneObject panel, Vector2 size)
    {
        var contents = panel.FindChild(PopContents.ContentsName)!;
        contents.Get<UiRect>()!.SizeDelta = size;
        if (panel.FindChild(CloseButtonName) is { } close)
            close.Get<UiRect>()!.AnchoredPosition = size / 2 - new Vector2(13, 13);
        return contents;
    }

    /// <summary>The x of the close button's left edge, from the window's centre; a title stops short of it.</summary>
    public static float CloseButtonLeft => WindowSize.X / 2 - CloseSize.X - 4;

    /// <summary>The round close button in the top-right corner of a panel's window.</summary>
    public static SceneObject CloseButton(SceneObject parent)
    {
        var corner = new Vector2(WindowSize.X / 2 - CloseSize.X / 2 - 4, WindowSize.Y / 2 - CloseSize.Y / 2 - 4);
        var button = UiBuild.Box(parent, CloseButtonName, CloseSize, corner, CloseColour);
        button.Add<Button>();
        UiBuild.Faced(button, "red");
        UiBuild.Outlined(UiBuild.Text(button, "Mark", "×", CloseSize, new Vector2(0, 1), 14f));
        return button;
    }
}
