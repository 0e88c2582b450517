/*
 * Tests Tutorial_Shop on a hand-built popShop with four text boxes and one tutorial button.
 * StartTutorial picks the box for a tab and shows the button, and each Tap_Next then completes the
 * line being written, goes on to the next line or, after the last, hides the button and records
 * the tutorial as seen. The constructor builds the panel and runs it for 0.1 seconds, so each test
 * starts from a settled shop with the button off.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Game.Data;
using Bakery.Game.Progression.Tutorial;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.production;
using Bakery.Game.UI.Text;

namespace Bakery.Game.Tests.progression.tutorial;

/// <summary>The shop's tab tutorials, each in its own text box behind the one tutorial button.</summary>
[Collection(Statics.Collection)]
public sealed class TutorialShopTests : IDisposable
{
    private readonly ProductionRig _rig = new();
    private readonly Tutorial_Shop _shop;
    private readonly SceneObject _button;

    public TutorialShopTests()
    {
        var host = new SceneObject(_rig.Find("Canvas"), "popShop");
        host.Add(new Engine.UI.UiRect()).Stretch();
        _button = UiBuild.Fill(host, "gButtonTutorial", Engine.Mathematics.Colour.Clear);
        // The four boxes share size and position, and the tests tell them apart by the fields they
        // are assigned to.
        FlowText Box(string name) => TextBoxes.FlowText(host, name, new Vector2(150, 40), Vector2.Zero);
        _shop = host.Add(new Tutorial_Shop
        {
            gButtonTutorial = _button,
            scCoinText = Box("scCoinText"),
            scTicketText = Box("scTicketText"),
            scHeartText = Box("scHeartText"),
            scStampText = Box("scStampText"),
        });
        _rig.Run(0.1f);
    }

    public void Dispose() => _rig.Dispose();

    private FlowText Coin => _shop.scCoinText!;

    [Fact]
    public void The_coin_tab_explains_itself_in_two_lines_the_last_without_arrow_and_raises_its_flag_and_counter()
    {
        Assert.False(_button.ActiveSelf);
        _shop.StartTutorial(Tutorial_Shop.Coin);
        Assert.True(_button.ActiveSelf);
        _rig.Run(0.2f);
        // After 0.2 seconds the line is still being written, so the next tap completes it rather
        // than moving on.
        Assert.False(Coin.txtSE);

        _shop.Tap_Next();
        Assert.True(Coin.txtSE);
        Assert.True(Coin.gArrow!.ActiveSelf);
        Assert.Equal(Data.Localization.L10N.Key("Tutorial_51"), Coin.sWord);

        _shop.Tap_Next();
        _rig.Run(0.1f);
        Assert.Equal(Data.Localization.L10N.Key("Tutorial_52"), Coin.sWord);
        // Ten seconds leave the last line time to finish without a tap; the arrow stays off, but
        // the button must remain to take the closing tap.
        _rig.Run(10f);
        Assert.False(Coin.gArrow!.ActiveSelf);
        Assert.True(_button.ActiveSelf);

        _shop.Tap_Next();
        _rig.Run(0.1f);
        Assert.False(_button.ActiveSelf);
        // The flag in EventClass and the counter in LogClass share one key but are separate
        // records, so both are checked.
        Assert.Equal(1, EventClass.GetInt("Tutorial_CoinShop"));
        Assert.Equal(1, LogClass.Get("Tutorial_CoinShop"));
    }

    [Fact]
    public void A_tab_reached_while_another_explains_itself_waits_for_its_next_reach()
    {
        _shop.StartTutorial(Tutorial_Shop.Coin);
        // The second call is dropped, not queued: the name stays at Coin and the heart box stays
        // empty.
        _shop.StartTutorial(Tutorial_Shop.Heart);
        Assert.Equal(Tutorial_Shop.Coin, _shop.sShopName);
        _rig.Run(0.2f);
        Assert.Equal("", _shop.scHeartText!.sWord);
    }

    [Fact]
    public void Another_name_is_recorded_starts_nothing_and_leaves_the_taps_with_nothing_to_do()
    {
        _shop.StartTutorial("Gacha");
        // The name is stored even though no box belongs to it, so sShopName alone does not mean
        // that a tutorial is running.
        Assert.Equal("Gacha", _shop.sShopName);
        Assert.False(_button.ActiveSelf);
        _shop.Tap_Next();
        _rig.Run(0.5f);
        Assert.All(new[] { Coin, _shop.scHeartText!, _shop.scTicketText!, _shop.scStampText! }, box => Assert.Equal("", box.sWord));
        Assert.False(EventClass.GetBool("Tutorial_GachaShop"));
    }
}
