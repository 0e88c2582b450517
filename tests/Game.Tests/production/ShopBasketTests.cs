/*
 * Checks the coin shop's basket on a small shop built in code. Each row changes its item's count
 * in the static CD.C_ShopBag through CountSet and then has the shared total bar work out the sum,
 * its colour and whether buying is open. The nested Shop builds canvas, total bar and rows on a
 * views rig and disposes that rig with itself. Tests may write counts or coins straight into CD
 * and DB, but the bar follows only after a CountSet or a Reload.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Production.Inventory;
using Bakery.Game.Scenes;
using Bakery.Game.Services.Shop;
using Bakery.Game.UI.Presets;

namespace Bakery.Game.Tests.production;

/// <summary>The coin shop's basket rows and total on a small fixture: the shop's own panel comes with the shop.</summary>
[Collection(Statics.Collection)]
public class ShopBasketTests
{
    /// <summary>A total bar and one row per item, on a canvas of their own; "i_flour" costs 10, "i_milk" 15.</summary>
    private sealed class Shop : IDisposable
    {
        /// <summary>
        /// The total bar is built before the rows because each row keeps a reference to it. With no
        /// items there is a bar alone, for tests that build a row themselves. The closing step
        /// gives the new components one frame before a test uses them.
        /// </summary>
        public Shop(params string[] items)
        {
            Rig = new ViewsRig();
            Root = UiBuild.Canvas(Rig.Scene, "Shop", 0).Object;
            var text = UiBuild.Text(Root, "g_txt_TotalCoin", "0", new Vector2(60, 16), Vector2.Zero);
            Total = Root.Add(new UI_ShopCoinTotal
            {
                g_txt_TotalCoin = text.Object,
                btn_Buy = UiBuild.Button(Root, "btn_Buy", "Buy", new Vector2(40, 16), new Vector2(0, -20)),
            });
            foreach (var item in items)
            {
                var row = UiBuild.Box(Root, item, new Vector2(60, 20), Vector2.Zero, UiBuild.Cream);
                row.Add(new UI_ItemList
                {
                    sa_Icon = ProductionArt.Items(),
                    img_Icon = UiBuild.Box(row, "img_Icon", new Vector2(16, 16), Vector2.Zero, UiBuild.Cream).Get<Image>(),
                    txt_Name = UiBuild.Text(row, "txt_Name", "", new Vector2(40, 10), Vector2.Zero),
                    txt_Cost = UiBuild.Text(row, "txt_Cost", "", new Vector2(40, 10), Vector2.Zero),
                    txt_Count = UiBuild.Text(row, "txt_Count", "", new Vector2(40, 10), Vector2.Zero),
                    txt_Inventory = UiBuild.Text(row, "txt_Inventory", "", new Vector2(40, 10), Vector2.Zero),
                    ui_ShopCoinTotal = Total,
                });
            }
            Rig.Step();
        }

        public ViewsRig Rig { get; }
        public SceneObject Root { get; }
        public UI_ShopCoinTotal Total { get; }
        public UI_ItemList Row(string item) => Root.FindChild(item)!.Get<UI_ItemList>()!;
        public Label TotalText => Total.g_txt_TotalCoin!.Get<Label>()!;
        public bool CanBuy => Total.btn_Buy!.Get<Button>()!.Interactable;

        public void Dispose() => Rig.Dispose();
    }

    [Fact]
    public void A_row_shows_the_item_its_cost_as_written_the_basket_and_the_stock()
    {
        // No items are passed, since the row must be added after stock and basket are set: its
        // texts are read right after Add, without a frame in between. The row also has no icon and
        // no total bar, so it has to cope without them.
        using var shop = new Shop();
        DB.D_Inventory = new Dictionary<string, int>() { ["i_milk"] = 6 };
        CD.C_ShopBag["i_milk"] = 2;
        var row = UiBuild.Box(shop.Root, "i_milk", new Vector2(60, 20), Vector2.Zero, UiBuild.Cream);
        var texts = new[] { "txt_Name", "txt_Cost", "txt_Count", "txt_Inventory" }
            .Select(n => UiBuild.Text(row, n, "", new Vector2(40, 10), Vector2.Zero)).ToArray();
        row.Add(new UI_ItemList { txt_Name = texts[0], txt_Cost = texts[1], txt_Count = texts[2], txt_Inventory = texts[3] });

        Assert.Equal([L10N.Key("i_milk"), "15", "2", "6"], texts.Select(t => t.Text));
    }

    /// <summary>
    /// Steps past either end stop there: 95 + 10 gives 99 and 3 - 5 gives 0. A step of 5 from an
    /// empty place leaves it at 0, whereas 10 added to 3 gives 13.
    /// </summary>
    public static TheoryData<int, int, int> Steps => new()
    {
        // count before, step, count after
        { 0, 1, 1 },
        { 98, 1, 99 },
        { 99, 1, 99 },
        { 1, -1, 0 },
        { 0, -1, 0 },
        { 0, 5, 0 },
        { 3, 10, 13 },
        { 95, 10, 99 },
        { 3, -5, 0 },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void Counts_stay_between_0_and_99(int before, int step, int after)
    {
        using var shop = new Shop("i_flour");
        // Writing the basket directly sets the starting count without going through the limits
        // that are under test.
        CD.C_ShopBag["i_flour"] = before;

        shop.Row("i_flour").CountSet(step);

        Assert.Equal(after, CD.C_ShopBag["i_flour"]);
        Assert.Equal(after.ToString(System.Globalization.CultureInfo.InvariantCulture), shop.Row("i_flour").txt_Count!.Text);
    }

    /// <summary>
    /// Two flour at 10 and one milk at 15 make 35. A balance of exactly 35 still pays, and 34 does
    /// not.
    /// </summary>
    [Theory]
    [InlineData(100, 2, 1, "35", true)]
    [InlineData(34, 2, 1, "35", false)]
    [InlineData(35, 2, 1, "35", true)]
    [InlineData(0, 1, 0, "10", false)]
    public void The_total_is_cost_times_count_and_buy_opens_only_for_what_the_balance_pays(int coins, int flour, int milk, string total, bool buy)
    {
        using var shop = new Shop("i_flour", "i_milk");
        DB.D_Coin = coins;
        for (var i = 0; i < flour; i++) shop.Row("i_flour").CountSet(1);
        // The count is set one too low so that the last step goes through CountSet and refreshes
        // the total. For a milk count of 0 it starts at -1 and the step brings it to 0.
        CD.C_ShopBag["i_milk"] = milk - 1;
        shop.Row("i_milk").CountSet(1);

        Assert.Equal((total, buy), (shop.TotalText.Text, shop.CanBuy));
        var colour = buy ? TextSetColor.ColorType.Brown : TextSetColor.ColorType.Red;
        Assert.Equal(TextSetColor.Of(colour), shop.TotalText.Colour);
    }

    [Fact]
    public void An_empty_basket_closes_buy_and_a_total_too_dear_shakes_8_4_6()
    {
        using var shop = new Shop("i_flour");
        DB.D_Coin = 5;
        // An empty basket costs 0, which 5 coins would cover, so buying must be closed for the
        // emptiness itself. Reload is needed because changing the coins alone does not refresh the
        // bar.
        shop.Total.Reload();
        Assert.Equal(("0", false), (shop.TotalText.Text, shop.CanBuy));

        // One flour costs 10 against 5 coins, and going over the balance starts the shake.
        shop.Row("i_flour").CountSet(1);
        var rect = shop.Total.g_txt_TotalCoin!.Get<UiRect>()!;
        var xs = new List<float>();
        for (var i = 0; i < 3; i++)
        {
            // The text rests at x = 0, so each reading is the offset of the shake itself, taken
            // every 0.1 s, or 2 frames.
            shop.Rig.Run(0.1f);
            xs.Add(MathF.Round(rect.AnchoredPosition.X, 3));
        }
        Assert.Equal([8f, 4f, 6f], xs);
        Assert.False(shop.CanBuy);
    }

    [Fact]
    public void Hiding_a_row_empties_its_place_in_the_basket()
    {
        using var shop = new Shop("i_flour");
        shop.Row("i_flour").CountSet(1);
        shop.Row("i_flour").CountSet(1);

        // Switching off the root reaches the row through its parent, as when a whole shop panel is
        // hidden rather than one row.
        shop.Root.SetActive(false);

        // The entry is still there with a count of 0; it is not removed, or this lookup would
        // throw.
        Assert.Equal(0, CD.C_ShopBag["i_flour"]);
        Assert.Equal(0, UI_ShopCoinTotal.Total(CD.C_ShopBag));
    }

    [Fact]
    public void The_item_view_opens_on_the_upper_tagged_layer_with_the_item_texts()
    {
        using var shop = new Shop("i_egg");

        shop.Row("i_egg").Push_PopOpen();

        var view = shop.Rig.Find("PopupSub/popItemView");
        Assert.True(view.ActiveSelf);
        // The text's key is the item's name with "_text" added, so the view has to know which row
        // opened it.
        Assert.Equal(L10N.Key("i_egg_text"), view.Get<Bakery.Game.UI.Popup.Panels.PopItemView>()!.txt_Text!.Get<Label>()!.Text);
    }
}
