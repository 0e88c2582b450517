/*
 * Builds the contents of two lottery pop-ups in code: the result of a draw and the list of owned
 * prizes. Fill is the way in; for each panel it opens a window through PopupPanels, creates the
 * pictures and labels inside it, and finally adds a component (popLottery or popGiftList) that
 * holds references to them. Texts that depend on a draw or on owned amounts are created empty
 * here, and effects and prize groups start inactive, so this code settles only layout and wiring.
 * Positions are offsets from the window's centre, which is why the list's rows are reckoned from
 * half its height.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Services.Lottery;
using Bakery.Game.UI.Text;

namespace Bakery.Game.Scenes;

/// <summary>
/// The lottery's panels of the upper layer: "popLottery", the result with the ball, the rank's title and the six
/// prize groups, and "popGiftList", how many of each kind of prize are owned.
/// </summary>
internal static class LotteryPanels
{
    public static readonly Vector2 ResultSize = new(164, 200), ListSize = new(164, 236);
    /// <summary>
    /// The order matters: each name's index is also its group's index in popLottery.Gifts, and the
    /// last entry must stay the coin prize, because it gets a layout of its own.
    /// </summary>
    private static readonly string[] GiftNames = ["Gift_Premium", "Gift_Music", "Gift_Fashion", "Gift_Small", "Gift_Counter", "Gift_Coin"];

    /// <summary>
    /// The shop's text box goes only to the result panel, as scBack beside the panel's own
    /// csFlowText; a null is passed on unchanged.
    /// </summary>
    public static void Fill(SceneObject result, SceneObject list, FlowText? shopBox)
    {
        Result(result, shopBox);
        GiftList(list);
    }

    private static void Result(SceneObject panel, FlowText? shopBox)
    {
        var window = PopupPanels.Window(panel, ResultSize);
        var title = UiBuild.OneLine(UiBuild.Text(window, "txtTitle", "", new Vector2(120, 20), new Vector2(0, 80), 14f));
        var shine = Effect(window, "FX_RotateShine", ProductionArt.Fx("shine"), 96);
        var glitter = Effect(window, "FX_Glitter", ProductionArt.Fx("glitter"), 80);
        var smoke = Effect(window, "gFX_Smoke", ProductionArt.Fx("puff"), 70);
        var spark = Effect(window, "fxSpark", ProductionArt.Fx("light"), 60);
        var ball = UiBuild.Picture(window, "gImgColorBall", null, new Vector2(48), new Vector2(0, 24)).Get<Image>()!;
        var gifts = new LotteryGift?[GiftNames.Length];
        // Stops one short of the end: the five item prizes fill indices 0 to 4, and the coin group
        // takes index 5 on the next line.
        for (var i = 0; i < GiftNames.Length - 1; i++) gifts[i] = ItemGift(window, GiftNames[i]);
        gifts[^1] = CoinGift(window);
        var box = TextBoxes.FlowText(window, "csFlowText", new Vector2(150, 34), new Vector2(0, -56));
        panel.Add(new popLottery
        {
            gImgColorBall = ball,
            txtTitle = title,
            gFX_Smoke = smoke,
            FX_Glitter = glitter,
            FX_RotateShine = shine,
            fxSpark = spark,
            btnClose = panel.FindChild(PopupPanels.CloseButtonName),
            csFlowText = box,
            scBack = shopBox,
            Gifts = gifts,
            acDrum = AudioResources.Effect("Count"),
            acResult = AudioResources.Effect("Coin"),
        });
    }

    /// <summary>
    /// Every effect is centred on (0, 24), the ball's own position, so moving the ball means moving
    /// this offset too.
    /// </summary>
    private static SceneObject Effect(SceneObject window, string name, Engine.Resources.Sprite? sprite, float side)
    {
        var effect = UiBuild.Picture(window, name, sprite, new Vector2(side), new Vector2(0, 24));
        effect.SetActive(false);
        return effect;
    }

    /// <summary>An item prize: its picture and its name.</summary>
    private static LotteryGift ItemGift(SceneObject window, string name)
    {
        var group = new SceneObject(window, name);
        group.Add(new UiRect { SizeDelta = new Vector2(140, 90) }).AnchoredPosition = new Vector2(0, 16);
        var picture = UiBuild.Picture(group, "imgPrize", null, new Vector2(52), new Vector2(0, 8));
        var label = UiBuild.OneLine(UiBuild.Text(group, "txtName", "", new Vector2(130, 14), new Vector2(0, -30), 10f));
        group.SetActive(false);
        return group.Add(new LotteryGift { imgPrize = picture.Get<Image>(), txtName = label });
    }

    /// <summary>The consolation: coins, tickets and hearts, each with its amount.</summary>
    private static LotteryGift CoinGift(SceneObject window)
    {
        var group = new SceneObject(window, GiftNames[^1]);
        group.Add(new UiRect { SizeDelta = new Vector2(140, 90) }).AnchoredPosition = new Vector2(0, 16);
        // Builds one column in the group, the icon at height 10 and its amount below at -12, and
        // returns only the amount's label; columns stand 44 apart.
        Label Line(string name, Engine.Resources.Sprite? icon, float x)
        {
            UiBuild.Picture(group, "img_" + name, icon, new Vector2(24), new Vector2(x, 10));
            return UiBuild.Text(group, name, "", new Vector2(40, 14), new Vector2(x, -12), 11f);
        }
        var gift = new LotteryGift
        {
            txtCoin = Line("txtCoin", MainArt.Coin, -44),
            txtTicket = Line("txtTicket", MainArt.Ticket, 0),
            txtHeart = Line("txtHeart", MainArt.Heart, 44),
        };
        group.SetActive(false);
        return group.Add(gift);
    }

    private static void GiftList(SceneObject panel)
    {
        var window = PopupPanels.Window(panel, ListSize);
        UiBuild.OneLine(UiBuild.LocalizedText(window, "txt_Title", "Lottery_Gift_List", new Vector2(100, 16), new Vector2(0, ListSize.Y / 2 - 14), 11f));
        var texts = new Label?[PrizeKinds.All.Length];
        foreach (var kind in PrizeKinds.All)
        {
            // The enum's number serves as both array index and row, so the values in
            // PrizeKinds.All must be distinct and run from 0 to its length less one; a larger one
            // would overrun texts.
            var i = (int)kind;
            // Rows step down by 16 from 36 below the top edge: with a height of 236, kind 0 sits
            // at 118 - 36 = 82 and kind 1 at 66.
            var y = ListSize.Y / 2 - 36 - i * 16;
            var key = PrizeKinds.TextKey(kind);
            var name = UiBuild.OneLine(UiBuild.LocalizedText(window, "txt_" + key, key, new Vector2(90, 13), new Vector2(-28, y), 8f));
            name.Alignment = Alignment.MiddleLeft;
            texts[i] = UiBuild.Text(window, "txt" + kind, "", new Vector2(40, 13), new Vector2(52, y), 9f);
        }
        var amounts = new Label[3];
        string[] names = ["txtCoin", "txtTicket", "txtHeart"];
        for (var i = 0; i < 3; i++)
        {
            // The bars stand at x -52, 0 and 52, 20 above the bottom edge (y = -118 + 20 = -98);
            // their order must match the indices given to popGiftList below.
            var bar = UiBuild.Box(window, names[i], new Vector2(48, 18), new Vector2(-52 + i * 52, -ListSize.Y / 2 + 20), new Colour(0.97f, 0.9f, 0.75f));
            bar.Get<Image>()!.ReceivesPointer = false;
            amounts[i] = UiBuild.OneLine(UiBuild.Text(bar, "Text", "", new Vector2(46, 14), Vector2.Zero, 7f));
        }
        panel.Add(new popGiftList { KindTexts = texts, txtCoin = amounts[0], txtTicket = amounts[1], txtHeart = amounts[2] });
    }
}
