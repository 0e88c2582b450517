/*
 * Builds the pictures that cover the screen while the main scene changes world or starts the dough
 * game. MainScene.Build calls both builders once the screens and the heads-up display exist, then
 * hands the inactive roots to UI_Manager. Both builders make their square images through Picture.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Scenes;

internal static partial class MainScene
{
    /// <summary>The disc and the four pictures of the world transition, over the screens.</summary>
    private static SceneObject WorldTransition(SceneObject canvas)
    {
        var root = new SceneObject(canvas, "gr_Transition");
        root.Add(new UiRect()).Stretch();
        // Made before the four pictures, so it is the earlier sibling and lies behind them; its
        // 200 units reach past their 120.
        var disc = Picture(root, "g_BG", MainArt.TransitionDisc, 200);
        root.Add(new World_Transition
        {
            g_BG = disc,
            g_Hall = Picture(root, "g_Hall", MainArt.Picture("hall"), 120),
            g_Make = Picture(root, "g_Make", MainArt.Picture("make"), 120),
            g_Field = Picture(root, "g_Field", MainArt.Picture("field"), 120),
            g_OutSide = Picture(root, "g_OutSide", MainArt.Picture("outside"), 120),
        });
        root.SetActive(false);
        return root;
    }

    /// <summary>The picture that grows over the screen as the dough game starts; it opens from nothing.</summary>
    private static SceneObject CookingTransition(SceneObject canvas)
    {
        var picture = Picture(canvas, "Transition_Cooking", MainArt.TransitionDisc, 0);
        picture.SetActive(false);
        return picture;
    }

    /// <summary>
    /// One size serves both sides, so 120 gives a 120 by 120 square; a null sprite is passed on to
    /// the Image unchanged.
    /// </summary>
    private static SceneObject Picture(SceneObject parent, string name, Sprite? sprite, float size)
    {
        var picture = new SceneObject(parent, name);
        picture.Add(new UiRect()).SizeDelta = new Vector2(size);
        picture.Add(new Image { Sprite = sprite });
        return picture;
    }
}
