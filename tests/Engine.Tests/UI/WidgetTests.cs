/*
 * Exercises buttons, pointer relays, labels, events, images, sliders and input fields from the
 * outside. A test sets up widgets on a fresh canvas from Screen, steps the world or feeds the
 * pointer, then compares the frame's draw commands or the calls its listeners recorded. Press,
 * Move and Release each step one frame, so the draw commands read after them belong to that frame.
 * Widgets that take pointer input carry an Image on the same object.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Rendering;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;

namespace Bakery.Engine.Tests.UI;

public class WidgetTests
{
    /// <summary>
    /// Half of the fixture's 188 × 344 screen, and so the middle of a box placed without an offset.
    /// </summary>
    private static readonly Vector2 Centre = new(94, 172);

    private static (UiFixture F, Canvas Canvas) Screen()
    {
        var f = new UiFixture();
        return (f, f.ScreenCanvas());
    }

    [Fact]
    public void A_button_clicks_only_while_it_and_its_groups_are_interactable_and_shows_the_disabled_tint()
    {
        var (f, canvas) = Screen();
        var panel = new SceneObject(canvas.Object, "Panel");
        panel.Add(new UiRect()).Stretch();
        // The group's alpha multiplies into what its children draw, so the opaque red image comes
        // out at 0.5.
        var group = panel.Add(new TransparencyGroup { Alpha = 0.5f });
        var box = UiFixture.Box(panel, "Button", new Vector2(40, 40)).Object;
        box.Add(new Image { Colour = new Colour(1, 0, 0) });
        var button = box.Add(new Button());
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        f.Step();
        // The panel has no image, so the button's quad is the only one in the frame.
        var drawn = Assert.Single(f.Commands(DrawKind.Quad));
        Assert.Equal(new Colour(1, 0, 0, 0.5f), drawn.Colour);

        void Tap()
        {
            f.Press(Centre.X, Centre.Y);
            f.Release(Centre.X, Centre.Y);
        }

        Tap();
        button.Interactable = false;
        Tap();
        // The disabled tint multiplies the image's colour: red becomes 1 × 0.784, and alpha
        // becomes the group's 0.5 times the tint's 0.5, or 0.25.
        var tinted = Assert.Single(f.Commands(DrawKind.Quad));
        Assert.Equal(0.784f * 1, tinted.Colour.R, 3);
        Assert.Equal(0.25f, tinted.Colour.A, 3);
        button.Interactable = true;
        group.Interactable = false;
        Tap();
        group.Interactable = true;
        Tap();

        // Of four taps only the first and last count. The second meets a disabled button and the
        // third a disabled group around an enabled button.
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_button_shows_its_pressed_sprite_while_held_and_its_disabled_sprite_instead_of_the_tint()
    {
        var (f, canvas) = Screen();
        // Each face has its own texture, so comparing texture references tells which sprite was
        // drawn; the pixels don't matter.
        Sprite Face(string name) => new(name, Texture.FromRgba(name, 4, 4, new byte[4 * 4 * 4]), new PixelRect(0, 0, 4, 4), new Vector2(0.5f));
        var (up, down, grey) = (Face("up"), Face("down"), Face("grey"));
        var box = UiFixture.Box(canvas.Object, "Button", new Vector2(40, 40)).Object;
        box.Add(new Image { Sprite = up });
        var button = box.Add(new Button { PressedSprite = down, DisabledSprite = grey });
        // Steps one more frame without feeding the pointer, so a press made before the call is
        // still held while this frame is drawn.
        DrawCommand Drawn()
        {
            f.Step();
            return Assert.Single(f.Commands(DrawKind.Quad));
        }

        Assert.Same(up.Texture, Drawn().Texture);
        f.Press(Centre.X, Centre.Y);
        Assert.Same(down.Texture, Drawn().Texture);
        // The box reaches only 20 from its centre, so 60 to the right is outside. The normal face
        // returns although the pointer is still held.
        f.Move(Centre.X + 60, Centre.Y);
        Assert.Same(up.Texture, Drawn().Texture);
        f.Release(Centre.X + 60, Centre.Y);
        f.Press(Centre.X, Centre.Y);
        f.Release(Centre.X, Centre.Y);
        Assert.Same(up.Texture, Drawn().Texture);

        button.Interactable = false;
        var disabled = Drawn();
        Assert.Same(grey.Texture, disabled.Texture);
        // White is the image's own untinted colour, so the disabled sprite replaces the tint and
        // doesn't add to it.
        Assert.Equal(Colour.White, disabled.Colour);
        f.Press(Centre.X, Centre.Y);
        Assert.Same(grey.Texture, Drawn().Texture);
    }

    [Fact]
    public void The_relay_hands_all_five_events_to_its_listeners_beside_other_receivers()
    {
        var (f, canvas) = Screen();
        var box = UiFixture.Box(canvas.Object, "Box", new Vector2(40, 40)).Object;
        box.Add(new Image());
        var relay = box.Add(new PointerEvents());
        var clicks = 0;
        // The button shares the object with the relay, and both must receive the same click.
        box.Add(new Button()).OnClick.AddListener(() => clicks++);
        var log = new List<string>();
        relay.Entered.AddListener(_ => log.Add("enter"));
        relay.Pressed.AddListener(e => log.Add($"press {e.PressPosition.X}"));
        relay.Exited.AddListener(_ => log.Add("exit"));
        relay.Released.AddListener(_ => log.Add("release"));
        relay.Clicked.AddListener(_ => log.Add("click"));
        f.Step();

        f.Press(Centre.X, Centre.Y);
        f.Release(Centre.X, Centre.Y);

        // Entering comes before the press and leaving comes after the click, although the pointer
        // never moves: lifting it ends the hover. The 94 is Centre.X.
        Assert.Equal("enter|press 94|release|click|exit", string.Join('|', log));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Labels_read_their_markup_wrap_at_the_width_and_reveal_characters()
    {
        var (f, canvas) = Screen();
        var label = new SceneObject(canvas.Object, "Label").Add(new Label
        {
            Text = "<color=#ff0000>red</color> <size=20>big</size> <b>bold</b> <i>kept</i>",
            FontSize = 10,
        });
        // Wide enough that nothing wraps, so each styled run stays in one piece.
        label.Rect.SizeDelta = new Vector2(1000, 100);
        f.Step();

        // Tags the label understands disappear from the plain text, while the italic tag isn't one
        // of them and stays as literal characters.
        Assert.Equal("red big bold <i>kept</i>", label.PlainText);
        var texts = f.Commands(DrawKind.Text).ToList();
        Assert.Contains(texts, t => t.Text == "red" && t.Colour == new Colour(1, 0, 0));
        Assert.Contains(texts, t => t.Text == "big" && t.FontSize == 20);
        // Bold text is drawn as two commands with the same string, so counts of text commands must
        // allow for the pair.
        Assert.Equal(2, texts.Count(t => t.Text == "bold"));
        Assert.Contains(texts, t => t.Text!.Contains("<i>kept</i>"));

        // 5.5 units a character at size 10: "aaaa bbbb cccc" wraps to three lines in 30 units.
        label.Text = "aaaa bbbb cccc";
        // 30 / 5.5 leaves room for five characters. Each word has four, and two words with their
        // space need nine, so each word gets its own line.
        label.Rect.SizeDelta = new Vector2(30, 100);
        Assert.Equal(3, label.LineCount);
        // The space at the line break counts although it isn't drawn: 4 + 1 + 1 = 6 shows "aaaa"
        // and the first "b".
        label.VisibleCharacters = 6;
        f.Step();
        Assert.Equal(["aaaa", "b"], f.Commands(DrawKind.Text).Select(t => t.Text!).ToArray());

        // Nine characters with no spaces must still wrap, so a break may fall between them. At
        // five to a line they would fill only two lines; three shows that they are measured wider
        // than the Latin letters.
        label.Text = "パンを焼きましょう";
        // A count of -1 lifts the limit left by the previous check.
        label.VisibleCharacters = -1;
        Assert.Equal(3, label.LineCount);
    }

    [Fact]
    public void A_steady_label_draws_the_same_text_each_frame_and_new_text_once_it_changes()
    {
        var (f, canvas) = Screen();
        var label = new SceneObject(canvas.Object, "Label").Add(new Label { Text = "<b>two</b> parts", FontSize = 10 });
        label.Rect.SizeDelta = new Vector2(1000, 100);
        f.Step();
        var first = f.Commands(DrawKind.Text).Select(t => t.Text!).ToArray();
        f.Step();
        var second = f.Commands(DrawKind.Text).Select(t => t.Text!).ToArray();

        Assert.Equal(["two", "two", " parts"], first);
        Assert.Equal(first.Length, second.Length);
        // Compares references, not contents: a label that hasn't changed must hand out the same
        // string objects and not build new ones each frame.
        for (var i = 0; i < first.Length; i++) Assert.Same(first[i], second[i]);

        // Three letters of "two", the space and one more letter make five; the second bold copy
        // doesn't use up the count.
        label.VisibleCharacters = 5;
        f.Step();
        Assert.Equal(["two", "two", " p"], f.Commands(DrawKind.Text).Select(t => t.Text!).ToArray());

        label.Text = "<b>one</b> more";
        label.VisibleCharacters = -1;
        f.Step();
        Assert.Equal(["one", "one", " more"], f.Commands(DrawKind.Text).Select(t => t.Text!).ToArray());
    }

    [Fact]
    public void Listeners_added_or_removed_during_a_call_count_from_the_next_call()
    {
        var log = new List<string>();
        var changed = new UiEvent<int>();
        void Late(int v) => log.Add($"late {v}");
        void Once(int v)
        {
            log.Add($"once {v}");
            // Changes the list while Invoke is still walking it. The first call must still reach
            // the steady listener and must not yet reach Late; from the second call on, Once is
            // gone and Late runs last.
            changed.RemoveListener(Once);
            changed.AddListener(Late);
        }
        changed.AddListener(Once);
        changed.AddListener(v => log.Add($"steady {v}"));

        changed.Invoke(1);
        changed.Invoke(2);
        changed.Invoke(3);
        changed.RemoveAllListeners();
        // Runs with no listeners left and must add nothing to the log.
        changed.Invoke(4);

        Assert.Equal(["once 1", "steady 1", "steady 2", "late 2", "steady 3", "late 3"], log);
        Assert.Equal(0, changed.Count);
    }

    [Fact]
    public void A_line_too_narrow_for_one_character_never_splits_a_surrogate_pair()
    {
        var (f, canvas) = Screen();
        var label = new SceneObject(canvas.Object, "Label").Add(new Label { Text = "\U0001F35E\U0001F35E", FontSize = 10 });
        // Narrower than one character, so the wrap has to place at least one on each line to make
        // progress. Each emoji is two UTF-16 units, and a break between them would leave a broken
        // half on each line.
        label.Rect.SizeDelta = new Vector2(3, 100);
        f.Step();

        Assert.Equal(2, label.LineCount);
        Assert.All(f.Commands(DrawKind.Text), t => Assert.Equal("\U0001F35E", t.Text));
    }

    [Fact]
    public void Images_draw_simple_sliced_and_filled()
    {
        var (f, canvas) = Screen();
        var texture = Texture.FromRgba("t", 30, 30, new byte[30 * 30 * 4]);
        var sliced = new Sprite("s", texture, new PixelRect(0, 0, 30, 30), new Vector2(0.5f), pixelsPerUnit: 1, new SpriteBorder(10, 10, 10, 10));
        var image = new SceneObject(canvas.Object, "Image").Add(new Image { Sprite = sliced });
        // 30 pixels at 1 pixel per unit give a size of 30.
        image.SetNativeSize();
        Assert.Equal(new Vector2(30, 30), image.Rect.Size);

        image.Rect.SizeDelta = new Vector2(100, 60);
        f.Step();
        var simple = Assert.Single(f.Commands(DrawKind.Quad));
        // A centred 100 × 60 image starts at 94 - 50 = 44 and 172 - 30 = 142.
        Assert.Equal(new RectF(44, 142, 100, 60), simple.Dest);

        image.Type = ImageType.Sliced;
        f.Step();
        var parts = f.Commands(DrawKind.Quad).ToList();
        // The four borders cut the sprite into three columns by three rows. The corners keep their
        // 10 × 10 size while the pieces between them stretch.
        Assert.Equal(9, parts.Count);
        Assert.Equal(new RectF(44, 142, 10, 10), parts.Single(p => p.Source == new RectF(0, 0, 10, 10)).Dest);

        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        image.FillAmount = 0.25f;
        f.Step();
        var bar = Assert.Single(f.Commands(DrawKind.Quad));
        // A quarter of the fill cuts both rectangles alike: 100 × 0.25 = 25 on screen and 30 ×
        // 0.25 = 7.5 in the texture. The picture is cropped, not squeezed.
        Assert.Equal(new RectF(44, 142, 25, 60), bar.Dest);
        Assert.Equal(7.5f, bar.Source.Width);

        image.FillMethod = FillMethod.Radial;
        image.FillAmount = 0.5f;
        f.Step();
        // Half a turn clockwise from the bottom: through the lower-left, left middle, upper-left to the top.
        Assert.Equal(3, f.Commands(DrawKind.Triangle).Count());
    }

    [Fact]
    public void A_draggable_slider_follows_the_pointer_in_whole_steps_and_a_display_one_does_not()
    {
        var (f, canvas) = Screen();
        var bar = UiFixture.Box(canvas.Object, "Slider", new Vector2(100, 20)).Object;
        bar.Add(new Image());
        var fill = new SceneObject(bar, "Fill").Add(new UiRect());
        fill.Stretch();
        var slider = bar.Add(new Slider { MaxValue = 10, WholeNumbers = true, FillRect = fill });
        var changes = new List<float>();
        slider.OnValueChanged.AddListener(changes.Add);
        f.Step();

        // The bar spans pixels 44 to 144 across.
        f.Press(44 + 31, Centre.Y);
        f.Move(44 + 76, Centre.Y);
        f.Release(44 + 76, Centre.Y);
        Assert.Equal(8, slider.Value);
        // The release repeats the last position, so it raises no third change.
        Assert.Equal([3f, 8f], changes);
        Assert.Equal(0.8f, fill.AnchorMax.X, 4);

        slider.Interactable = false;
        f.Press(44 + 10, Centre.Y);
        f.Release(44 + 10, Centre.Y);
        Assert.Equal(8, slider.Value);
        // Turning off interaction blocks only the pointer; code can still set the value, here 0.5
        // × 10 = 5.
        slider.NormalizedValue = 0.5f;
        Assert.Equal(5, slider.Value);
    }

    [Fact]
    public void An_input_field_cleans_and_limits_text_before_any_listener_sees_it()
    {
        var (f, canvas) = Screen();
        var box = UiFixture.Box(canvas.Object, "Field", new Vector2(120, 20)).Object;
        box.Add(new Image());
        var text = new SceneObject(box, "Text").Add(new Label());
        text.Rect.Stretch();
        var field = box.Add(new InputField { TextLabel = text, CharacterLimit = 8, UpperCase = true });
        var seen = new List<string>();
        var ended = new List<string>();
        field.OnValueChanged.AddListener(seen.Add);
        field.OnEndEdit.AddListener(ended.Add);
        // Stands 100 units above the centre, at pixel 172 - 100 = 72, to give the later press
        // something else to land on.
        var other = UiFixture.Box(canvas.Object, "Elsewhere", new Vector2(20, 20), new Vector2(0, 100)).Object;
        other.Add(new Image());
        other.Add(new Button());
        f.Step();

        // Nothing has focus yet, so this text must be dropped and not kept for the field that
        // gains focus later.
        f.World.TextInput.Type("ab\ncd");
        f.Step();
        Assert.Empty(seen);

        f.Press(Centre.X, Centre.Y);
        f.Release(Centre.X, Centre.Y);
        Assert.True(field.IsFocused);
        // The line breaks, tab and U+2028 go, leaving "abcd<b>x</b>zzz". The first eight
        // characters in upper case are "ABCD<B>X", and listeners see only that.
        f.World.TextInput.Type("ab\r\ncd\t\u2028<b>x</b>zzz");
        f.Step();
        f.World.TextInput.Backspace();
        // The backspace leaves seven characters. The emoji needs two UTF-16 units, which would
        // make nine, so it is left out whole and the frame reports one change.
        f.World.TextInput.Type("😀");
        f.Step();

        Assert.Equal(["ABCD<B>X", "ABCD<B>"], seen);
        Assert.Equal("ABCD<B>", field.Text);
        // The label must show typed tags as characters and not read them as markup.
        Assert.Equal("ABCD<B>", text.PlainText);

        f.Press(94, 72);
        f.Release(94, 72);
        Assert.False(field.IsFocused);
        Assert.Equal(["ABCD<B>"], ended);

        // Text set from code passes the same rules: the newline goes, then "LINEBREAK AND MORE" is
        // cut to eight.
        field.Text = "line\nbreak and more";
        Assert.Equal("LINEBREA", field.Text);
    }
}
