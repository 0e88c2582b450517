using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Hall;
using Bakery.Game.Hall.Title;
using Bakery.Game.Services.Publisher;
using Bakery.Game.UI.Startup;

namespace Bakery.Game.Scenes;

/// <summary>The title screen: its logo in the current language, passers-by on the pavement, its music, a start button to the main scene, the version and the what's-new panel.</summary>
internal static class TitleScene
{
    public const string UpdatePanel = "PopUpdateMessage";

    public static void Build(Scene scene)
    {
        UiBuild.MainCamera(scene);
        var canvas = UiBuild.Canvas(scene, "Canvas", 0).Object;
        Picture(UiBuild.Fill(canvas, "Background", UiBuild.Cream), MainArt.TitleFront);
        Walkers(canvas);
        Picture(UiBuild.Box(canvas, "LogoPlate", new Vector2(180, 52), new Vector2(0, LogoY), Colour.White), MainArt.TitleLogo);
        TitleLogo.Build(canvas, new Vector2(150, 36), new Vector2(0, LogoY + 2));
        UiBuild.LocalizedButton(canvas, "StartButton", "Title_Start", new Vector2(84, 30), new Vector2(0, -118))
            .Add(new MoveScene { NextSceneName = SceneNames.Main });
        UiBuild.Text(canvas, "Version", "", new Vector2(80, 14), new Vector2(0, -150), 8f).Object.Add<AppVersionView>();

        var panel = UpdateMessage(canvas);
        new SceneObject(scene, "Event").Add<Title_Event>();
        new SceneObject(scene, "VersionCheck").Add(new VersionCheck { PopUpdateMessage = panel });
    }

    /// <summary>The logo's plate sits in the sky above the bakery's front; the start button on the pavement.</summary>
    private const float LogoY = 100;

    /// <summary>The pavement in front of the bakery, where the walkers cross between ends just off both edges.</summary>
    private const float PavementY = -156f, RoadX = 112f;
    private static readonly Vector2 RoadSize = new(8f, 12f), FigureSize = new(24f, 36f);

    /// <summary>Street ends and walker templates under one parent, so they share its space; the templates are kept hidden.</summary>
    private static void Walkers(SceneObject canvas)
    {
        var street = new SceneObject(canvas, "TitleCustomer");
        street.Add(new UiRect()).Stretch();
        var graphs = CustomerArt.FigureGraphs();
        street.Add(new TitleCustomerManager
        {
            p_Road_L = RoadEnd(street, TitleCustomerMove.RoadL, -RoadX),
            p_Road_R = RoadEnd(street, TitleCustomerMove.RoadR, RoadX),
            pf_Character_L = Walker(street, "pf_Character_L", graphs[0], 1f),
            pf_Character_S = Walker(street, "pf_Character_S", graphs[1 % graphs.Length], 0.85f),
        });
    }

    private static SceneObject RoadEnd(SceneObject street, string name, float x)
    {
        var end = new SceneObject(street, name);
        var rect = end.Add(new UiRect { SizeDelta = RoadSize });
        rect.AnchoredPosition = new Vector2(x, PavementY);
        return end;
    }

    /// <summary>A walker stands on its position: the figure rises from its feet.</summary>
    private static SceneObject Walker(SceneObject street, string name, AnimatorGraph graph, float size)
    {
        var walker = new SceneObject(street, name);
        walker.Add(new UiRect());
        var figure = new SceneObject(walker, "g_Character");
        var rect = figure.Add(new UiRect { SizeDelta = FigureSize * size });
        rect.AnchoredPosition = new Vector2(0f, FigureSize.Y * size / 2);
        figure.Add(new Image { ReceivesPointer = false });
        figure.Add(new Animator { Graph = graph });
        walker.Add(new TitleCustomerMove { g_Character = figure });
        walker.SetActive(false);
        return walker;
    }

    /// <summary>Shows <paramref name="picture"/> on the image of <paramref name="target"/>, which keeps its colour without one.</summary>
    private static void Picture(SceneObject target, Sprite? picture)
    {
        if (picture is null) return;
        var image = target.Get<Image>()!;
        image.Sprite = picture;
        image.Colour = Colour.White;
    }

    /// <summary>The what's-new panel: shown once after a newer version is installed; its button only closes it.</summary>
    private static SceneObject UpdateMessage(SceneObject canvas)
    {
        var panel = UiBuild.Fill(canvas, UpdatePanel, UiBuild.Dim, active: false);
        var window = UiBuild.Box(panel, "Window", new Vector2(160, 120), Vector2.Zero, UiBuild.Cream);
        UiBuild.LocalizedText(window, "Title", "Update_New", new Vector2(140, 20), new Vector2(0, 40), 14f);
        UiBuild.LocalizedText(window, "Text", "Update_New_Text", new Vector2(140, 50), new Vector2(0, 3), 10f);
        UiBuild.LocalizedButton(window, "Close", "Close", new Vector2(60, 20), new Vector2(0, -40))
            .Get<Button>()!.OnClick.AddListener(() => panel.SetActive(false));
        return panel;
    }
}
