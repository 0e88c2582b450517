/*
 * Builds the telephone on the shop floor and fills the four popup panels that take an order from
 * the call to its delivery. Build makes the telephone first, because its memo marks and its tap
 * component are handed to the panels filled afterwards. The panels must already stand under the
 * popup layers: they are looked up by name, then given a window, widgets and components. The Fill
 * methods make the widgets before the component that drives them, and share small builders for
 * speech, badges, outfits and gauges. No order state is kept here; taps reach the components
 * through button listeners.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Hall.Orders;
using Bakery.Game.Hall.Telephone;
using Bakery.Game.UI.Popup.Panels;
using Bakery.Game.UI.Text;

namespace Bakery.Game.Scenes;

/// <summary>
/// The telephone orders: the telephone with its ringing mark and two memos on the till, the call popup, the
/// order-creation popup, the order list with the panels "A" and "B", and the delivery popup.
/// </summary>
internal static class HallOrders
{
    public const string Telephone = "Telephone", Ringing = "g_Ringing";
    public const string CreatePanel = PopTelephoneCall.CreatePanel;
    /// <summary>
    /// The same text as the object name Telephone, but a separate use: this one asks AudioResources
    /// for the ring, on the till's telephone and in the call popup alike.
    /// </summary>
    public const string RingClip = "Telephone";
    public const string ArtSheet = "UI/telephone";

    /// <summary>
    /// Measured from the till in figure units: TillAt is (56, 208), so the phone stands at (34,
    /// 214) and follows if the till is moved. Its z becomes 214 - 20 = 194, against 209 for the
    /// till.
    /// </summary>
    private static readonly Vector2 PhoneAt = HallShop.TillAt + new Vector2(-22f, 6f);
    /// <summary>
    /// Both are fallbacks for missing art: WaveColour for the drawn phone parts, BadgeColour for a
    /// reward badge without its pill picture.
    /// </summary>
    private static readonly Colour WaveColour = new(0.5f, 0.75f, 1f), BadgeColour = new(1f, 0.93f, 0.75f);
    private static readonly Vector2 RowSize = new(150, 34);

    /// <summary>
    /// Run this once the popup layers and their panels exist. A missing panel is not created here,
    /// and the ! marks only quiet the compiler.
    /// </summary>
    public static void Build(Scene scene, SceneObject popups)
    {
        var phone = BuildTelephone(scene, out var memoA, out var memoB);
        var main = popups.FindChild(PopMain.LayerName)!;
        FillCall(main.FindChild(TapPopTelephone.CallPanel)!);
        FillCreate(main.FindChild(CreatePanel)!, memoA, memoB);
        FillList(main.FindChild(TapPopTelephone.ListPanel)!, memoA, memoB);
        // The delivery panel lies on the PopSub layer, not on PopMain with the other three, so its
        // path starts from popups.
        FillComplete(popups.FindChild(PopSub.LayerName + "/" + OrderListShow.CompletePanel)!, phone);
    }

    /// <summary>
    /// The memos go out as parameters because the create and list panels must hold the very objects
    /// the telephone component holds, not marks of their own.
    /// </summary>
    private static TapPopTelephone BuildTelephone(Scene scene, out SceneObject memoA, out SceneObject memoB)
    {
        // The root takes the same place and scale as the hall's points and fixtures, which is what
        // makes PhoneAt valid in figure units.
        var root = new SceneObject(scene, "Hall_Telephone") { LocalPosition = StreetWalkers.Place, LocalScale = new Vector3(StreetWalkers.Scale, StreetWalkers.Scale, 1f) };
        // z follows y as for the fixtures; a little in front, so it is drawn and tapped over the till.
        var phone = new SceneObject(root, Telephone) { LocalPosition = new Vector3(PhoneAt, PhoneAt.Y - 20f), LocalScale = new Vector3(4f, 3f, 1f) };
        phone.Add(new WorldSprite { Sprite = Art("telephone"), Order = 1 });
        phone.Add(new BoxTapArea { Size = new Vector2(3f, 3f) });
        // Marks are children of the phone, so its 4 by 3 scale multiplies theirs: the ringing
        // mark's 0.5 by 0.5 becomes 2 by 1.5, and its height of 1.6 becomes 4.8 figure units.
        var ringing = Mark(phone, Ringing, new Vector2(0f, 1.6f), new Vector2(0.5f, 0.5f), "ringing");
        memoA = Mark(phone, "Memo_A", new Vector2(-1.8f, -0.2f), new Vector2(0.4f, 0.5f), "memo");
        memoB = Mark(phone, "Memo_B", new Vector2(1.8f, -0.2f), new Vector2(0.4f, 0.5f), "memo");
        return phone.Add(new TapPopTelephone { g_Ringing = ringing, g_MemoA = memoA, g_MemoB = memoB, ac_Ring = AudioResources.Effect(RingClip) });
    }

    /// <summary>
    /// Gives null when the sheet is missing, so the object is still built, just without a picture.
    /// </summary>
    private static Sprite? Art(string name) => Assets.Sheet(ArtSheet)?.Find(name);

    /// <summary>
    /// Order 2 keeps the mark over the phone's own sprite, which has order 1.
    /// </summary>
    private static SceneObject Mark(SceneObject parent, string name, Vector2 at, Vector2 scale, string picture)
    {
        var mark = new SceneObject(parent, name) { LocalPosition = new Vector3(at, 0f), LocalScale = new Vector3(scale, 1f) };
        mark.Add(new WorldSprite { Sprite = Art(picture), Order = 2 });
        return mark;
    }

    /// <summary>
    /// Takes its art from the telephone sheet, where Part asks MainArt; a missing picture leaves
    /// the box white here.
    /// </summary>
    private static SceneObject Picture(SceneObject parent, string name, Vector2 size, Vector2 at, string picture)
    {
        var box = UiBuild.Box(parent, name, size, at, Colour.White);
        box.Get<Image>()!.Sprite = Art(picture);
        return box;
    }

    private static void FillCall(SceneObject panel)
    {
        var window = PopupPanels.Window(panel, new Vector2(150, 150));
        // A call is answered or left to ring out, never closed.
        panel.FindChild(PopupPanels.CloseButtonName)?.Destroy();
        var phone = Picture(window, "g_Telephone", new Vector2(50, 40), new Vector2(0, 20), "telephone");
        // Both receivers hang on the phone picture and use one drawing; the lifted one sits 10 to
        // the right and 14 higher. The call component gets the two as separate objects.
        var onHook = Picture(phone, "g_OnHook", new Vector2(46, 10), new Vector2(0, 16), "receiver");
        var offHook = Picture(phone, "g_OffHook", new Vector2(46, 10), new Vector2(10, 30), "receiver");
        var waves = new SceneObject[3];
        // The waves grow as they move away from the receiver: i = 0 gives "g_WaveS", 4 by 14 at x
        // 34, and i = 2 gives "g_WaveL", 10 by 30 at x 48. The same letter picks the picture.
        for (var i = 0; i < 3; i++)
            waves[i] = Part(window, "g_Wave" + "SML"[i], new Vector2(4 + 3 * i, 14 + 8 * i), new Vector2(34 + 7 * i, 30), "wave_" + "SML"[i]).Object;
        var answer = UiBuild.LocalizedButton(window, "btn_Answer", "Telephone_Answer", new Vector2(80, 22), new Vector2(0, -45));
        var call = panel.Add(new PopTelephoneCall
        {
            ac_Ring = AudioResources.Effect(RingClip),
            ac_Answer = AudioResources.Effect("TelephoneAnswer"),
            g_Telephone = phone,
            btn_Answer = answer,
            g_WaveS = waves[0],
            g_WaveM = waves[1],
            g_WaveL = waves[2],
            g_OnHook = onHook,
            g_OffHook = offHook,
        });
        // Connected last, since the handler belongs to the component and the component needs the
        // button when it is made.
        answer.Get<Button>()!.OnClick.AddListener(call.AnswerThePhone);
    }

    /// <summary>A drawn part of the telephone's pop-ups, stretched to its box.</summary>
    private static Image Part(SceneObject parent, string name, Vector2 size, Vector2 at, string part)
    {
        var image = UiBuild.Box(parent, name, size, at, Colour.White).Get<Image>()!;
        image.Sprite = MainArt.PhonePart(part);
        // Decoration must not catch a tap meant for something under it.
        image.ReceivesPointer = false;
        // Without art the box would stay a white block, so it is tinted instead; this reaches the
        // gauges too, as they are made of the same parts.
        if (image.Sprite is null) image.Colour = WaveColour;
        return image;
    }

    /// <summary>A green bar over its track, filled from the left; the bar is named <paramref name="name"/>.</summary>
    private static Image Gauge(SceneObject parent, string name, Vector2 size, Vector2 at)
    {
        // The track is made before the bar that covers it. The bar's image type is not set here:
        // callers must make it Filled and Horizontal for the fill to work.
        Part(parent, name + "_Back", size, at, "gauge_back");
        return Part(parent, name, size, at, "gauge_fill");
    }

    /// <summary>
    /// The whole speech box is the button, so a tap anywhere on it runs Skip on the text. The label
    /// is 6 narrower and 4 lower than the box, which leaves a margin of 3 at the sides and 2 above
    /// and below.
    /// </summary>
    private static FlowText Speech(SceneObject window, Vector2 at)
    {
        var box = UiBuild.Box(window, "Speech", new Vector2(150, 36), at, UiBuild.CardFace);
        var label = UiBuild.Text(box, "txt_Speech", "", new Vector2(144, 32), Vector2.Zero, 8f);
        var speech = box.Add(new FlowText { txtWord = label });
        box.Add<Button>().OnClick.AddListener(speech.Skip);
        return speech;
    }

    private static RewardBadges Badges(SceneObject window, Vector2 at)
    {
        // Makes one badge and returns its amount label, the part that changes later. Inside the 44
        // wide badge the icon covers -20 to -8 and the text -7 to 21, so they do not touch.
        Label Badge(string name, string icon, float x)
        {
            // The balances' dark pill, the reward's icon and its amount in rimmed white.
            var badge = UiBuild.Box(window, name, new Vector2(44, 14), at + new Vector2(x, 0), BadgeColour);
            if (MainArt.Pill is { } pill)
            {
                var face = badge.Get<Image>()!;
                (face.Sprite, face.Type, face.Colour) = (pill, ImageType.Sliced, Colour.White);
            }
            UiBuild.Box(badge, "icon", new Vector2(12, 12), new Vector2(-14, 0), Colour.White).Get<Image>()!.Sprite = Assets.Sprite("UI/" + icon);
            var amount = UiBuild.Text(badge, "txt", "", new Vector2(28, 12), new Vector2(7, 0), 8f);
            // The white rimmed text belongs to the dark pill; on the pale fallback box the label
            // keeps its plain look.
            return MainArt.Pill is null ? amount : UiBuild.Outlined(amount);
        }
        // Centres 48 apart with badges 44 wide leave gaps of 4. The row spans 140 units, which
        // fits the 166 wide order card, the narrowest place it is used.
        var coin = Badge("g_Coin", "coin", -48);
        var ticket = Badge("g_Ticket", "ticket", 0);
        var heart = Badge("g_Heart", "heart", 48);
        return new RewardBadges { Coin = coin, Ticket = ticket, Heart = heart };
    }

    /// <summary>
    /// The given point is the middle of the glasses, and the hat sits 8 above it. No sprite is set
    /// here; the component that receives the two images has that to do.
    /// </summary>
    private static (Image Hat, Image Glass) Outfit(SceneObject parent, Vector2 at)
    {
        var hat = UiBuild.Box(parent, "img_Hat", new Vector2(24, 24), at + new Vector2(0, 8), Colour.White).Get<Image>()!;
        var glass = UiBuild.Box(parent, "img_Glass", new Vector2(24, 24), at, Colour.White).Get<Image>()!;
        return (hat, glass);
    }

    /// <summary>
    /// Lays out the order-creation popup with up to two bread lines. The local Row returns the name
    /// label and hands the count and picture out, so one call supplies three fields of the manager.
    /// </summary>
    private static void FillCreate(SceneObject panel, SceneObject memoA, SceneObject memoB)
    {
        var window = PopupPanels.Window(panel, new Vector2(170, 200));
        var name = UiBuild.Text(window, "txt_Name", "", new Vector2(100, 14), new Vector2(14, 84), 10f);
        var (hat, glass) = Outfit(window, new Vector2(-62, 80));
        var speech = Speech(window, new Vector2(0, 50));
        Label Row(SceneObject parent, string i, float y, out Label count, out Image picture)
        {
            picture = UiBuild.Box(parent, "img_Bread" + i, new Vector2(20, 20), new Vector2(-55, y), Colour.White).Get<Image>()!;
            count = UiBuild.Text(parent, "txt_Count" + i, "", new Vector2(30, 12), new Vector2(55, y), 9f);
            return UiBuild.Text(parent, "txt_Bread" + i, "", new Vector2(70, 12), new Vector2(0, y), 9f);
        }
        var bread0 = Row(window, "0", 14, out var count0, out var picture0);
        // The second line gets a parent of its own, so it can be switched as one piece for an
        // order with a single bread. Stretching the parent over the window keeps y -12 in the same
        // space as the first line's 14.
        var row1 = new SceneObject(window, "g_Row1");
        row1.Add(new UiRect()).Stretch();
        var bread1 = Row(row1, "1", -12, out var count1, out var picture1);
        var badges = Badges(window, new Vector2(0, -40));
        panel.Add(new OrderCreateManager
        {
            txt_Name = name, speech = speech, txt_Bread0 = bread0, txt_Count0 = count0, img_Bread0 = picture0,
            g_Row1 = row1, txt_Bread1 = bread1, txt_Count1 = count1, img_Bread1 = picture1,
            Badges = badges, img_Hat = hat, img_Glass = glass,
        });
        // These are the same two memo objects the telephone and the list panel hold.
        panel.Add(new HideMemoReload { g_MemoA = memoA, g_MemoB = memoB });
        panel.Add(new OrderCustomerSound { ac_Voice = OrderCustomerSound.Load() });
    }

    private static void FillList(SceneObject panel, SceneObject memoA, SceneObject memoB)
    {
        var window = PopupPanels.Window(panel, new Vector2(176, 300));
        // Chaining Add returns the OrderNotText component rather than the object, so the object is
        // found again by name below; both names must match.
        UiBuild.LocalizedText(window, "txt_NotOrder", "Telephone_Call_Wait", new Vector2(150, 30), Vector2.Zero, 10f).Object.Add<OrderNotText>();
        // The cards are 136 high, so centres at 72 and -72 leave a gap of 8 between them and 10 to
        // the window's top and bottom edges.
        var a = OrderPanel(window, OrderSlots.A, new Vector2(0, 72));
        var b = OrderPanel(window, OrderSlots.B, new Vector2(0, -72));
        panel.Add(new OrderListOpen { g_PanelA = a, g_PanelB = b, g_NotOrder = window.FindChild("txt_NotOrder") });
        panel.Add(new HideMemoReload { g_MemoA = memoA, g_MemoB = memoB });
    }

    /// <summary>
    /// Builds one order card, named after its slot. Both slots go through here, so a layout change
    /// affects the two alike.
    /// </summary>
    private static SceneObject OrderPanel(SceneObject window, string slot, Vector2 at)
    {
        var card = UiBuild.Box(window, slot, new Vector2(166, 136), at, UiBuild.CardFace);
        var name = UiBuild.Text(card, "txt_Name", "", new Vector2(80, 12), new Vector2(-16, 58), 9f);
        var (hat, glass) = Outfit(card, new Vector2(-66, 52));
        var minutes = UiBuild.Text(card, "txt_Minutes", "", new Vector2(24, 12), new Vector2(44, 58), 9f);
        var gauge = Gauge(card, "img_Gauge", new Vector2(40, 4), new Vector2(44, 48));
        (gauge.Type, gauge.FillMethod) = (ImageType.Filled, FillMethod.Horizontal);
        // Made before the rows because their pack buttons call it; its fields are filled in
        // further down, once the widgets exist.
        var show = card.Add(new OrderListShow());
        OrderRowView Row(SceneObject parent, string row, float y)
        {
            var picture = UiBuild.Box(parent, "img_Bread" + row, new Vector2(20, 20), new Vector2(-66, y), Colour.White).Get<Image>()!;
            var bar = Gauge(parent, "img_Packed" + row, new Vector2(60, 4), new Vector2(-18, y - 9));
            (bar.Type, bar.FillMethod) = (ImageType.Filled, FillMethod.Horizontal);
            var pack = UiBuild.LocalizedButton(parent, "btn_Pack" + row, "Pack", new Vector2(44, 16), new Vector2(58, y));
            UiBuild.OneLine(pack.FindChild("Text")!.Get<Label>()!);
            // The listener captures the row's text, so the buttons call TapPack with "0" or "1"
            // and one handler serves both.
            pack.Get<Button>()!.OnClick.AddListener(() => show.TapPack(row));
            return new OrderRowView
            {
                img_Bread = picture,
                txt_Name = UiBuild.Text(parent, "txt_Bread" + row, "", new Vector2(60, 10), new Vector2(-18, y + 5), 8f),
                txt_Count = UiBuild.Text(parent, "txt_Count" + row, "", new Vector2(30, 10), new Vector2(24, y + 5), 8f),
                txt_Storage = UiBuild.Text(parent, "txt_Storage" + row, "", new Vector2(20, 10), new Vector2(18, y - 6), 7f),
                txt_GoodStorage = UiBuild.Text(parent, "txt_GoodStorage" + row, "", new Vector2(30, 10), new Vector2(36, y - 6), 7f),
                img_Packed = bar,
                btn_Pack = pack.Get<Button>(),
            };
        }
        var row0 = Row(card, "0", 26);
        var row1 = new SceneObject(card, "g_Row1");
        // Stretched over the card, so the second row's y of -4 is measured from the card's middle
        // like the first row's 26.
        row1.Add(new UiRect()).Stretch();
        show.Row0 = row0;
        show.Row1 = Row(row1, "1", -4);
        show.g_Row1 = row1;
        show.txt_Name = name;
        show.txt_Minutes = minutes;
        show.img_Gauge = gauge;
        show.Badges = Badges(card, new Vector2(0, -30));
        show.img_Hat = hat;
        show.img_Glass = glass;
        // Discard and deliver have the same size and place, so they cover each other and are meant
        // to be shown one at a time; the card's component receives both objects for that.
        var cancel = UiBuild.LocalizedButton(card, "btn_Cancel", "Discard", new Vector2(60, 16), new Vector2(0, -54));
        cancel.Get<Button>()!.OnClick.AddListener(show.OrderCancel);
        var delivery = UiBuild.LocalizedButton(card, "btn_Delivery", "ToDeliver", new Vector2(60, 16), new Vector2(0, -54));
        delivery.Get<Button>()!.OnClick.AddListener(show.OrderDelivery);
        show.btn_Cancel = cancel;
        show.btn_Delivery = delivery;
        return card;
    }

    /// <summary>
    /// Needs the telephone component, so it can only run after BuildTelephone. Speech and Badges
    /// are called inside the initializer, and their boxes join the window before the manager is
    /// added to the panel.
    /// </summary>
    private static void FillComplete(SceneObject panel, TapPopTelephone phone)
    {
        var window = PopupPanels.Window(panel, new Vector2(170, 140));
        var (hat, glass) = Outfit(window, new Vector2(0, 46));
        panel.Add(new OrderCompleteManager
        {
            telephone = phone,
            speech = Speech(window, new Vector2(0, 8)),
            img_Hat = hat,
            img_Glass = glass,
            Badges = Badges(window, new Vector2(0, -30)),
            ac_Delivery = AudioResources.Effect("Count"),
        });
        panel.Add(new OrderCustomerSound { ac_Voice = OrderCustomerSound.Load() });
    }
}
