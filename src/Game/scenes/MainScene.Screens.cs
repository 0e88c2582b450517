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
    private sealed record ScreenRoots(SceneObject Hall, SceneObject Make, SceneObject Field, SceneObject Cook)
    {
        public required SceneObject Street { get; init; }
        public required SceneObject EatIn { get; init; }
        public required SceneObject Remodel { get; init; }
        public required SceneObject Recipe { get; init; }
        public required SceneObject Table { get; init; }
        public required SceneObject Trash { get; init; }
    }

    /// <summary>One root per mode; the switcher shows one at a time.</summary>
    private static ScreenRoots Screens(SceneObject canvas)
    {
        var hall = ScreenRoot(canvas, "SafeArea_Hall", active: true);
        var make = ScreenRoot(canvas, "SafeArea_Make", active: false);
        var field = ScreenRoot(canvas, "SafeArea_Field", active: false);
        var cook = ScreenRoot(canvas, "SafeArea_Cook", active: false);
        return new ScreenRoots(hall, make, field, cook)
        {
            Street = IconButton(hall, "btn_OutSide", MainArt.Picture("outside"), new Vector2(-60, -110)),
            EatIn = IconButton(hall, "btn_Eat", MainArt.Picture("hall"), new Vector2(-30, -110)),
            Remodel = IconButton(hall, "btn_Remodeling", MainArt.TabOff, new Vector2(60, -110)),
            Recipe = IconButton(make, "btn_Recipe", MainArt.TabOn, new Vector2(60, -110)),
            Table = IconButton(make, "Table", MainArt.Picture("make"), new Vector2(0, -20), size: 50),
            Trash = IconButton(cook, "btn_Trash", MainArt.Smoke, new Vector2(60, -110)),
        };
    }

    private static SceneObject ScreenRoot(SceneObject canvas, string name, bool active)
    {
        var root = new SceneObject(canvas, name);
        root.Add(new UiRect()).Stretch();
        root.Add<ScreenRootView>();
        root.SetActive(active);
        return root;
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
