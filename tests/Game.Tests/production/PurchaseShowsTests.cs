/*
 * Buys upgrades through the real popups in the loaded main scene and checks that the level, the
 * open panel and the object in the world change together. Each test starts from Rich, keeps hold
 * of the panel or object, buys, and reads it again without reopening it. Open and Confirm step
 * frames because the popups need time to slide in before their buttons respond. Prices come from
 * Facility.Cost, whose second argument is the level held before the purchase.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Production.Storage;
using Bakery.Game.Production.Upgrade;
using Bakery.Game.Scenes;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Tests.production;

/// <summary>In the main scene: every purchase shows at once, on the board and where the facility stands, without a reload.</summary>
[Collection(Statics.Collection)]
public sealed class PurchaseShowsTests
{
    /// <summary>
    /// Path prefix of the upgrade panels, with the closing slash so that a panel name can be added
    /// directly.
    /// </summary>
    private const string Layer = "PopCanvas/" + FieldContent.UpgradeLayer + "/";

    /// <summary>The new game's facilities and coins enough for anything.</summary>
    private static ProductionRig Rich() => new(() =>
    {
        DB.D_Level = new Dictionary<string, int> { ["Storage"] = 1, ["Oven_0"] = 1, ["Basket_0"] = 1, ["Basket_1"] = 1, ["Ground_0"] = 1 };
        DB.D_Coin = 1_000_000;
    });

    private static SceneObject Open(ProductionRig rig, string panel)
    {
        PopLayer.Open(FieldContent.UpgradeLayer, panel);
        rig.Run(0.5f);
        return rig.Find(Layer + panel);
    }

    /// <summary>Waits until the confirmation stands shown, then presses its yes button.</summary>
    private static void Confirm(ProductionRig rig)
    {
        rig.Run(0.5f);
        rig.Find("PopCanvas/PopSub/" + PopUpGradeCheck.PanelName + "/Contents/btnYes").Get<Button>()!.OnClick.Invoke();
        rig.Run(0.5f);
    }

    /// <summary>
    /// The tab comes first because it chooses what the level-up button buys: here 0 buys the
    /// storage and 2 the second oven. The button only opens the question; the purchase happens in
    /// Confirm. The board is returned still open, so callers see whether it refreshed itself.
    /// </summary>
    private static UpgradeBoard BuyOnBoard(ProductionRig rig, int tab)
    {
        var panel = Open(rig, UpgradePopups.MakeUpgrade);
        panel.Get<PopMakeUpGrade>()!.TapAction(tab);
        var board = panel.GetInDescendants<UpgradeBoard>()!;
        board.TapLevelUp();
        Confirm(rig);
        return board;
    }

    [Fact]
    public void A_bought_second_oven_stands_in_the_kitchen_at_once_and_bakes_in_sight()
    {
        using var rig = Rich();
        rig.ShowKitchen();
        // The oven object exists before it is bought but is hidden, so buying shows it and needs
        // no new object.
        Assert.False(rig.Oven("Oven_1").Object.ActiveInHierarchy);

        var board = BuyOnBoard(rig, 2);

        Assert.Equal(1, Facility.Level("Oven_1"));
        var oven = rig.Oven("Oven_1");
        Assert.True(oven.Object.ActiveInHierarchy);
        Assert.True(oven.Oven1!.ActiveInHierarchy);
        Assert.True(board.gr_Oven!.FindChild("gr_Lv_1")!.ActiveSelf);
        // The board now offers the next step, so the price shown is the one from level 1 upward.
        Assert.Equal(Facility.Cost("Oven_1", 1).ToString(), board.txtCost!.Text);

        PopLayer.ActivePanel(FieldContent.UpgradeLayer, UpgradePopups.MakeUpgrade)!.PopClose();
        // Being visible is not enough: the new oven must also accept a dough from the chooser and
        // run its timer.
        DB.D_OvenDough = "Mini";
        CD.C_SelectRecipe = "Mini";
        PopMain.Open("popMakeResult");
        rig.Run(0.5f);
        rig.Chooser("Oven_1").Tap_InOven();
        rig.Run(1f);
        Assert.True(oven.g_Balloon_Time!.ActiveInHierarchy);
        Assert.NotEqual("", oven.txt_Timer!.Text);
    }

    [Fact]
    public void A_bought_storage_level_shows_on_the_board_and_in_the_kitchen_at_once()
    {
        using var rig = Rich();
        rig.ShowKitchen();
        // Taken before the purchase and read again after it, so the picture must follow the new
        // level by itself.
        var picture = rig.Find("World_Make/Kitchen/" + StorageBread.DeleteArgument + "/MiniStorage").Get<Storage>()!;
        Assert.Equal(1, picture.iLevel);

        var board = BuyOnBoard(rig, 0);

        Assert.Equal(2, Facility.Level(Facility.Storage));
        Assert.True(board.gr_Storage!.FindChild("gr_Lv_2")!.ActiveSelf);
        Assert.Equal(2, picture.iLevel);
        Assert.True(picture.Storage2!.ActiveInHierarchy);
        Assert.False(picture.Storage1!.ActiveInHierarchy);
    }

    [Fact]
    public void A_bought_basket_stands_in_the_hall_and_the_list_at_once_after_one_question()
    {
        using var rig = Rich();
        var list = Open(rig, UpgradePopups.HallUpgrade).Get<PopHallUpGrade>()!;
        // Basket_3 is not offered yet: its entry appears only once Basket_2 is owned, which the
        // end of the test confirms.
        Assert.False(list.gBasket[3]!.ActiveSelf);

        list.gBasket[2]!.Get<PrefabBasket>()!.TapBasket();
        var buy = rig.Find("PopCanvas/PopSub/" + PopUpGradeBasket.PanelName + "/Contents/btnUpgrade").Get<Button>()!;
        var question = rig.Find("PopCanvas/PopSub/" + PopUpGradeBasket.PanelName).Get<PopUpGradeBasket>()!.txtText!.Text;
        // Names shown to the player count from 1 while keys count from 0, so Basket_2 is "Basket
        // 3". The price is the one from level 0, as the basket is not owned yet.
        Assert.Contains("Basket 3", question);
        Assert.Contains(Facility.Cost("Basket_2", 0).ToString(), question);
        // Still sliding in: the question is not readable yet, so the button does nothing.
        buy.OnClick.Invoke();
        Assert.Equal(0, Facility.Level("Basket_2"));
        rig.Run(0.5f);
        buy.OnClick.Invoke();
        rig.Run(0.5f);

        // No further dialog may follow: this popup is itself the question, so a single press on
        // its button completes the purchase.
        Assert.Null(rig.Dialog);
        Assert.Equal(1, Facility.Level("Basket_2"));
        Assert.True(rig.BasketView(2).Size_S!.ActiveInHierarchy);
        Assert.True(list.gBasket[3]!.ActiveSelf);
        Assert.Equal("Lv1", list.gBasket[2]!.Get<PrefabBasket>()!.txtLevel!.Text);
    }

    [Fact]
    public void A_bought_field_level_shows_its_new_yield_on_the_open_panel()
    {
        using var rig = Rich();
        rig.Switch("Field");
        var panel = Open(rig, FieldContent.GroundPanel + 0);
        var board = panel.GetInDescendants<Board>()!;
        // The field board shows its level as a yield, "x1" at level 1 and "x2" at level 2.
        Assert.Equal("x1", board.txt_Level!.Text);

        panel.Get<GroundUpGrade>()!.Push_GroundUpGrade();
        var question = rig.Find("PopCanvas/PopSub/" + PopUpGradeCheck.PanelName).Get<PopUpGradeCheck>()!.txtText!.Text;
        Assert.Equal($"Raise Field 1 from level 1 to level 2 for {Facility.Cost("Ground_0", 1)} coins?", question);
        Confirm(rig);

        Assert.Equal(2, Facility.Level("Ground_0"));
        Assert.Equal("x2", board.txt_Level.Text);
        // The price moves on as well: after the purchase the open panel shows the cost from level
        // 2, not the one just paid.
        Assert.Equal(Facility.Cost("Ground_0", 2).ToString(), panel.Get<GroundUpGrade>()!.txt_Coin!.Text);
    }
}
