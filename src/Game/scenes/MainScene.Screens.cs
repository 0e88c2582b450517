using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Game.UI.Buttons;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Scenes;

internal static partial class MainScene
{
    private sealed record ScreenRoots(SceneObject Hall, SceneObject Field);

    /// <summary>The hall's and the field's screens; the hall's view comes with its content, the kitchen and the dough game build their own.</summary>
    private static ScreenRoots Screens(SceneObject canvas)
    {
        var hall = new SceneObject(canvas, "SafeArea_Hall");
        hall.Add(new UiRect()).Stretch();
        var field = new SceneObject(canvas, "SafeArea_Field");
        field.Add(new UiRect()).Stretch();
        field.Add<ScreenRootView>();
        field.SetActive(false);
        return new ScreenRoots(hall, field);
    }

    /// <summary>A pictogram button with the shared tap feel.</summary>
    private static SceneObject IconButton(SceneObject parent, string name, Sprite? picture, Vector2 at, float size = 24)
    {
        var button = new SceneObject(parent, name);
        var rect = button.Add(new UiRect());
        rect.SizeDelta = new Vector2(size);
        rect.AnchoredPosition = at;
        button.Add(new Image { Sprite = picture, Colour = picture is null ? UiBuild.Cream : Colour.White });
        button.Add<Engine.UI.Button>();
        button.Add<ButtonTapActions>();
        return button;
    }
}
