/*
 * Builds the popup canvas of the main scene from lists of panel names. Build makes one layer after
 * another, creates a stub panel for each listed name, and fills a few of them at once.
 * MainScene.Build then passes the returned canvas to the other builders, which reach layers and
 * panels by name, so a name is the link between a panel and its content. Layers made later are
 * later siblings and lie over the earlier ones.
 */
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;
using Bakery.Game.UI.Popup.Panels;
using Bakery.Game.UI.Popup.Tagged;

namespace Bakery.Game.Scenes;

/// <summary>
/// The main scene's popup canvas: the lower and upper panel layers, the tutorial's own layer, and the tagged
/// layers of the manuals, events and the item detail panel. Every panel starts off.
/// </summary>
internal static class MainScenePopups
{
    public const string CanvasName = "PopCanvas";
    /// <summary>
    /// Lies over the main canvas at 0 and under the kitchen's popup canvas at 110.
    /// </summary>
    public const int SortOrder = 100;
    public const string TutorialLayer = "PopTutorial";
    public const string ItemView = "popItemView";

    /// <summary>
    /// Panels are found by these names, for example popMakeResult through a path under the PopMain
    /// layer, so renaming one here breaks its lookup elsewhere.
    /// </summary>
    public static readonly string[] MainPanels =
    [
        "popStorage", "popRecipeList", "popRecipeView", "popMakeResult", "popLoginBonus", "popEditFashion",
        "popEditSelect", "popEditSelectMusic", "popOrderList", "popTodoList", "popTelephoneCall", "popOrderCreate", ShopPanel.Name,
    ];

    public static readonly string[] SubPanels =
    [
        "popAdLoading", "popAdStamp", "popBreadCheck", "popUpGradeCheck", "popUpGradeBasket", "popShopBuyTicket",
        "popLottery", "popGiftList", "popManuel", "popRewardView", "popLoginBonusResult", "popEventRewardResult",
        "popHeartFairyResult", "popInterstitialReward", "popPurchasing", "popPurchasingResult", "popOrderComplete",
        "popTodoDailyResult", "popTodoEasyResult", "popNotesDancers", ReportPanel.Name,
    ];

    public static readonly string[] TutorialPanels =
    [
        "popTouchBlock", "popFirstEvent", "popButtonKitchen", "popButtonFarm", "popButtonFarmGet",
        "popButtonCooking", "popOven", "popButtonHall", "popBasket", "popButtonTodo",
    ];

    /// <summary>
    /// Replaces the default cream on the window's Image of each SubPanels panel.
    /// </summary>
    private static readonly Colour SubColour = new(0.93f, 0.88f, 1f);

    public static SceneObject Build(Scene scene)
    {
        var canvas = UiBuild.Canvas(scene, CanvasName, SortOrder).Object;

        var main = PopupPanels.Layer(canvas, PopMain.LayerName);
        foreach (var name in MainPanels) PopupPanels.Panel(main, name);
        PopupPanels.TaggedLayer(canvas, PopupTag.PopupMain);

        var sub = PopupPanels.Layer(canvas, PopSub.LayerName);
        foreach (var name in SubPanels) PopupPanels.Panel(sub, name, Bakery.Game.UI.Popup.Panels.Animation_Type.Fade, Bakery.Game.UI.Popup.Panels.Animation_Type.Fade, SubColour);
        // The three fills need their panels to exist already: each looks one up by name without a
        // null check, so its name must stay in SubPanels.
        ReportPanel.Fill(sub.FindChild(ReportPanel.Name)!);
        PurchaseResultPanel.Fill(sub.FindChild("popPurchasingResult")!);
        InterstitialRewardPanel.Fill(sub.FindChild(Services.Ads.AdSceneMoveInterstitial.RewardPanel)!);
        BuildItemView(PopupPanels.TaggedLayer(canvas, PopupTag.PopupSub));
        PopupPanels.TaggedLayer(canvas, PopupTag.PopupShere);
        PopupPanels.TaggedLayer(canvas, PopupTag.PopupEvent);

        // Made last, so the tutorial's panels lie over the other layers of this canvas; they open
        // and close with type Non.
        var tutorial = PopupPanels.Layer(canvas, TutorialLayer);
        foreach (var name in TutorialPanels) PopupPanels.Panel(tutorial, name, Bakery.Game.UI.Popup.Panels.Animation_Type.Non, Bakery.Game.UI.Popup.Panels.Animation_Type.Non);
        return canvas;
    }

    private static void BuildItemView(SceneObject layer)
    {
        var panel = PopupPanels.TaggedPanel(layer, ItemView, Bakery.Game.UI.Popup.Tagged.Animation_Type.Fade, Bakery.Game.UI.Popup.Tagged.Animation_Type.Fade);
        // TaggedPanel has already made this window at 160 by 200, with offsets counted from its
        // centre.
        var window = panel.FindChild(PopContents.ContentsName)!;
        // The rows are stacked without overlap: the icon spans y 26 to 74, the name 0 to 20 and
        // the text -70 to -10. Both texts start empty.
        panel.Add(new PopItemView
        {
            img_Icon = UiBuild.Box(window, "img_Icon", new(48, 48), new(0, 50), Colour.White),
            txt_Name = UiBuild.Text(window, "txt_Name", "", new(150, 20), new(0, 10), 14f).Object,
            txt_Text = UiBuild.Text(window, "txt_Text", "", new(150, 60), new(0, -40)).Object,
        });
    }
}
