using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Scenes;

/// <summary>Popup layers and panels for the kitchen's content: a layer with its dimmer, a panel with its "Contents".</summary>
internal static class PanelBuild
{
    /// <summary>The layer of that name under <paramref name="parent"/>, made with its "popBackFilter" when missing.</summary>
    public static SceneObject Layer(SceneObject parent, string name)
    {
        if (parent.FindChild(name) is { } existing) return existing;
        var layer = new SceneObject(parent, name);
        layer.Add(new UiRect()).Stretch();
        UiBuild.Fill(layer, PopContents.BackFilterName, UiBuild.Dim, active: false).Add<PopBackFilter>();
        layer.Add<PopManager>();
        return layer;
    }

    /// <summary>The panel's "Contents", making the panel (inactive, with a close button) when the layer has none of that name.</summary>
    public static SceneObject Contents(SceneObject layer, string name, Animation_Type type = Animation_Type.Bottom)
    {
        var panel = layer.FindChild(name);
        if (panel is null)
        {
            panel = new SceneObject(layer, name);
            panel.Add(new UiRect()).Stretch();
            panel.Add(new PopContents { Open_Type = type, Close_Type = type });
            panel.SetActive(false);
        }
        if (panel.FindChild(PopContents.ContentsName) is { } contents) return contents;
        contents = new SceneObject(panel, PopContents.ContentsName);
        contents.Add(new UiRect()).Stretch();
        return contents;
    }

    /// <summary>A close button at the top right of the panel, beside its window: it closes the panel it is under.</summary>
    public static SceneObject CloseButton(SceneObject window, Colour colour)
    {
        var close = UiBuild.Button(window.Parent ?? window, "btn_Close", "×", new System.Numerics.Vector2(18, 18), new System.Numerics.Vector2(0, 0));
        var rect = close.Get<UiRect>()!;
        rect.SetAnchors(new System.Numerics.Vector2(1, 1), new System.Numerics.Vector2(1, 1));
        rect.AnchoredPosition = new System.Numerics.Vector2(-6, -6);
        close.Get<Image>()!.Colour = colour;
        close.Add<PopButtonClose>();
        return close;
    }
}
