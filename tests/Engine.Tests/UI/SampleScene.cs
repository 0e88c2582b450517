/*
 * Builds one complete interface scene for tests to drive. Build registers the row template if the
 * world lacks it, lays out a main canvas whose list clips and scrolls a content rectangle, fills
 * that content with copies of the template, then adds the popup on its own canvas. The Parts it
 * returns point at the live objects, so a test can change them and read the results. Build doesn't
 * step the world, so a caller steps it once before reading sizes that the layout components set.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;

namespace Bakery.Engine.Tests.UI;

/// <summary>
/// A small interface scene: a screen canvas with a scroll list of 30 rows copied from one template, and a
/// popup canvas above it with a title and a close button. Window screenshots reuse it.
/// </summary>
public static class SampleScene
{
    public const string RowTemplate = "Sample/Row";
    public const int RowCount = 30;
    public const float RowHeight = 20f;
    public const float RowSpacing = 2f;
    public const float ListHeight = 200f;

    public sealed record Parts(Canvas Canvas, ScrollView List, UiRect Content, List<SceneObject> Rows,
        Canvas PopupCanvas, SceneObject Popup, Button CloseButton);

    public static Parts Build(Scene scene)
    {
        var world = scene.World;
        // Templates belong to the world rather than the scene, so a second Build in the same world
        // must find the first registration and skip its own.
        if (!world.Templates.Has(RowTemplate)) world.Templates.Register(RowTemplate, BuildRow);

        var canvas = new SceneObject(scene, "MainCanvas").Add(new Canvas());
        var background = new SceneObject(canvas.Object, "Background").Add(new Image { Colour = new Colour(0.95f, 0.9f, 0.8f) });
        background.Rect.Stretch();

        var list = new SceneObject(canvas.Object, "List");
        var listRect = list.Add(new UiRect());
        listRect.SizeDelta = new Vector2(160, ListHeight);
        list.Add(new Image { Colour = new Colour(1, 1, 1, 0.6f) });
        var content = new SceneObject(list, "Content").Add(new UiRect());
        // The anchors span the list's top edge and the pivot is top centre, so the content is as
        // wide as the list and grows downwards. Raising its anchored Y scrolls towards later rows.
        content.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = Vector2.Zero;
        content.AnchoredPosition = Vector2.Zero;
        // The side padding of 4 and 4 leaves rows 152 wide in a list of 160.
        content.Object.Add(new ListLayout { Spacing = RowSpacing, ControlChildWidth = true, Padding = new Padding(4, 4, 0, 0) });
        // Replaces the zero height set above with the rows' total: 30 × 20 + 29 × 2 = 658.
        content.Object.Add(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        var scroll = list.Add(new ScrollView { Content = content, Vertical = true });

        var rows = new List<SceneObject>();
        var template = world.Templates.Load(RowTemplate)!;
        for (var i = 0; i < RowCount; i++)
        {
            var row = SceneObject.Copy(template, content.Object);
            row.LocalPosition = Vector3.Zero;
            // Captions count from 1, so Rows[20] reads "Row 21". The lookup depends on BuildRow
            // naming its child "Text".
            row.FindChild("Text")!.Get<Label>()!.Text = $"Row {i + 1}";
            rows.Add(row);
        }

        var popupCanvas = new SceneObject(scene, "PopupCanvas").Add(new Canvas { SortOrder = 10 });
        var popup = new SceneObject(popupCanvas.Object, "Popup");
        popup.Add(new UiRect()).SizeDelta = new Vector2(140, 90);
        popup.Add(new TransparencyGroup());
        popup.Add(new Image { Colour = new Colour(0.3f, 0.5f, 0.8f) });
        var title = new SceneObject(popup, "Title").Add(new Label { Text = "<b>Sample</b> popup", FontSize = 12, Alignment = Alignment.MiddleCentre });
        title.Rect.SetAnchors(new Vector2(0, 0.5f), new Vector2(1, 1));
        title.Rect.SizeDelta = Vector2.Zero;
        var close = new SceneObject(popup, "Close");
        close.Add(new UiRect()).SizeDelta = new Vector2(60, 20);
        close.Get<UiRect>()!.AnchoredPosition = new Vector2(0, -25);
        close.Add(new Image { Colour = new Colour(0.9f, 0.4f, 0.3f) });
        var closeButton = close.Add(new Button());
        // Deactivates the popup without destroying it, so Parts.Popup stays usable after a close.
        closeButton.OnClick.AddListener(() => popup.SetActive(false));

        return new Parts(canvas, scroll, content, rows, popupCanvas, popup, closeButton);
    }

    private static void BuildRow(SceneObject row)
    {
        // The width can be zero because the list layout controls it; the height is what the layout
        // stacks.
        row.Add(new UiRect()).SizeDelta = new Vector2(0, RowHeight);
        row.Add(new Image { Colour = new Colour(0.8f, 0.7f, 0.5f) });
        row.Add(new Button());
        // The label takes no pointer input, so it doesn't stand between a press and the row that
        // carries the button.
        var text = new SceneObject(row, "Text").Add(new Label { FontSize = 10, Alignment = Alignment.MiddleLeft, ReceivesPointer = false });
        text.Rect.Stretch();
    }
}
