/*
 * Registers one builder under two resource paths, so portrait and landscape share every step of
 * Build and differ only in the window size, 170 by 300 against 300 by 170. Each registered
 * callback fills the root object it is given. Build works from the outside in and adds
 * SimpleWebview last, because its properties take objects that must exist by then. The Animator
 * sits on the "WebviewCanvas" object, and the keys in Graph address its child by the name
 * "Window", so the two strings must stay equal.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Services.Webview;

namespace Bakery.Game.Scenes;

/// <summary>
/// The cross-promotion panel in its two shapes: a dimmed screen under a window with the title and the count-down
/// on top, a scrolling column of tiles in the middle and the close button below. Tiles are 800 units wide, so the
/// column is scaled to fit the window.
/// </summary>
internal static class WebviewTemplates
{
    public const int SortOrder = 1050;
    public const string Tile = "[WebBtn]";
    private const float Margin = 8;

    public static void Register(World world)
    {
        world.Templates.Register(SimpleWebview.ResourcePath + SimpleWebview.Portrait, root => Build(root, new Vector2(170, 300)));
        world.Templates.Register(SimpleWebview.ResourcePath + SimpleWebview.Landscape, root => Build(root, new Vector2(300, 170)));
    }

    private static void Build(SceneObject root, Vector2 size)
    {
        UiBuild.Canvas(root, SortOrder);
        var canvas = UiBuild.Fill(root, "WebviewCanvas", UiBuild.Dim);
        canvas.Add<TransparencyGroup>();
        canvas.Add(new Animator { Graph = Graph() });
        var window = UiBuild.Box(canvas, "Window", size, Vector2.Zero, UiBuild.Cream);
        var top = size.Y / 2;

        var title = UiBuild.Text(window, "TitleText", "", new Vector2(size.X - 60, 28), new Vector2(0, top - 20), 12f);
        var count = UiBuild.Box(window, "CountDown", new Vector2(20, 20), new Vector2(size.X / 2 - 18, top - 18), UiBuild.ButtonFace);
        count.Get<Image>()!.ReceivesPointer = false;
        var countText = UiBuild.Text(count, "CountDownText", "", new Vector2(20, 20), Vector2.Zero, 10f);
        var content = UiBuild.Text(window, "ContentText", "", new Vector2(size.X - 20, 14), new Vector2(0, top - 42), 8f);

        // The 90 units taken off the height leave room for the header and the close button. In
        // portrait, top is 150 and the view is 154 by 210 with its centre at 150 - 46 - 105 = -1,
        // so it runs from 104 down to -106, above the button centred at -132.
        var viewHeight = size.Y - 90;
        var viewWidth = size.X - 2 * Margin;
        var scroll = new SceneObject(window, "Scroll");
        var scrollRect = scroll.Add(new UiRect());
        scrollRect.SizeDelta = new Vector2(viewWidth, viewHeight);
        scrollRect.AnchoredPosition = new Vector2(0, top - 46 - viewHeight / 2);
        scroll.Add(new Image { Colour = new Colour(0.94f, 0.88f, 0.78f) });
        scroll.Add<ClipRect>();
        // One factor for x and y keeps the tiles' proportions: with 800-unit tiles it is 154 / 800
        // = 0.1925 in portrait and 284 / 800 = 0.355 in landscape. Sizes inside the column, such
        // as the spacing of 24, are in tile units and shrink with it.
        var items = new SceneObject(scroll, "ItemContents") { LocalScale = new Vector3(viewWidth / GViewButton.BaseWidth, viewWidth / GViewButton.BaseWidth, 1) };
        var itemsRect = items.Add(new UiRect());
        // Anchors and pivot at the top centre pin the column's upper edge to the view's, so a
        // height set by the fitter extends it downwards only.
        itemsRect.SetAnchors(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        itemsRect.Pivot = new Vector2(0.5f, 1f);
        itemsRect.SizeDelta = new Vector2(GViewButton.BaseWidth, 0);
        items.Add(new ListLayout { Spacing = 24, ChildAlignment = Alignment.UpperCentre });
        items.Add(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        scroll.Add(new ScrollView { Content = itemsRect });

        // The sample hangs under the window and not under the column, so the list layout neither
        // places it nor counts its height.
        var sample = new SceneObject(window, Tile);
        sample.Add(new UiRect()).SizeDelta = new Vector2(GViewButton.BaseWidth, 0);
        var picture = sample.Add(new TextureImage());
        sample.Add<Button>();
        var tile = sample.Add(new GViewButton { webTexture = picture });
        sample.SetActive(false);

        var close = UiBuild.Button(window, "CloseButton", "", new Vector2(70, 22), new Vector2(0, 18 - top));
        var closeText = UiBuild.OneLine(close.FindChild("Text")!.Get<Label>()!);

        root.Add(new SimpleWebview
        {
            TitleText = title,
            CloseButton = close.Get<Button>(),
            CloseButtonText = closeText,
            ContentText = content,
            CountDownText = countText,
            WebviewCanvas = canvas,
            ItemSample = tile,
            ItemContents = items,
        });
    }

    /// <summary>Still until "createDialog" is set; then the window grows into place and the panel shows.</summary>
    private static AnimatorGraph Graph() => new AnimatorGraph()
        .Add(new AnimationState("Idle", loop: false))
        .Add(new AnimationState("Open", loop: false)
            .Event(0, SimpleWebview.ShowDialogEvent)
            .Key("Window", AnimatedProperty.ScaleX, new AnimationKey(0, 0.85f), new AnimationKey(0.2f, 1f))
            .Key("Window", AnimatedProperty.ScaleY, new AnimationKey(0, 0.85f), new AnimationKey(0.2f, 1f)))
        .Transition("Idle", "Open", SimpleWebview.CreateDialog);
}
