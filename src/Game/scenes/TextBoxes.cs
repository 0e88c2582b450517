using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Game.Framework.Audio;
using Bakery.Game.UI.Idle;
using Bakery.Game.UI.Text;

namespace Bakery.Game.Scenes;

/// <summary>
/// The speaking text boxes the screens place: the clerk's and confirmations' <see cref="FlowText"/> and the
/// tutorial's <see cref="FlowTextAction"/> with its speakers' portraits.
/// </summary>
internal static class TextBoxes
{
    private const string NextLine = "UI/Tutorial/next_line";
    private static readonly Vector2 ArrowSize = new(8, 8);
    private const string Cards = "UI/Tutorial/cards";
    private static readonly Vector2 PortraitSize = new(48, 64);

    /// <summary>The portrait's share of the card's width: the mat inside the frame, which the picture's own margin keeps it in.</summary>
    private const float InsideFrame = 0.86f;

    /// <summary>A text box of <paramref name="size"/> at <paramref name="at"/>, with a floating next-arrow hidden until wanted.</summary>
    public static FlowText FlowText(SceneObject parent, string name, Vector2 size, Vector2 at)
    {
        var box = UiBuild.Box(parent, name, size, at, UiBuild.Cream);
        var text = Word(box, size);
        return box.Add(new FlowText { txtWord = text, gArrow = Arrow(box, size) });
    }

    /// <summary>The tutorial's box: portraits above it on the left, a tap anywhere on it completes or goes on.</summary>
    public static FlowTextAction FlowTextAction(SceneObject parent, string name, Vector2 size, Vector2 at)
    {
        var box = UiBuild.Box(parent, name, size, at, UiBuild.Cream);
        var portraitAt = new Vector2(-size.X / 2 + PortraitSize.X / 2 + 4, size.Y / 2 + PortraitSize.Y / 2);
        var flow = box.Add(new FlowTextAction
        {
            txtWord = Word(box, size),
            gArrow = Arrow(box, size),
            acSE = AudioResources.Effect(UI.Text.FlowText.SpeechClip),
            gOwner = Portrait(box, "gOwner", portraitAt, "owner"),
            gGrandmother = Portrait(box, "gGrandmother", portraitAt, "grandmother"),
            gTelephone = Portrait(box, "gTelephone", portraitAt, "telephone"),
        });
        var tap = UiBuild.Fill(box, "TapArea", Colour.Clear);
        tap.Add<Button>().OnClick.AddListener(flow.TapSkip);
        return flow;
    }

    private static Label Word(SceneObject box, Vector2 size)
    {
        var label = UiBuild.Text(box, "txtWord", "", size - new Vector2(12, 10), Vector2.Zero, 10f);
        label.Alignment = Alignment.UpperLeft;
        return label;
    }

    private static SceneObject Arrow(SceneObject box, Vector2 size)
    {
        var arrow = UiBuild.Box(box, "gArrow", ArrowSize, new Vector2(size.X / 2 - 8, -size.Y / 2 + 7), Colour.White);
        var image = arrow.Get<Image>()!;
        image.Sprite = Assets.Sprite(NextLine);
        image.ReceivesPointer = false;
        arrow.Add(new AnimationFloat { fSpeed = 0.4f, v3Move = new Vector3(0, -2, 0) });
        arrow.SetActive(false);
        return arrow;
    }

    /// <summary>The speaker's picture on the framed card of the speaker's colour.</summary>
    private static SceneObject Portrait(SceneObject box, string name, Vector2 at, string picture)
    {
        var portrait = UiBuild.Box(box, name, PortraitSize, at, Colour.White);
        var card = portrait.Get<Image>()!;
        card.Sprite = Assets.Sheet(Cards)?.Find(picture);
        card.ReceivesPointer = false;
        var face = UiBuild.Box(portrait, "img_Face", PortraitSize.X * new Vector2(InsideFrame), Vector2.Zero, Colour.White).Get<Image>()!;
        face.Sprite = Assets.Sprite("UI/Tutorial/" + picture);
        face.ReceivesPointer = false;
        portrait.SetActive(false);
        return portrait;
    }
}
