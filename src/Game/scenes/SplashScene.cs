/*
 * Assembles the splash scene from plain boxes and texts and hands them to the components that run
 * it. The logo's parts are built first because LogoAnimation takes references to them all. The
 * curtain comes next on a canvas of its own, and SplashTrigger last, since it needs the finished
 * transition as its target.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;
using Bakery.Game.Services.Publisher;
using Bakery.Game.UI.Startup;

namespace Bakery.Game.Scenes;

/// <summary>"Splash": the logo plays, then the splash's own curtain leads to "Setup".</summary>
internal static class SplashScene
{
    /// <summary>
    /// The logo's canvas uses order 0, so the curtain's canvas lies above the whole logo.
    /// </summary>
    public const int CurtainSortOrder = 900;
    private static readonly Colour Yellow = new(1f, 0.84f, 0.3f);
    private static readonly Colour Red = new(0.85f, 0.25f, 0.2f);

    public static void Build(Scene scene)
    {
        UiBuild.MainCamera(scene);
        var canvas = UiBuild.Canvas(scene, "Canvas", 0).Object;
        UiBuild.Fill(canvas, "Background", Colour.White);

        var yellow = UiBuild.Box(canvas, "circle_yellow", new Vector2(30, 30), Vector2.Zero, Yellow);
        // Two units smaller than the yellow one and in the background's colour, so a yellow rim 1
        // unit wide is left around it.
        var white = UiBuild.Box(canvas, "circle_white", new Vector2(28, 28), Vector2.Zero, Colour.White);

        var icon = UiBuild.Box(canvas, "LogoIcon", new Vector2(60, 60), new Vector2(0, 20), Colour.Clear);
        icon.Add<TransparencyGroup>();
        var rises = UiBuild.Box(icon, "rises", new Vector2(40, 30), new Vector2(0, -10), UiBuild.Brown);
        var stick = UiBuild.Box(icon, "stick", new Vector2(4, 40), new Vector2(12, 10), UiBuild.Brown);
        // A child of the stick, so it follows the stick's movement. Its top, 15 + 5 = 20, is level
        // with the top of the 40-unit stick.
        var flag = UiBuild.Box(stick, "flag", new Vector2(16, 10), new Vector2(8, 15), Red);
        var mark = UiBuild.Box(icon, "icon", new Vector2(16, 16), new Vector2(-10, 0), Yellow);

        var title = new SceneObject(canvas, "LogoTitle");
        var titleRect = title.Add(new UiRect());
        titleRect.SizeDelta = new Vector2(160, 30);
        titleRect.AnchoredPosition = new Vector2(0, -40);
        title.Add<TransparencyGroup>();
        var japanese = UiBuild.Text(title, "Title_jp", "ぱんやさん", new Vector2(160, 30), Vector2.Zero, 16f);
        japanese.Language = "jp";
        var english = UiBuild.Text(title, "Title_en", "Bakery", new Vector2(160, 30), Vector2.Zero, 16f);
        // Both titles occupy the same place, so only the Japanese one starts active; LogoAnimation
        // receives both objects.
        english.Object.SetActive(false);

        canvas.Add(new LogoAnimation
        {
            g_circle_yellow = yellow, g_circle_white = white, g_LogoIcon = icon, g_LogoTitle = title,
            g_icon = mark, g_rises = rises, g_stick = stick, g_flag = flag,
            g_Title_jp = japanese.Object, g_Title_en = english.Object,
        });

        var splash = new SceneObject(scene, "SplashTransition");
        UiBuild.Canvas(splash, CurtainSortOrder);
        // Inactive at first, otherwise it would cover the logo from the start.
        var curtain = UiBuild.Fill(splash, "Transition", UiBuild.Curtain, active: false);
        var transition = splash.Add(new SplashTransition { gTransition = curtain });

        new SceneObject(scene, "SplashTrigger").Add(new SplashTrigger { Target = transition });
        new SceneObject(scene, "NuvelaRec").Add<NuvelaRec>();
    }
}
