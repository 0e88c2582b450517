/*
 * Checks buying upgrades for storage, ovens, baskets and fields, from the price shown to the
 * level, coins and counters left behind. The constructor builds a small scene with a fixed price
 * table, a cover, the two popup layers and eight hall baskets, then lets `UpgradePopups.Build`
 * connect them. The board and the field panel ask through the shared `PopUpGradeCheck`, whereas
 * the basket popup and the storage panel buy directly. Expected coin totals start from the 20000
 * set in the constructor, and `Facility.Raise` is tested by itself for its refusals.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Hall.Basket;
using Bakery.Game.Production.Field;
using Bakery.Game.Production.Upgrade;
using Bakery.Game.Scenes;
using Bakery.Game.UI.Cover;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Tests.production;

[Collection(Statics.Collection)]
public sealed class UpgradeTests : IDisposable
{
    private readonly FieldRig _rig;
    private readonly SceneObject _sub, _main, _hall;

    public UpgradeTests()
    {
        // A key names the facility and the level being left, so `Oven_1_Lv_0` is the 5000 paid to
        // go from 0 to 1. A price of 0 at level 4 means there is no further step to sell.
        var costs = new Dictionary<string, int>
        {
            ["Storage_Lv_1"] = 1000, ["Storage_Lv_2"] = 5000, ["Storage_Lv_4"] = 0,
            ["Oven_1_Lv_0"] = 5000, ["Oven_1_Lv_1"] = 6000, ["Oven_0_Lv_4"] = 0,
            ["Basket_3_Lv_0"] = 1000, ["Basket_3_Lv_1"] = 3000,
            ["Ground_0_Lv_0"] = 0, ["Ground_1_Lv_0"] = 3000, ["Ground_1_Lv_1"] = 2000, ["Ground_1_Lv_2"] = 7000, ["Ground_1_Lv_3"] = 18000,
        };
        _rig = new FieldRig(FieldRig.DefaultValues, costs);
        DB.D_Level = new Dictionary<string, int>() { ["Storage"] = 1, ["Oven_0"] = 4, ["Oven_1"] = 0, ["Basket_2"] = 1, ["Basket_3"] = 0, ["Ground_0"] = 1 };
        DB.D_Coin = 20000;
        var cover = new SceneObject(new SceneObject(_rig.Scene, "Manager"), "CoverManager");
        // Built off, as a template is, so the cover finds its parts when created.
        cover.SetActive(false);
        CoverTemplate.Build(cover);
        cover.SetActive(true);
        var canvas = UiBuild.Canvas(_rig.Scene, "PopCanvas", 100).Object;
        _main = PopupPanels.Layer(canvas, PopMain.LayerName);
        _sub = PopupPanels.Layer(canvas, PopSub.LayerName);
        // Both panels must stand in the layer before `UpgradePopups.Build` is handed that layer
        // further down.
        PopupPanels.Panel(_sub, PopUpGradeCheck.PanelName);
        PopupPanels.Panel(_sub, PopUpGradeBasket.PanelName);
        _hall = new SceneObject(_rig.Scene, "HallBaskets");
        // The baskets carry just the `Size_S` part, whose active state tells the tests whether the
        // hall was redrawn.
        for (var i = 0; i < 8; i++)
        {
            var basket = new SceneObject(_hall, "Basket_" + i);
            var small = new SceneObject(basket, "Size_S");
            basket.Add(new BasketSystem { Size_S = small });
        }
        UpgradePopups.Build(_main, _sub, _hall);
        _rig.Step();
    }

    public void Dispose()
    {
        // The flag is static and a purchase test expects it to be false, so a refusal in one test
        // must not carry over to the next.
        PopCheck.Snow = false;
        _rig.Dispose();
    }

    private static int Level(string id) => Facility.Level(id);

    private PopUpGradeCheck Check => _sub.FindChild(PopUpGradeCheck.PanelName)!.Get<PopUpGradeCheck>()!;

    /// <summary>
    /// The panel is switched on and given one frame before the board is used. `ReloadObject` then
    /// picks the facility: 0 is Storage, 1 is Oven_0 and 2 is Oven_1.
    /// </summary>
    private UpgradeBoard Board()
    {
        var panel = _main.FindChild(UpgradePopups.MakeUpgrade)!;
        panel.SetActive(true);
        _rig.Step();
        return panel.GetInDescendants<UpgradeBoard>()!;
    }

    [Fact]
    public void The_second_oven_bought_from_level_0_costs_its_level_0_row_counts_once_and_shows_level_1()
    {
        var board = Board();
        board.ReloadObject(2);
        Assert.Equal("5000", board.txtCost!.Text);
        Assert.True(board.gr_Oven!.FindChild("gr_Lv_0")!.ActiveSelf);

        board.TapLevelUp();
        Assert.True(_sub.FindChild(PopUpGradeCheck.PanelName)!.ActiveSelf);
        // The confirmation ignores taps while it slides in, so it needs this time before the yes
        // can count.
        _rig.Run(0.3f);
        // Two taps in the same frame must buy once: 20000 - 5000 leaves 15000, the level is 1 and
        // not 2, and `AddOven` has gone up by one.
        Check.TapUpGrade();
        Check.TapUpGrade();

        Assert.Equal((1, 15000, 1), (Level("Oven_1"), DB.D_Coin, LogClass.Get("AddOven")));
        Assert.True(board.gr_Oven.FindChild("gr_Lv_1")!.ActiveSelf);
        Assert.False(board.gr_Oven.FindChild("gr_Lv_0")!.ActiveSelf);
        Assert.Equal("6000", board.txtCost.Text);

        // The same confirmation once re-armed buys nothing more: its step was taken.
        _rig.Run(0.5f);
        Check.TapUpGrade();
        Assert.Equal((1, 15000, 1), (Level("Oven_1"), DB.D_Coin, LogClass.Get("AddOven")));
    }

    [Fact]
    public void A_board_level_priced_at_zero_hides_the_buy_button()
    {
        var board = Board();
        // Oven_0 stands at level 4, where the table says 0. Going back to Storage checks that the
        // hidden button returns with a real price.
        board.ReloadObject(1);
        Assert.False(board.btn_Buy!.ActiveSelf);
        board.ReloadObject(0);
        Assert.True(board.btn_Buy.ActiveSelf);
        Assert.Equal("1000", board.txtCost!.Text);
    }

    [Fact]
    public void Coins_spent_between_the_question_and_the_yes_buy_nothing_and_say_so()
    {
        var board = Board();
        board.ReloadObject(0);
        board.TapLevelUp();
        _rig.Run(0.3f);
        // The question was asked while 20000 coins covered the price of 1000. Lowering them to 500
        // shows that the balance is checked again at the moment of the yes.
        DB.D_Coin = 500;
        Check.TapUpGrade();
        Assert.Equal((1, 500), (Level("Storage"), DB.D_Coin));
        Assert.True(PopCheck.Snow);
    }

    [Fact]
    public void Buying_the_fourth_basket_uncovers_the_fifth_gives_a_look_and_redraws_the_hall()
    {
        var list = _main.FindChild(UpgradePopups.HallUpgrade)!;
        list.SetActive(true);
        var entries = list.GetInDescendants<PopHallUpGrade>()!.gBasket;
        // With Basket_3 still at level 0 the list stops at that basket; the next entry appears
        // once it has been bought.
        Assert.Equal([true, true, true, true, false, false, false, false], entries.Select(e => e!.ActiveSelf));
        Assert.Equal("Lv0", entries[3]!.Get<PrefabBasket>()!.txtLevel!.Text);

        entries[3]!.Get<PrefabBasket>()!.TapBasket();
        var popup = _sub.FindChild(PopUpGradeBasket.PanelName)!;
        Assert.True(popup.ActiveSelf);
        _rig.Run(0.3f);
        // The popup is the question: its button buys, with no second dialog.
        popup.Get<PopUpGradeBasket>()!.TapUpGrade();
        Assert.False(PopCheck.Snow);

        Assert.Equal((1, 19000, 1), (Level("Basket_3"), DB.D_Coin, LogClass.Get("AddBasket")));
        // Going from level 0 to 1 also puts the default look among the owned interiors and sets it
        // on this basket, so a new basket has something to show.
        Assert.Equal(1, DB.Val(DB.D_InteriorHave, PopUpGradeBasket.DefaultLook));
        Assert.Equal(PopUpGradeBasket.DefaultLook, DB.Val(DB.D_InteriorSet, "Basket_3"));
        Assert.True(_hall.FindChild("Basket_3/Size_S")!.ActiveSelf);
        // The fifth basket is now offered in the list but not owned, so it stays hidden in the
        // hall.
        Assert.False(_hall.FindChild("Basket_4/Size_S")!.ActiveSelf);
        Assert.True(entries[4]!.ActiveSelf);
        Assert.Equal("Lv1", entries[3]!.Get<PrefabBasket>()!.txtLevel!.Text);
    }

    /// <summary>
    /// Level 0 to 1 raises the level without counting a farm, and so do the steps to 3 and 4. The
    /// dearest case leaves 20000 - 18000 = 2000 coins.
    /// </summary>
    [Theory]
    [InlineData(0, 3000, false)]
    [InlineData(1, 2000, true)]
    [InlineData(2, 7000, false)]
    [InlineData(3, 18000, false)]
    public void A_field_step_counts_a_new_farm_only_from_level_1_to_2(int from, int price, bool counts)
    {
        DB.D_Level = DB.Val(DB.D_Level, "Ground_1", from);
        var panel = new SceneObject(_rig.Scene, "GroundPanel");
        // Kept inactive until the fields are assigned, because the panel fills in its price when
        // it is switched on.
        panel.SetActive(false);
        var fields = new SceneObject(_rig.Scene, "World_Field").Add(new World_Field_Event
        {
            Ground1 = new SceneObject(_rig.Scene, "Ground1"),
        });
        var upgrade = panel.Add(new GroundUpGrade
        {
            GroundNumber = 1,
            txt_Coin = new SceneObject(panel, "txt_Coin").Add<Label>(),
            g_btnUpgrade = new SceneObject(panel, "btn"),
            scWorldFieldEvent = fields,
        });
        panel.SetActive(true);
        Assert.Equal(price.ToString(), upgrade.txt_Coin!.Text);

        upgrade.Push_GroundUpGrade();
        _rig.Run(0.3f);
        Check.TapUpGrade();
        Assert.Equal((from + 1, 20000 - price, counts ? 1 : 0), (Level("Ground_1"), DB.D_Coin, LogClass.Get("AddFarm")));
        Assert.True(fields.Ground1!.ActiveSelf);
        // The button disappears exactly when the purchase reaches level 4, the top for a field.
        Assert.Equal(from + 1 == 4, !upgrade.g_btnUpgrade!.ActiveSelf);
    }

    [Theory]
    [InlineData(3, "x3")]
    [InlineData(4, "Level_Max")]
    [InlineData(1, "x1")]
    public void The_field_board_reads_the_most_sheaves_or_max(int level, string text)
    {
        DB.D_Level = DB.Val(DB.D_Level, "Ground_2", level);
        var host = new SceneObject(_rig.Scene, "Board");
        host.SetActive(false);
        var board = host.Add(new Board { GroundNumber = 2, txt_Level = new SceneObject(host, "txt").Add<Label>() });
        host.SetActive(true);
        Assert.Equal(text, board.txt_Level!.Text);
    }

    [Fact]
    public void A_double_tap_on_the_storage_panel_buys_one_level_and_never_passes_the_top()
    {
        var host = new SceneObject(_rig.Scene, "PopStorageBg");
        host.SetActive(false);
        var button = new SceneObject(host, "btn");
        button.Add<Button>();
        var panel = host.Add(new PopStorageBg { g_btnUpgrade = button });
        host.SetActive(true);
        Assert.True(button.Get<Button>()!.Interactable);

        // This panel has no confirmation, so two taps follow each other directly. One charge of
        // 5000 and one level are expected from the pair.
        panel.Tap_LevelUp();
        panel.Tap_LevelUp();
        Assert.Equal((2, 15000), (Level("Storage"), DB.D_Coin));

        DB.D_Level = DB.Val(DB.D_Level, "Storage", 3);
        // Switching the panel off and on makes it read the changed level. At 3 it hides its
        // button, and calling the tap regardless must leave the level alone.
        host.SetActive(false);
        host.SetActive(true);
        Assert.False(button.ActiveSelf);
        panel.Tap_LevelUp();
        Assert.Equal(3, Level("Storage"));
    }

    [Fact]
    public void A_purchase_checks_the_limit_of_each_facility_when_it_runs()
    {
        DB.D_Level = new Dictionary<string, int>() { ["Storage"] = 4, ["Oven_2"] = 4, ["Basket_5"] = 3, ["Ground_2"] = 4 };
        // A price of 0 rules out coins as the reason for refusal, leaving the limit: 4 for
        // storage, ovens and fields, 3 for baskets.
        foreach (var id in new[] { "Storage", "Oven_2", "Basket_5", "Ground_2" })
            Assert.Equal(Facility.Refusal.Level, Facility.Raise(id, Level(id), 0));
        Assert.Equal(20000, DB.D_Coin);
        // The price is one coin above the balance, and a refusal must change neither level nor
        // coins.
        Assert.Equal(Facility.Refusal.Coins, Facility.Raise("Oven_1", 0, 20001));
        Assert.Equal((0, 20000), (Level("Oven_1"), DB.D_Coin));
    }
}
