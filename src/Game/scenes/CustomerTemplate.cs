using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Hall.Customer;
using Bakery.Game.Hall.EatIn;
using Bakery.Game.Hall.Shopping;
using Bakery.Game.UI.Idle;

namespace Bakery.Game.Scenes;

/// <summary>
/// The customer figure every street walker is copied from, in figure units (feet at the origin, 24 units
/// tall): the walking and seated figures, the three carrying holders, the outfit pieces and the balloon.
/// </summary>
internal static class CustomerTemplate
{
    public const string Path = "Customer/Customer";
    public static readonly Vector2 TapSize = new(16f, 24f);

    public static void Build(SceneObject root)
    {
        root.Tag = CC_Move.CustomerTag;
        root.Add<DrawGroup>();
        root.Add(new StreetDepth { FrontEdge = HallViews.FrontEdge, OverFront = HallViews.FrontOrder + 1 });
        var manager = root.Add<CC_Manager>();
        root.Add<CC_Move>();
        root.Add<CC_Move_List>();
        var have = root.Add<CC_Have>();
        var fashion = root.Add<CC_Fashion>();
        root.Add(new BoxTapArea { Size = TapSize, Offset = new Vector2(0f, TapSize.Y / 2) });

        var character = new SceneObject(root, "Character");
        // Drawn mirrored until its first walk turns it.
        character.Add(new WorldSprite { FlipX = true });
        var looks = CustomerArt.FigureGraphs();
        var walking = character.Add(new Animator { Graph = looks[0] });
        var hat = Outfit(character, "hat", new Vector3(0f, 21f, -0.03f));
        var glass = Outfit(character, "glass", new Vector3(0f, 15f, -0.02f));
        var flyer = Sprite(character, "Have_Flyer", "flyer", new Vector3(5f, 7f, -0.04f), active: false);
        fashion.g_Hat = hat;
        fashion.g_Glass = glass;

        CustomerSeat.Build(root, manager, fashion, out var seated);
        root.Add(new FigureLook { Walking = walking, Looks = looks, Seated = seated, SeatedLooks = CustomerArt.SeatedGraphs() });
        var back = Sprite(root, "Have_Back", "pack", new Vector3(0f, 9f, 0.01f), active: false);

        have.g_Back = Holder(root, "g_Back", new Vector3(0f, 8f, 0.02f));
        have.g_Side = Holder(root, "g_Side", new Vector3(3f, 8f, -0.02f));
        have.g_Front = Holder(root, "g_Front", new Vector3(0f, 8f, -0.02f));

        var balloon = Balloon(root);
        manager.g_Character = character;
        manager.g_Balloon = balloon;
        character.Add(new CC_Motion { ccManager = manager, ccFashion = fashion, ccHave = have, gr_Have = flyer });
        root.Add(new CC_MoveEatIn { g_Character = character, g_Have_Back = back, g_Character_Sit = root.FindChild(CustomerSeat.Name) });
        root.Add(new CC_TapAction { g_Balloon = balloon, acTap = AudioResources.Effect(CustomerArt.TapClip) });
    }

    private static SceneObject Outfit(SceneObject character, string category, Vector3 at)
    {
        var item = new SceneObject(character, category) { LocalPosition = at };
        item.Add(new WorldSprite());
        item.Add<CC_Fashion_Item>();
        item.SetActive(false);
        return item;
    }

    /// <summary>A holder's tray, eat-in tray, bag and drink, all hidden until the record asks for them.</summary>
    private static SceneObject Holder(SceneObject root, string name, Vector3 at)
    {
        var holder = new SceneObject(root, name) { LocalPosition = at };
        holder.Add<CC_Have_Item>();
        Tray(holder, CC_Have_Item.Tray, "tray");
        Tray(holder, CC_Have_Item.ETray, "etray");
        Sprite(holder, CC_Have_Item.Pack, "pack", new Vector3(0f, 0f, -0.001f), active: false);
        var drink = new SceneObject(holder, CC_Have_Item.Drink) { LocalPosition = new Vector3(-6f, 2f, -0.002f) };
        drink.Add<CC_Have_Item_Tray_Drink>();
        foreach (var (child, art) in new[]
                 {
                     ("Coffee_off", "coffee_off"), ("Water_off", "water_off"), ("Coffee", "coffee"), ("Berry", "berry"),
                     ("Lemon", "lemon"), ("Orange", "orange"),
                 })
            Sprite(drink, child, art, Vector3.Zero, active: false);
        drink.SetActive(false);
        holder.SetActive(false);
        return holder;
    }

    private static void Tray(SceneObject holder, string name, string art)
    {
        var tray = Sprite(holder, name, art, Vector3.Zero, active: true);
        tray.Add<CC_Have_Item_Tray>();
        var atlas = SpriteAtlas.FromSheet(CustomerArt.BreadAtlas);
        for (var i = 0; i < CC_Have_Item_Tray.Breads.Length; i++)
        {
            var bread = new SceneObject(tray, CC_Have_Item_Tray.Breads[i]) { LocalPosition = new Vector3(-5f + 5f * i, 3f, -0.001f) };
            bread.Add(new WorldSprite());
            bread.Add(new CC_Have_Item_Tray_Bread { saBread = atlas });
            bread.SetActive(false);
        }
        tray.SetActive(false);
    }

    private static SceneObject Sprite(SceneObject parent, string name, string art, Vector3 at, bool active)
    {
        var obj = new SceneObject(parent, name) { LocalPosition = at };
        obj.Add(new WorldSprite { Sprite = CustomerArt.Item(art) });
        obj.SetActive(active);
        return obj;
    }

    // The balloon's body is 48 by 14 units, the lower edge of its outline 12.5 down; its tail, 8 by 6, hangs from that
    // edge, its base 1.5 below its top and 3.5 above its tip. The hint shows both larger.
    private static readonly Vector2 BodySize = new(48f, 14f), TailSize = new(8f, 6f);
    private const float HintScale = 54f / 48f;
    /// <summary>The middle of the body's outline, where its text goes, and the tail's middle, below the body's.</summary>
    private const float TextY = 0.4f, TailY = -7f;
    /// <summary>How far the tail may sit from the body's middle and still hang from its straight lower edge.</summary>
    private const float TailReach = 17f;

    /// <summary>A small world canvas over the head: the speech balloon, the note mark and the reward pop-up.</summary>
    private static SceneObject Balloon(SceneObject root)
    {
        // Over the head: a shown speech balloon's lower edge 24.5 up, its tail reaching down to 21.
        var balloon = new SceneObject(root, "Balloon") { LocalPosition = new Vector3(0f, 29f, 0f) };
        balloon.Add(new UiRect { SizeDelta = new Vector2(40f, 16f) });
        balloon.Add(new Canvas { Space = CanvasSpace.World });

        var speech = SpeechBalloon(balloon, "grBalloon", 1f);
        var line = new SceneObject(speech, "txtBalloon") { LocalPosition = new Vector3(0f, TextY, 0f) };
        line.Add(new UiRect { SizeDelta = new Vector2(42f, 10f) });
        var text = line.Add(new Label { FontSize = 4f, Colour = UiBuild.Brown, Alignment = Alignment.MiddleCentre, ReceivesPointer = false });
        speech.SetActive(false);

        var note = Picture(balloon, "grNote", "note", new Vector2(8f, 8f));
        note.SetActive(false);

        TapHint(balloon);

        var add = new SceneObject(balloon, "grAdd");
        add.Add(new UiRect { SizeDelta = new Vector2(20f, 8f) });
        var coin = Reward(add, "gTextCoin", "coin");
        var heart = Reward(add, "gTextHeart", "heart");
        var ticket = Reward(add, "gTextTicket", "ticket");
        add.SetActive(false);

        balloon.Add(new CC_Popup
        {
            grBalloon = speech, txtBalloon = text, grNote = note, grAdd = add,
            gTextCoin = coin, gTextHeart = heart, gTextTicket = ticket,
        });
        return balloon;
    }

    /// <summary>The bubble that tells a new player a tap calls the walker in; it bobs gently while shown.</summary>
    private static void TapHint(SceneObject balloon)
    {
        var hint = SpeechBalloon(balloon, "grTapHint", HintScale);
        hint.Add(new AnimationFloat { fSpeed = 0.5f, v3Move = new Vector3(0f, 2f, 0f) });
        var line = new SceneObject(hint, "Text") { LocalPosition = new Vector3(0f, TextY * HintScale, 0f) };
        line.Add(new UiRect { SizeDelta = new Vector2(48f, 12f) });
        line.Add(new Label { FontSize = 5f, MinFontSize = 5f * UiBuild.MinTextShare, Colour = UiBuild.Brown, Alignment = Alignment.MiddleCentre, ReceivesPointer = false });
        line.Add(new LocalizeText { sData = "Hall_Customer_TapHint" });
        hint.SetActive(false);
    }

    /// <summary>A balloon's body with its tail, which keeps the body on the screen over a speaker near a side.</summary>
    private static SceneObject SpeechBalloon(SceneObject balloon, string name, float scale)
    {
        var body = Picture(balloon, name, "balloon_body", BodySize * scale);
        var tail = Picture(body, "Tail", "balloon_tail", TailSize * scale);
        tail.LocalPosition = new Vector3(0f, TailY * scale, 0f);
        body.Add(new BalloonInView { Tail = tail, TailReach = TailReach * scale });
        return body;
    }

    private static SceneObject Picture(SceneObject parent, string name, string art, Vector2 size)
    {
        var obj = new SceneObject(parent, name);
        obj.Add(new UiRect { SizeDelta = size });
        obj.Add(new Image { Sprite = CustomerArt.Item(art), ReceivesPointer = false });
        return obj;
    }

    /// <summary>An icon and "+1", shown alone for the reward it names.</summary>
    private static SceneObject Reward(SceneObject add, string name, string art)
    {
        var label = new SceneObject(add, name);
        label.Add(new UiRect { SizeDelta = new Vector2(20f, 8f) });
        var icon = Picture(label, "Icon", art, new Vector2(6f, 6f));
        icon.LocalPosition = new Vector3(-4f, 0f, 0f);
        var count = new SceneObject(label, "Text") { LocalPosition = new Vector3(4f, 0f, 0f) };
        count.Add(new UiRect { SizeDelta = new Vector2(10f, 8f) });
        count.Add(new Label { Text = "+1", FontSize = 6f, Colour = UiBuild.Brown, Alignment = Alignment.MiddleCentre, ReceivesPointer = false });
        label.SetActive(false);
        return label;
    }
}
