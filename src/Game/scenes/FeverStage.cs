/*
 * Assembles the hidden fever overlay, fills the popup that starts it and adds the button that
 * opens that popup. Build makes the lights, ball and stage first, because Fever_Event and Stage
 * receive references to the finished objects. The popup comes next, as it needs the overlay, and
 * the field button last. The PopSub layer must already hold the notes panel, and the field screen
 * its footer, which FieldContent.Build creates, so that has to run earlier. Pictures missing from
 * the sheet leave their objects in place without a sprite, so the wiring still holds.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Hall.Fever;
using Bakery.Game.Services.Ads;
using Bakery.Game.UI.Buttons;
using Bakery.Game.UI.Popup.Panels;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Scenes;

/// <summary>
/// The fever show: the overlay over the main screens with the mirror ball, four spotlights and the dance
/// stage; the "popNotesDancers" popup that spends a note on it; and the field footer's button that opens it.
/// </summary>
internal static class FeverStage
{
    public const string Overlay = "FeverTime", Sheet = "UI/fever", NotesButton = "btn_NotesDancers", NotesAdButton = "btnNotesAd", NotesClip = "Notes";
    private const float LightTop = 8f;
    /// <summary>
    /// LightX, LightAngle and LightColours are read with the same index, and LightX sets how many
    /// lights are made, so a further light needs an entry in all three. Positions and angles mirror
    /// each other about the middle.
    /// </summary>
    private static readonly float[] LightX = [-72f, -26f, 26f, 72f];
    private static readonly float[] LightAngle = [-28f, -10f, 10f, 28f];
    private static readonly Colour[] LightColours =
        [new(1f, 0.55f, 0.8f, 0.75f), new(0.55f, 1f, 0.6f, 0.75f), new(1f, 0.92f, 0.45f, 0.75f), new(0.75f, 0.55f, 1f, 0.75f)];
    /// <summary>
    /// Names both the objects and their sprites, "pink" giving "Dancer_pink" and "dancer_pink". The
    /// order matters: BuildStage hands the dancers to Stage's colour fields by index.
    /// </summary>
    private static readonly string[] DancerNames = ["pink", "green", "yellow", "purple"];
    /// <summary>
    /// Leaves the middle to the stand: an inner dancer at 51, 30 wide, starts at 36, just past the
    /// stand's edge at 35. The outer pair overlaps the inner by 4.
    /// </summary>
    private static readonly float[] DancerX = [-77f, -51f, 51f, 77f];
    private static readonly Vector2 DancerSize = new(30, 40), StandSize = new(70, 28), FigureSize = new(22, 33), MachineSize = new(26, 22);

    public static void Build(SceneObject canvas, SceneObject popups, UI_Manager manager, SceneObject fieldScreen)
    {
        var art = Assets.Sheet(Sheet);
        var overlay = new SceneObject(canvas, Overlay);
        overlay.Add(new UiRect()).Stretch();
        // The show is decoration: taps reach the field behind it.
        var back = UiBuild.Fill(overlay, "Back", Colour.White);
        Show(back, art?.Find("fever_back"));

        var lights = new SceneObject[LightX.Length];
        for (var i = 0; i < lights.Length; i++) lights[i] = Spotlight(overlay, i, art?.Find("spotlight"));
        var ball = Ball(overlay, art, out var ballLight);
        BuildStage(overlay, art);
        // The event gets the rect of the whole group, so moving it carries ball and glow together,
        // but the animator of the "Ball" child, which alone has frames.
        overlay.Add(new Fever_Event
        {
            scUIManager = manager,
            grBall = ball.Get<UiRect>(),
            anBall = ball.FindChild("Ball")!.Get<Animator>(),
            gLights = lights,
            gBallLight = ballLight,
        });
        // Hidden only once everything is wired; the popup below receives this same object as
        // gFever.
        overlay.SetActive(false);

        var panel = popups.FindChild(PopSub.LayerName + "/" + popNotesDancers.PanelName)!;
        Popup(panel, art, manager.Object, overlay);
        FieldButton(fieldScreen, art);
    }

    private static SceneObject Spotlight(SceneObject overlay, int i, Sprite? cone)
    {
        var light = new SceneObject(overlay, "Light_" + i) { Angle = LightAngle[i] };
        // With the pivot at the top middle, a tilted cone turns about its upper end, which stays
        // at its LightX, 8 units above the screen's top edge.
        var rect = light.Add(new UiRect { SizeDelta = new Vector2(56, 230), Pivot = new Vector2(0.5f, 1f) });
        rect.SetAnchors(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        rect.AnchoredPosition = new Vector2(LightX[i], LightTop);
        light.Add(new Image { Sprite = cone, Colour = LightColours[i], ReceivesPointer = false });
        return light;
    }

    /// <summary>The ball hangs from the top edge on its cord, 90 units higher while it waits off screen.</summary>
    private static SceneObject Ball(SceneObject overlay, SpriteSheet? art, out SceneObject ballLight)
    {
        var group = new SceneObject(overlay, "grBall");
        var rect = group.Add(new UiRect { SizeDelta = new Vector2(44, 84), Pivot = new Vector2(0.5f, 1f) });
        rect.SetAnchors(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        rect.AnchoredPosition = new Vector2(0, Fever_Event.BallUp);
        // Made before the ball, so the glow lies behind it.
        ballLight = Picture(group, "BallLight", art?.Find("ball_light"), new Vector2(150, 150), new Vector2(0, -20));
        var ball = Picture(group, "Ball", art?.Find("mirror_ball_0"), new Vector2(44, 84), Vector2.Zero);
        var play = new AnimationState(Fever_Event.BallState, 6f, loop: true);
        // Frames the sheet lacks are dropped, not kept as gaps. With none left the state still
        // joins the graph, so its name can be found there.
        var frames = new[] { "mirror_ball_0", "mirror_ball_1", "mirror_ball_2" }.Select(n => art?.Find(n)).OfType<Sprite>().ToArray();
        if (frames.Length > 0) play.Frames(frames);
        ball.Add(new Animator { Graph = new AnimatorGraph().Add(play) });
        return group;
    }

    private static void BuildStage(SceneObject overlay, SpriteSheet? art)
    {
        var stage = new SceneObject(overlay, "Stage");
        stage.Add(new UiRect()).Stretch();
        var dancers = new UiRect[DancerNames.Length];
        for (var i = 0; i < dancers.Length; i++)
        {
            var dancer = Picture(stage, "Dancer_" + DancerNames[i], art?.Find("dancer_" + DancerNames[i]), DancerSize, Vector2.Zero);
            dancers[i] = OnFloor(dancer, DancerX[i]);
        }
        var stand = Picture(stage, "Stand", art?.Find("stand_0"), StandSize, Vector2.Zero);
        var standRect = OnFloor(stand, 0f);
        // Stand and disco machine use the same two state names: "Stop" holds a single picture,
        // while "Play" alternates two.
        stand.Add(new Animator { Graph = new AnimatorGraph().Add(Looping(art, "Stop", ["stand_0"])).Add(Looping(art, "Play", ["stand_0", "stand_1"])) });

        // No sprite is given, as the figure's poses come from the customers' sheet through
        // CharacterGraph. Its centre at 14 + 16.5 - 4 = 26.5 puts its feet at 10, 4 below the
        // stand's top edge, so it stands on the top and not on its rim. As a child of the stand it
        // rises with it.
        var figure = Picture(stand, "Character", null, FigureSize, new Vector2(-8, StandSize.Y / 2 + FigureSize.Y / 2 - 4));
        var machine = Picture(stand, "DiscoMachine", art?.Find("disco_0"), MachineSize, new Vector2(26, StandSize.Y / 2 + MachineSize.Y / 2 - 3));
        machine.Add(new Animator { Graph = new AnimatorGraph().Add(Looping(art, "Stop", ["disco_0"])).Add(Looping(art, "Play", ["disco_0", "disco_1"])) });
        figure.Add(new Animator { Graph = CharacterGraph() });

        stage.Add(new Stage
        {
            grStand = standRect,
            grPink = dancers[0],
            grGreen = dancers[1],
            grYellow = dancers[2],
            grPurple = dancers[3],
            anDisco = machine.Get<Animator>(),
            anStand = stand.Get<Animator>(),
            anCharacter = figure.Get<Animator>(),
        });
    }

    /// <summary>The owner-like figure turns round to face the floor, and back when the music stops.</summary>
    private static AnimatorGraph CharacterGraph()
    {
        var frames = Assets.Sheet(CustomerArt.FigureSheet);
        // Unlike Looping, these states run through once. "BackTurn" lists the poses of "Turn" in
        // reverse, so each ends on the pose the other starts from.
        AnimationState Turn(string name, params string[] poses)
        {
            var state = new AnimationState(name, 6f, loop: false);
            var sprites = poses.Select(p => frames?.Find(p)).OfType<Sprite>().ToArray();
            if (sprites.Length > 0) state.Frames(sprites);
            return state;
        }
        return new AnimatorGraph()
            .Add(Turn("Back", "Back_Stop_0"))
            .Add(Turn("Turn", "Back_Stop_0", "Side_Stop_0", "Front_Stop_0"))
            .Add(Turn("BackTurn", "Front_Stop_0", "Side_Stop_0", "Back_Stop_0"));
    }

    private static AnimationState Looping(SpriteSheet? art, string name, string[] poses)
    {
        var state = new AnimationState(name, 4f, loop: true);
        var sprites = poses.Select(p => art?.Find(p)).OfType<Sprite>().ToArray();
        if (sprites.Length > 0) state.Frames(sprites);
        return state;
    }

    /// <summary>Stands the picture on the bottom edge at <paramref name="x"/>, below the screen until the stage raises it.</summary>
    private static UiRect OnFloor(SceneObject picture, float x)
    {
        // Replaces the pivot and position Picture gave, so the height set here is that of the
        // picture's feet. The rect is returned for Stage to hold.
        var rect = picture.Get<UiRect>()!;
        rect.Pivot = new Vector2(0.5f, 0f);
        rect.SetAnchors(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f));
        rect.AnchoredPosition = new Vector2(x, Stage.Down);
        return rect;
    }

    private static void Popup(SceneObject panel, SpriteSheet? art, SceneObject manager, SceneObject overlay)
    {
        var window = PopupPanels.Window(panel, new Vector2(150, 150));
        UiBuild.LocalizedName(window, "Title", popNotesDancers.Notes, new Vector2(110, 20), new Vector2(0, 56), 13f);
        Picture(window, "Icon", art?.Find("notes"), new Vector2(40, 40), new Vector2(-16, 22));
        var count = UiBuild.Text(window, "txtCount", "", new Vector2(40, 20), new Vector2(24, 22), 14f);
        UiBuild.LocalizedText(window, "Text", "m_notes_text", new Vector2(130, 34), new Vector2(0, -16), 9f);
        // The two buttons, 60 wide and centred at -34 and 34, leave a gap of 8 between them.
        var use = UiBuild.LocalizedButton(window, "btnNotes", "Use", new Vector2(60, 22), new Vector2(-34, -50));
        // The video starts the show without a note; its label counts the wait down.
        var ad = UiBuild.LocalizedButton(window, NotesAdButton, AdNotesDancers.ReadyText, new Vector2(60, 22), new Vector2(34, -50));
        UiBuild.Faced(ad, "green");
        Picture(ad, "Icon", AdPanels.Video, new Vector2(12, 12), new Vector2(-21, 1));
        // Makes room for the video icon, which covers -27 to -15 on the button: a label centred at
        // 0 moves to 7 and, now 40 wide, begins at -13.
        var adText = ad.FindChild("Text")!.Get<UiRect>()!;
        (adText.SizeDelta, adText.AnchoredPosition) = (new Vector2(40, adText.SizeDelta.Y), adText.AnchoredPosition + new Vector2(7, 0));
        var popup = panel.Add(new popNotesDancers
        {
            gUIManager = manager,
            gFever = overlay,
            acNotes = AudioResources.Effect(NotesClip),
            txtCount = count,
        });
        use.Get<Button>()!.OnClick.AddListener(popup.ClickNotes);
        // The button's own label is handed over as the counter, so its "Text" child must keep that
        // name.
        var video = panel.Add(new AdNotesDancers { gTxtCount = ad.FindChild("Text") });
        ad.Get<Button>()!.OnClick.AddListener(video.ClickAd);
    }

    /// <summary>
    /// On the field's footer, which goes away during the show, but up in the top row between the display's
    /// buttons and the flour machine: the fields fill the rest of the screen.
    /// </summary>
    private static void FieldButton(SceneObject fieldScreen, SpriteSheet? art)
    {
        var footer = fieldScreen.FindChild(Production.Field.UI_Field.FooterName)!;
        // Touch is on because this image is the button's face; Picture otherwise lets taps
        // through.
        var button = Picture(footer, NotesButton, art?.Find("notes_button"), new Vector2(24, 24), Vector2.Zero, touch: true);
        var rect = button.Get<UiRect>()!;
        // The footer is stretched over the whole screen, so its top edge is the screen's. The
        // footer's other buttons are anchored to the bottom instead.
        rect.SetAnchors(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        rect.AnchoredPosition = NotesButtonAt;
        button.Add<Button>();
        button.Add<ButtonTapActions>();
        UiBuild.OneLine(UiBuild.LocalizedName(button, "Text", popNotesDancers.Notes, new Vector2(34, 9), new Vector2(0, -15), 6.5f));
        button.Get<Button>()!.OnClick.AddListener(() => PopSub.Open(popNotesDancers.PanelName));
    }

    /// <summary>
    /// Measured from the footer's top middle to the button's centre. The 34-wide name below it ends
    /// at -20, 2 units short of the flour machine's bar, which starts at -18 at about the same
    /// height; moving the button right would make them collide.
    /// </summary>
    private static readonly Vector2 NotesButtonAt = new(-37, -40);

    /// <summary>
    /// For objects that already carry an Image, such as the one UiBuild.Fill makes.
    /// </summary>
    private static void Show(SceneObject target, Sprite? sprite)
    {
        var image = target.Get<Image>()!;
        image.Sprite = sprite;
        image.ReceivesPointer = false;
    }

    /// <summary>A picture that lets taps through unless it is a button's face.</summary>
    private static SceneObject Picture(SceneObject parent, string name, Sprite? sprite, Vector2 size, Vector2 at, bool touch = false)
    {
        var picture = new SceneObject(parent, name);
        var rect = picture.Add(new UiRect { SizeDelta = size });
        rect.AnchoredPosition = at;
        picture.Add(new Image { Sprite = sprite, Colour = Colour.White, ReceivesPointer = touch });
        return picture;
    }
}
