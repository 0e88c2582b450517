/*
 * Exercises the coin, heart and ticket counters through the static Count members and compares
 * three things: the stored balance, the text on screen and the flying icons. A write or a drop
 * reaches the store at once, while the text catches up later, by counting or when the first icon
 * lands. Most of the tests therefore step the rig by measured times and look at the store and the
 * text separately. The rig starts without a scene, so each test sets its balance before loading
 * one.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.scenes;
using Bakery.Game.UI.Counter;

namespace Bakery.Game.Tests.ui.counter;

/// <summary>The status bar's counters in the real main scene, on a save in a temp file.</summary>
[Collection(Statics.Collection)]
public sealed class CounterTests : IDisposable
{
    private readonly GameRig _rig = new(first: null);

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The balance goes into the store before the scene loads, so the counter starts on it and does
    /// not count up to it.
    /// </summary>
    private void Open(int coins = 0)
    {
        DB.D_Coin = coins;
        _rig.World.Scenes.Load(SceneNames.Main);
        _rig.Run(0.1f);
    }

    private CountController Coin => _rig.World.FindWithTag(Count.CoinTag)!.Get<CountController>()!;

    private string Text => Coin.txtCount!.Text;

    /// <summary>
    /// Flying icons are clones parented to the counter itself, so counting its children by the
    /// clone name gives those still in flight.
    /// </summary>
    private int Icons => Coin.Object.Children.Count(c => c.Name == "gImgIcon(Clone)");

    private int CountSounds => _rig.Backend.Voices.Where(v => v.Clip.Name.EndsWith("Count", StringComparison.Ordinal)).Sum(v => v.Plays);

    [Fact]
    public void A_write_is_stored_at_once_and_the_number_counts_to_it_with_separators_and_a_bounce()
    {
        Open(coins: 5_000);
        Assert.Equal("5,000", Text);

        Count.Coin = 6_234;
        Assert.Equal(6_234, DB.D_Coin);
        Assert.Equal(1, CountSounds);
        _rig.Run(0.05f);
        // Mid-count the text may be any value from 5,000 to 6,999 in form; the pattern pins the
        // separator, not the exact step.
        Assert.Matches(@"^[56],\d{3}$", Text);
        Assert.True(Coin.gTxtCount!.LocalScale.Y > 1f);
        _rig.Run(0.3f);
        Assert.Equal("6,234", Text);
        Assert.Equal(1f, Coin.gTxtCount.LocalScale.Y, 3);
    }

    [Fact]
    public void Coins_credited_by_a_write_or_a_drop_ring_the_coin_and_spending_or_hearts_do_not()
    {
        Open(coins: 100);
        // The leading slash makes the whole last part of the clip name match, so a clip that
        // merely ends in the same letters is not counted.
        int Rings() => _rig.Backend.Voices.Where(v => v.Clip.Name.EndsWith("/" + MainScene.CoinClip, StringComparison.Ordinal)).Sum(v => v.Plays);

        Count.Coin += 30;
        Count.CoinFX(20);
        Assert.Equal(2, Rings());

        Count.Coin -= 50;
        Count.CoinFX(0);
        Count.HeartFX(5);
        Count.Heart += 5;
        _rig.Run(3f);
        Assert.Equal(2, Rings());
    }

    /// <summary>
    /// The division by three rounds up and is then capped: 4 gives 2 icons, and 100 would give 34
    /// but stops at 20. Zero and negative amounts give no icon and leave the balance at 10.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 2)]
    [InlineData(100, 20)]
    [InlineData(0, 0)]
    [InlineData(-5, 0)]
    public void A_drop_of_n_makes_one_icon_per_three_at_most_twenty_and_stores_a_positive_amount_at_once(int amount, int icons)
    {
        Open(coins: 10);

        Count.CoinFX(amount);
        Assert.Equal(10 + Math.Max(amount, 0), DB.D_Coin);
        Assert.Equal("10", Text);
        _rig.Run(0.95f);
        Assert.Equal(0, Icons);
        _rig.Run(0.25f);
        Assert.Equal(icons > 0, Coin.fx_Smoke!.ActiveSelf);
        // Frames are 0.05 s, so each 0.08 s gap takes two; all twenty are out before the first lands.
        _rig.Run(2.3f);
        Assert.Equal(icons, Icons);
    }

    [Fact]
    public void The_first_icon_home_counts_every_pending_drop_in_at_once_and_later_icons_add_nothing()
    {
        Open(coins: 100);

        Count.CoinFX(30);
        _rig.Run(2f);
        Count.CoinFX(20);
        Assert.Equal(150, DB.D_Coin);
        // This is 3.75 s after the first drop and 1.75 s after the second, and no icon has landed
        // yet, so the text still lags the stored 150.
        _rig.Run(1.75f);
        Assert.Equal("100", Text);
        _rig.Run(0.2f);
        Assert.Equal("150", Text);
        Assert.Equal(0, Coin.CountUpCoin);
        // Long enough for the icons of both drops to land; a second payment by any of them would
        // push the total past 150.
        _rig.Run(6f);
        Assert.Equal(("150", 150, 0), (Text, DB.D_Coin, Icons));
        Assert.False(Coin.fx_Smoke!.ActiveSelf);
    }

    [Fact]
    public void A_drop_cut_by_a_scene_change_before_its_first_icon_lands_still_pays()
    {
        Open(coins: 100);

        Count.HeartFX(12);
        // At 1.5 s no icon has landed, so the counter goes away with its drop still pending.
        _rig.Run(1.5f);
        _rig.World.Scenes.Load(SceneNames.Title);
        _rig.Run(5f);

        Assert.Equal(12, DB.D_Heart);
        _rig.World.Scenes.Load(SceneNames.Main);
        _rig.Run(0.1f);
        Assert.Equal("12", _rig.World.FindWithTag(Count.HeartTag)!.Get<CountController>()!.txtCount!.Text);
    }

    [Fact]
    public void Without_a_running_counter_the_store_is_used_directly_with_a_warning()
    {
        _rig.World.Scenes.Load(SceneNames.Title);
        _rig.Run(0.1f);
        DB.D_Ticket = 4;

        Assert.Equal(4, Count.Ticket);
        // The write leaves 9, the drop of 3 makes 12, and the negative drop changes nothing.
        Count.Ticket = 9;
        Count.TicketFX(3);
        Count.TicketFX(-3);

        Assert.Equal(12, DB.D_Ticket);
        Assert.Equal(2, _rig.Save.Warnings.Count(w => w.Contains(Count.TicketTag, StringComparison.Ordinal)));
    }

    /// <summary>
    /// The first two rows span more than an int can hold: from -5 to 2,147,483,647 is a step of
    /// 2,147,483,652, so a plain int difference would overflow.
    /// </summary>
    [Theory]
    [InlineData(-5, int.MaxValue, "2,147,483,647")]
    [InlineData(int.MaxValue, int.MinValue, "-2,147,483,648")]
    [InlineData(-1_000_000, -2_500, "-2,500")]
    public void Imported_balances_negative_or_huge_show_as_stored(int from, int to, string shown)
    {
        Open(coins: from);
        Count.Coin = to;
        _rig.Run(0.3f);

        Assert.Equal((to, shown), (DB.D_Coin, Text));
    }
}
