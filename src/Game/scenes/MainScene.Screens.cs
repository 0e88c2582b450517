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
    private sealed record ScreenRoots(SceneObject Hall, SceneObject Field)
    {
        public required SceneObject Street { get; init; }
        public required SceneObject EatIn { get; init; }
        public required SceneObject Remodel { get; init; }
    }

    /// <summary>The hall's and the field's screens; the kitchen and the dough game build their own.</summary>
    private static ScreenRoots Screens(SceneObject canvas)
    {
        var hall = ScreenRoot(canvas, "SafeArea_Hall", active: true);
        var field = ScreenRoot(canvas, "SafeArea_Field", active: false);
        // The list of basket upgrades, which nothing else in the hall opens.
        UiBuild.LocalizedButton(hall, "btn_UpGrade", "Upgrade", new Vector2(56, 16), new Vector2(0, -86)).Get<Engine.UI.Button>()!
            .OnClick.AddListener(() => Game.UI.Popup.Panels.PopLayer.Open(FieldContent.UpgradeLayer, UpgradePopups.HallUpgrade));
        return new ScreenRoots(hall, field)
        {
            Street = Labelled(IconButton(hall, "btn_OutSide", MainArt.Picture("outside"), new Vector2(-60, -110)), "Btn_Street"),
            EatIn = Labelled(IconButton(hall, "btn_Eat", MainArt.Picture("hall"), new Vector2(-30, -110)), "Eat-in"),
            Remodel = Labelled(IconButton(hall, "btn_Remodeling", MainArt.TabOff, new Vector2(60, -110)), "Btn_Remodel"),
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
