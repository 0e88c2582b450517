/*
 * Fills the cover canvas that lies over the game's screens. `Build` adds the `M_Cover` manager,
 * then the touch block, transition, language popup, loading filter, message and check popups. The
 * manager is handed no references; its parts carry the names it defines as constants. The message
 * and check popups instead get their widgets through their own components.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Game.UI.Cover;

namespace Bakery.Game.Scenes;

/// <summary>The cover canvas template "CoverManager": above every other canvas, its parts hidden until used.</summary>
internal static class CoverTemplate
{
    public const string Path = "CoverManager";
    public const int SortOrder = 1000;
    private static readonly Vector2 ButtonSize = new(60, 20);

    public static void Build(SceneObject root)
    {
        UiBuild.Canvas(root, SortOrder);
        root.Add<M_Cover>();

        // Fully transparent, so it covers the canvas without changing the picture.
        UiBuild.Fill(root, M_Cover.TouchBlockName, Colour.Clear, active: false);
        UiBuild.Fill(root, M_Cover.TransitionName, UiBuild.Curtain, active: false).Add<Transition>();
        LanguagePopup.Build(root);

        var filter = UiBuild.Fill(root, M_Cover.LoadingFilterName, UiBuild.Dim, active: false);
        filter.Add<CoverLoadingFilter>();
        UiBuild.Text(filter, "Text", "", new Vector2(160, 30), Vector2.Zero).Colour = Colour.White;

        BuildMessage(root);
        BuildCheck(root);
    }

    /// <summary>
    /// The title, description and both buttons are built with empty text, since one popup serves
    /// different messages.
    /// </summary>
    private static void BuildMessage(SceneObject root)
    {
        var message = UiBuild.Fill(root, M_Cover.MessageName, UiBuild.Dim, active: false);
        var window = UiBuild.Box(message, "Window", new Vector2(160, 120), Vector2.Zero, UiBuild.Cream);
        message.Add(new PopMessage
        {
            txt_Title = UiBuild.Text(window, "txt_Title", "", new Vector2(150, 20), new Vector2(0, 40), 14f).Object,
            txt_Description = UiBuild.Text(window, "txt_Description", "", new Vector2(150, 50), new Vector2(0, 5)).Object,
            g_No = UiBuild.Button(window, "g_No", "", ButtonSize, new Vector2(0, -40)),
            g_Yes = UiBuild.Button(window, "g_Yes", "", ButtonSize, new Vector2(40, -40)),
        });
    }

    private static void BuildCheck(SceneObject root)
    {
        var check = UiBuild.Fill(root, M_Cover.CheckName, UiBuild.Dim, active: false);
        var window = UiBuild.Box(check, "Window", new Vector2(160, 140), Vector2.Zero, UiBuild.Cream);
        var thumbnail = UiBuild.Box(window, "img_Thumbnail", new Vector2(40, 40), new Vector2(0, 35), Colour.White);
        // Off by default, so a question without a picture shows no blank white square.
        thumbnail.SetActive(false);
        var description = UiBuild.Text(window, "txt_Description", "", new Vector2(150, 50), new Vector2(0, -10));
        var row = new SceneObject(window, "gButtonPanel");
        // `Engine.UI` is found through the enclosing `Bakery` namespace, as this file has no using
        // for it.
        var rowRect = row.Add(new Engine.UI.UiRect());
        rowRect.SizeDelta = new Vector2(150, 24);
        rowRect.AnchoredPosition = new Vector2(0, -50);
        // The buttons are children of the row, so their offsets count from it and they move with
        // it. At 60 wide and x = -35 and 35 they span -65 to -5 and 5 to 65, which leaves a gap of
        // 10 inside the row's 150.
        check.Add(new PopCheck
        {
            img_Thumbnail = thumbnail,
            txt_Description = description.Object,
            gButtonPanel = row,
            g_No = UiBuild.Button(row, "g_No", "", ButtonSize, new Vector2(-35, 0)),
            g_Yes = UiBuild.Button(row, "g_Yes", "", ButtonSize, new Vector2(35, 0)),
        });
    }
}
