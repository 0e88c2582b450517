/*
 * Follows the coin tab from its first visit, where the tutorial speaks, to a second opening, where
 * an ordinary greeting does. The first run must finish and set Tutorial_CoinShop to 1, since that
 * flag decides which of the two the reopened popup shows.
 */
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Progression.Tutorial;
using Bakery.Game.Services.Shop;
using Bakery.Game.Tests.services.lottery;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Tests.services.shop;

/// <summary>The shop popup hands a tab's first visit to its tutorial, tapped through by the shop's own cover.</summary>
[Collection(Statics.Collection)]
public class ShopTutorialsTests
{
    [Fact]
    public void The_first_visit_of_the_coin_tab_explains_it_and_a_later_opening_greets()
    {
        using var shop = new LotteryRig();
        var cover = shop.Rig.Find(LotteryRig.Shop + "/Contents/gButtonTutorial");
        var box = shop.Tabs.scCoinText!;
        Assert.True(cover.ActiveSelf);
        Assert.Equal(L10N.Key("Tutorial_51"), box.sWord);

        // The cap of ten taps ends the loop even if the tutorial never hides its cover; the
        // assertion after it then fails instead of the test hanging.
        for (var taps = 0; cover.ActiveSelf && taps < 10; taps++)
        {
            cover.Get<Button>()!.OnClick.Invoke();
            shop.Rig.Run(0.1f);
        }

        Assert.False(cover.ActiveSelf);
        Assert.Equal(L10N.Key("Tutorial_52"), box.sWord);
        Assert.Equal(1, EventClass.GetInt("Tutorial_CoinShop"));

        PopMain.Close();
        shop.Rig.Run(1f);
        PopMain.Open(PopShopTab.PanelName);
        shop.Rig.Run(0.5f);

        Assert.False(cover.ActiveSelf);
        Assert.Contains(box.sWord, Enumerable.Range(0, 3).Select(i => L10N.Key("Shop_Coin_" + i)));
        Assert.False(shop.Rig.Find(LotteryRig.Shop).Get<Tutorial_Shop>()!.bRunning);
    }
}
