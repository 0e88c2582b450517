using System.Globalization;
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;
using Bakery.Game.Data.Localization;
using Bakery.Game.UI.Fit;

namespace Bakery.Game.Scenes;

/// <summary>Small steps for writing interface trees in the scene builders.</summary>
internal static class UiBuild
{
    public static readonly Colour Dim = new(0.157f, 0.086f, 0.031f, 0.31f);
    public static readonly Colour Cream = new(1f, 0.97f, 0.9f);
    public static readonly Colour Brown = new(0.39f, 0.24f, 0.08f);
    public static readonly Colour Curtain = new(0.96f, 0.8f, 0.55f);
    public static readonly Colour ButtonFace = new(1f, 0.88f, 0.62f);
    public static readonly Colour CardFace = new(0.97f, 0.9f, 0.75f);

    public static Canvas Canvas(Scene scene, string name, int sortOrder) => Canvas(new SceneObject(scene, name), sortOrder);

    /// <summary>An interface canvas with the shared scaling, seen through the scene's main camera.</summary>
    public static Canvas Canvas(SceneObject root, int sortOrder)
    {
        var canvas = root.Add(new Canvas { SortOrder = sortOrder });
        ScreenFit.Canvas(root);
        return canvas;
    }

    /// <summary>The scene's main camera, "Main Camera", fitted so the design width stays visible on narrow screens.</summary>
    public static void MainCamera(Scene scene) => ScreenFit.MainCamera(new SceneObject(scene, "Main Camera"));

    /// <summary>A child covering its parent, with a plain colour that catches the pointer.</summary>
    public static SceneObject Fill(SceneObject parent, string name, Colour colour, bool active = true)
    {
        var fill = new SceneObject(parent, name);
        fill.Add(new UiRect()).Stretch();
        fill.Add(new Image { Colour = colour });
        fill.SetActive(active);
        return fill;
    }

    public static SceneObject Box(SceneObject parent, string name, Vector2 size, Vector2 at, Colour colour)
    {
        var box = new SceneObject(parent, name);
        var rect = box.Add(new UiRect());
        rect.SizeDelta = size;
        rect.AnchoredPosition = at;
        box.Add(Surface(colour));
        return box;
    }

    /// <summary>A picture of <paramref name="size"/> at <paramref name="at"/> that lets taps through to what lies under it.</summary>
    public static SceneObject Picture(SceneObject parent, string name, Sprite? sprite, Vector2 size, Vector2 at)
    {
        var picture = new SceneObject(parent, name);
        var rect = picture.Add(new UiRect());
        rect.SizeDelta = size;
        rect.AnchoredPosition = at;
        picture.Add(new Image { Sprite = sprite, ReceivesPointer = false });
        return picture;
    }

    /// <summary>
    /// The panel, button and card colours are drawn as their rounded, shadowed sprites cut as 9 slices; other
    /// colours stay plain, as does a panel whose sprite is missing.
    /// </summary>
    private static Image Surface(Colour colour)
    {
        var sprite = colour == Cream ? MainArt.Panel : colour == ButtonFace ? MainArt.ButtonFace("cream") : colour == CardFace ? MainArt.Card : null;
        return sprite is null ? new Image { Colour = colour } : new Image { Sprite = sprite, Type = ImageType.Sliced };
    }

    /// <summary>A button's face stands on its lip above its shadow, so its label sits this far above the middle.</summary>
    private const float FaceLift = 1.6f;

    /// <summary>A button label's size where the face is tall enough.</summary>
    private const float ButtonFont = 12f;

    /// <summary>The room a label has on a button's face: inside its outline, above its lip.</summary>
    public static Vector2 OnFace(Vector2 size) => new(MathF.Max(4, size.X - 3), MathF.Max(6, size.Y - 5));

    /// <summary>
    /// What a short label keeps clear of a small face's rim on every side, so it never reads as touching it:
    /// less above and below, where the face's room already leaves out the rim and the lip.
    /// </summary>
    public static readonly Vector2 FaceMargin = new(2.5f, 1f);

    /// <summary>The box a short label has on a face of <paramref name="size"/>: the face's room less a margin all round.</summary>
    public static Vector2 InsideFace(Vector2 size)
    {
        var room = OnFace(size);
        return Vector2.Max(new Vector2(4), room - 2 * FaceMargin);
    }

    /// <summary>
    /// Keeps a small button's label on one line inside its face's margin, at a size its height takes: at the
    /// face's full room a word like "Remodel" spreads out to the rim.
    /// </summary>
    public static Label InsideFace(SceneObject button)
    {
        var text = button.FindChild("Text")!;
        var box = InsideFace(button.Get<UiRect>()!.SizeDelta);
        text.Get<UiRect>()!.SizeDelta = box;
        var label = text.Get<Label>()!;
        label.FontSize = MathF.Min(ButtonFont, box.Y * 0.8f);
        return OneLine(label);
    }

    /// <summary>Gives a button the rounded face of <paramref name="colour"/>, its pressed face and the grey one while it cannot be used.</summary>
    public static SceneObject Faced(SceneObject button, string colour)
    {
        if (MainArt.ButtonFace(colour) is not { } face) return button;
        var image = button.Get<Image>()!;
        image.Sprite = face;
        image.Type = ImageType.Sliced;
        image.Colour = Colour.White;
        var widget = button.Get<Button>()!;
        widget.PressedSprite = MainArt.ButtonFace(colour, pressed: true);
        widget.DisabledSprite = MainArt.ButtonFace("grey");
        // A label already on the button takes the face's look: brown on cream, rimmed white on colour.
        if (button.FindChild("Text")?.Get<Label>() is { } label)
        {
            if (colour == "cream") (label.Colour, label.Outline) = (Brown, null);
            else Outlined(label);
        }
        return button;
    }

    /// <summary>A text shrinks to this share of its size, at the least, to fit its box.</summary>
    public const float MinTextShare = 0.6f;

    /// <summary>A text fitted to its box: it wraps where the box has room for lines, else shrinks, never running past.</summary>
    public static Label Text(SceneObject parent, string name, string text, Vector2 size, Vector2 at, float fontSize = 12f)
    {
        var obj = new SceneObject(parent, name);
        var rect = obj.Add(new UiRect());
        rect.SizeDelta = size;
        rect.AnchoredPosition = at;
        var label = obj.Add(new Label
        {
            Text = text, FontSize = fontSize, MinFontSize = fontSize * MinTextShare, Colour = Brown, Alignment = Alignment.MiddleCentre,
        });
        label.ReceivesPointer = false;
        return label;
    }

    /// <summary>The dark rim of white text on pictures and coloured faces.</summary>
    public static readonly Colour Rim = new(0.36f, 0.22f, 0.11f);

    /// <summary>White text with a dark rim, which reads on a coloured face or over a picture.</summary>
    public static Label Outlined(Label label)
    {
        label.Colour = Colour.White;
        label.Outline = Rim;
        return label;
    }

    /// <summary>Short button and tab labels stay on one line and may shrink further than running text.</summary>
    public const float OneLineMinShare = 0.45f;

    /// <summary>Keeps <paramref name="label"/> on one line, shrinking it to fit its box.</summary>
    public static Label OneLine(Label label)
    {
        label.Wrap = false;
        label.MinFontSize = label.FontSize * OneLineMinShare;
        return label;
    }

    /// <summary>A text that shows the row <paramref name="key"/> of the texts in the current language.</summary>
    public static Label LocalizedText(SceneObject parent, string name, string key, Vector2 size, Vector2 at, float fontSize = 12f)
    {
        var label = Text(parent, name, "", size, at, fontSize);
        label.Object.Add(new LocalizeText { sData = key });
        return label;
    }

    /// <summary>A name in the current language, the row <paramref name="key"/>: it wraps only between its words.</summary>
    public static Label LocalizedName(SceneObject parent, string name, string key, Vector2 size, Vector2 at, float fontSize = 12f)
    {
        var label = Text(parent, name, "", size, at, fontSize);
        label.Object.Add(new LocalizeText { sData = key, WrapsAtSpacesOnly = true });
        return label;
    }

    /// <summary>A button whose label on its child "Text" shows the row <paramref name="key"/> in the current language.</summary>
    public static SceneObject LocalizedButton(SceneObject parent, string name, string key, Vector2 size, Vector2 at)
    {
        var button = Button(parent, name, "", size, at);
        button.FindChild("Text")!.Add(new LocalizeText { sData = key, WrapsAtSpacesOnly = true });
        return button;
    }

    /// <summary>A button whose label shows the row <paramref name="key"/> with <paramref name="number"/> for its "{0}".</summary>
    public static SceneObject NumberedButton(SceneObject parent, string name, string key, int number, Vector2 size, Vector2 at)
    {
        var button = Button(parent, name, "", size, at);
        LocalizeFormat.Show(button.FindChild("Text")!.Get<Label>()!,
            () => string.Format(CultureInfo.InvariantCulture, L10N.Key(key), number));
        return button;
    }

    /// <summary>A button with its label on a child "Text", as the dialogs expect.</summary>
    public static SceneObject Button(SceneObject parent, string name, string text, Vector2 size, Vector2 at)
    {
        var button = Box(parent, name, size, at, ButtonFace);
        button.Add<Button>();
        Faced(button, "green");
        // The face leaves less room than the button's box: a label's size follows the face's height and may
        // shrink as far as a one-line one.
        var room = OnFace(size);
        var label = Outlined(Text(button, "Text", text, room, new Vector2(0, FaceLift), MathF.Min(ButtonFont, room.Y * 0.8f)));
        label.MinFontSize = label.FontSize * OneLineMinShare;
        return button;
    }
}
