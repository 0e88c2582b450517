/*
 * Builds the lottery page and returns its text box, which the shop's tab component, tutorial and
 * lottery panel share. Everything that belongs to a turn hangs under one machine object: Build
 * makes the drum, ball and card counter first, then gives them to StampShopButton, whose methods
 * the stamp and coin buttons call. The gold ticket has its own component and button below them.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Services.Ads;
using Bakery.Game.Services.Lottery;
using Bakery.Game.Services.Shop;
using Bakery.Game.UI.Popup.Panels;
using Bakery.Game.UI.Text;
using UiButton = Bakery.Engine.UI.Button;

namespace Bakery.Game.Scenes;

/// <summary>
/// The shop's stamp page: the lottery drum with the ball it drops, the stamp cards held, the list of prizes,
/// and the turns for a card, for 500 coins or for a gold ticket.
/// </summary>
internal static class StampPage
{
    /// <summary>
    /// Name of the object that carries StampShopButton and holds the drum, the buttons and the card
    /// counter.
    /// </summary>
    public const string Machine = "g_Machine";
    private static readonly Vector2 TurnSize = new(78, 20);

    public static FlowText Build(SceneObject page)
    {
        var box = ShopPages.Box(page, "scStampText");
        var machine = new SceneObject(page, Machine);
        machine.Add(new UiRect()).Stretch();

        var drum = UiBuild.Picture(machine, "aniGaraGara", ShopArt.Drum, new Vector2(72), new Vector2(28, 26));
        // Plays once: a key every 0.35 seconds swings the drum between -10 and 10, eases to -6 and
        // ends upright at 2.8 seconds. Ending at 0 matches the still state, so changing to that
        // state causes no jump.
        var roll = new AnimationState(StampShopButton.DrumState, loop: false)
            .Key(AnimatedProperty.Angle, new AnimationKey(0, 0), new AnimationKey(0.35f, -10), new AnimationKey(0.7f, 10),
                new AnimationKey(1.05f, -10), new AnimationKey(1.4f, 10), new AnimationKey(1.75f, -10), new AnimationKey(2.1f, 10),
                new AnimationKey(2.45f, -6), new AnimationKey(2.8f, 0));
        var still = new AnimationState(PopShopTab.Stand, loop: true).Key(AnimatedProperty.Angle, new AnimationKey(0, 0), new AnimationKey(1f, 0));
        var drumAnimator = drum.Add(new Animator { Graph = new AnimatorGraph().Add(still).Add(roll) });
        // The ball's resting place is a separate parent, so the ball's own position is zero at
        // rest and any movement is an offset from home. Home lies at the drum's lower left, around
        // its bottom edge at 26 - 36 = -10.
        var home = new SceneObject(machine, "g_BallHome");
        home.Add(new UiRect { SizeDelta = new Vector2(12) }).AnchoredPosition = new Vector2(6, -12);
        // Made without a sprite and switched off below, so no blank square shows before a ball is
        // dropped.
        var ball = UiBuild.Picture(home, "g_ball", null, new Vector2(12), Vector2.Zero);
        ball.SetActive(false);

        var cards = StampCards(machine);
        GiftListButton(machine);

        // With a width of 78 and centres at -42 and 42, the two buttons leave 6 units between
        // them.
        var stampTurn = UiBuild.LocalizedButton(machine, "btn_TurnStamp", "Lottery_Turn_Stamp", TurnSize, new Vector2(-42, -54));
        var coinTurn = UiBuild.LocalizedButton(machine, "btn_TurnCoin", "Lottery_Turn_Coin", TurnSize, new Vector2(42, -54));
        UiBuild.Faced(coinTurn, "orange");
        // Has to exist before the two listeners below, which are bound to its methods. The card
        // counter goes in as g_Stamp, the same object that opens the card popup when tapped.
        var shop = machine.Add(new StampShopButton
        {
            g_ball = ball,
            aniGaraGara = drumAnimator,
            g_Stamp = cards,
            acGaraGara = AudioResources.Effect("Count"),
            acBallDrop = AudioResources.Effect("Click"),
            acStamp = AudioResources.Effect("Coin"),
        });
        stampTurn.Get<UiButton>()!.OnClick.AddListener(shop.Tap_Turn_Stamp);
        coinTurn.Get<UiButton>()!.OnClick.AddListener(shop.Tap_Turn_Coin);
        GoldTicket(machine);
        return box;
    }

    /// <summary>The full cards held; a tap shows the card as it stands, adding nothing.</summary>
    private static SceneObject StampCards(SceneObject machine)
    {
        var cards = UiBuild.Box(machine, "g_Stamp", new Vector2(56, 24), new Vector2(-54, 44), UiBuild.Cream);
        cards.Add<UiButton>().OnClick.AddListener(() => PopSub.Open(PopAdStamp.PanelName, 0));
        UiBuild.Picture(cards, "img_Card", AdPanels.StampCard, new Vector2(18), new Vector2(-16, 0));
        // "x0" is only the starting text; the label's object goes to IconStampCard.
        var count = UiBuild.Text(cards, "txt_Count", "x0", new Vector2(28, 14), new Vector2(12, 0), 10f);
        cards.Add(new IconStampCard { txt_Count = count.Object });
        return cards;
    }

    /// <summary>
    /// Opens the list of prizes by panel name. It shares the x of the card counter and sits 30
    /// units lower, which leaves 6 units between the two boxes.
    /// </summary>
    private static void GiftListButton(SceneObject machine)
    {
        var list = UiBuild.Box(machine, "btn_GiftList", new Vector2(56, 24), new Vector2(-54, 14), UiBuild.Cream);
        list.Add<UiButton>().OnClick.AddListener(() => PopSub.Open(popGiftList.PanelName));
        UiBuild.Picture(list, "img_Gift", ShopArt.GiftList, new Vector2(16), new Vector2(-18, 0));
        UiBuild.OneLine(UiBuild.LocalizedText(list, "Text", "Lottery_Gift_List", new Vector2(34, 12), new Vector2(8, 0), 8f));
    }

    /// <summary>Shown only while a gold ticket is held; its turn is asked of the machine it sits on.</summary>
    private static void GoldTicket(SceneObject machine)
    {
        // The group fills the machine and has no image of its own; just the button inside it is
        // drawn.
        var group = new SceneObject(machine, "GoldTicketButton");
        group.Add(new UiRect()).Stretch();
        var button = UiBuild.Box(group, "goButton", new Vector2(84, 22), new Vector2(0, -84), UiBuild.ButtonFace);
        button.Add<UiButton>();
        UiBuild.Faced(button, "orange");
        UiBuild.Picture(button, "img_GoldTicket", ShopArt.GoldTicket, new Vector2(18), new Vector2(-26, 1));
        var count = UiBuild.Text(button, "txtCount", "x0", new Vector2(40, 14), new Vector2(10, 1), 10f);
        count.Colour = Engine.Mathematics.Colour.White;
        // The component sits on the group, not on goButton, so hiding the button leaves the
        // component's own object active and able to show it again.
        var gold = group.Add(new GoldTicketButton { goButton = button, txtCount = count.Object });
        button.Get<UiButton>()!.OnClick.AddListener(gold.ClickUesTicket);
    }
}
