/*
 * Plays whole turns of the lottery machine through its buttons and dialogs and checks the save
 * before and after the reveal. A tap draws the rank and asks for confirmation; Yes takes the
 * payment and stores the prize or the consolation at once, and running the rig's clock then plays
 * the animation that shows it. The run of losses in DB.D_LotterySix links one turn to the next:
 * losses raise it, a win clears it, and from 3 on the next turn is a forced win while prizes are
 * left. Scripted random values are given in the order the turn uses them: first roll, band roll,
 * then the pick within the rank.
 */
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Services.Lottery;
using Bakery.Game.Tests.framework.helpers;

namespace Bakery.Game.Tests.services.lottery;

/// <summary>Turns of the stamp tab's machine over the real save: payment, the run of losses, the prize and the reveal.</summary>
[Collection(Statics.Collection)]
public class LotteryTurnTests
{
    [Fact]
    public void A_cancelled_turn_changes_nothing()
    {
        using var lottery = new LotteryRig();
        DB.D_Stamp = 3;
        DB.D_LotterySix = 1;
        // A 0 is a first roll of 1, a loss, so a turn that went through despite the cancel would
        // raise the run of losses to 2.
        using var random = new ScriptedRandom().Below(0);

        lottery.Machine.Tap_Turn_Stamp();
        Assert.Equal(L10N.Key("UseStampCardTurn"), lottery.Rig.Dialog);
        lottery.Rig.CloseDialog();
        // Six seconds outlast the 4.5 seconds a paid turn needs to open its result, so a reveal
        // started by mistake would be visible.
        lottery.Rig.Run(6f);

        Assert.Equal((3, 1, 0), (DB.D_Stamp, DB.D_LotterySix, LogClass.Get(LotteryTurn.UseStamp)));
        Assert.False(lottery.Result.ActiveSelf);
    }

    [Fact]
    public void Too_few_stamps_or_coins_answer_with_a_dialog_and_draw_nothing()
    {
        // One coin short of the 500 that a turn costs; the fresh save has too few stamps as well.
        using var lottery = new LotteryRig(() => DB.D_Coin = 499);
        using var random = new ScriptedRandom();

        lottery.Machine.Tap_Turn_Stamp();
        Assert.Equal(L10N.Key("NotStampCard"), lottery.Rig.Dialog);
        lottery.Rig.CloseDialog();
        lottery.Machine.Tap_Turn_Coin();
        Assert.Equal(L10N.Key("EnoughCoins"), lottery.Rig.Dialog);
        // Both refusals have to come before the draw, so no random number may have been asked for.
        Assert.Empty(random.AskedBelow);
    }

    [Fact]
    public void The_prize_is_in_the_save_as_soon_as_the_turn_is_paid_and_the_popup_only_shows_it()
    {
        using var lottery = new LotteryRig(() => DB.D_Coin = 600);
        // First roll 40, second roll 53: a counter; the second of the list's six counters.
        using var random = new ScriptedRandom().Below(39, 52, 1);

        lottery.Machine.Tap_Turn_Coin();
        lottery.Rig.Yes();

        const string won = "other@bread_table@wagon";
        // Read without running a frame after Yes, which proves that payment and prize do not wait
        // for the animation.
        Assert.Equal(100, DB.D_Coin);
        Assert.Equal(Data.Master.J_Interior.iValue(won, "max"), DB.Val(DB.D_InteriorHave, won));
        // The use counter rises for a turn paid with coins too, and the win leaves the run of
        // losses at 0.
        Assert.Equal((0, 1), (DB.D_LotterySix, LogClass.Get(LotteryTurn.UseStamp)));

        // Drum 1.4 + 1.4 s, ball 0.2 + 0.5 + 1 s: the result opens 4.5 s after the payment, the prize 1.3 s later.
        lottery.Rig.Run(4.4f);
        Assert.False(lottery.Result.ActiveSelf);
        lottery.Rig.Run(0.2f);
        Assert.True(lottery.Result.ActiveSelf);
        Assert.Equal(L10N.Key("5st"), lottery.Result.FindChild("Contents/txtTitle")!.Get<Engine.UI.Label>()!.Text);
        lottery.Rig.Run(1.4f);
        Assert.True(lottery.Result.FindChild("Contents/Gift_Counter")!.ActiveSelf);
        // Compared a second time after the reveal: a popup that granted the prize again would have
        // raised the amount.
        Assert.Equal(Data.Master.J_Interior.iValue(won, "max"), DB.Val(DB.D_InteriorHave, won));
    }

    [Fact]
    public void A_gold_ticket_turn_always_wins_and_so_does_the_turn_after_it()
    {
        using var lottery = new LotteryRig(() =>
        {
            DB.D_GoldTicket = 1;
            DB.D_Stamp = 3;
        });
        Assert.True(lottery.GoldTicket.goButton!.ActiveSelf);
        // Both turns roll a loss first: 1 and 1, then the bands: 1 (premium) and 13 (an outfit).
        using var random = new ScriptedRandom().Below(0, 0, 0, 0, 12, 0);

        lottery.GoldTicket.ClickUesTicket();
        lottery.Rig.Yes();
        // The gold ticket leaves the run of losses at 3 although it won, and that is what forces
        // the win of the following stamp turn.
        Assert.Equal((0, 3), (DB.D_GoldTicket, DB.D_LotterySix));
        Assert.Equal(1, LogClass.Get(LotteryTurn.UseGoldTicket));
        Assert.Single(DB.D_InteriorHave.Keys, k => k.StartsWith("other@premium@", StringComparison.Ordinal) && !k.EndsWith("@default", StringComparison.Ordinal));
        Assert.False(lottery.GoldTicket.goButton!.ActiveSelf);
        // Lets the first reveal finish before the machine is used again.
        lottery.Rig.Run(8f);

        lottery.Machine.Tap_Turn_Stamp();
        lottery.Rig.Yes();
        // The forced win brings the run back from 3 to 0, so the turn after this one would be an
        // ordinary draw.
        Assert.Equal((0, 0), (DB.D_Stamp, DB.D_LotterySix));
        Assert.Contains(DB.D_FashionHave, e => e.Key.StartsWith("other@hat@", StringComparison.Ordinal) && !e.Key.EndsWith("@default", StringComparison.Ordinal) && !e.Value);
    }

    [Fact]
    public void A_fixed_rank_6_loses_every_stamp_and_coin_turn_and_counts_towards_the_forced_win()
    {
        using var lottery = new LotteryRig(() => DB.D_Coin = 1000);
        // This row overrides the drawn rank. The scripted rolls, 51 and then 1, would have won
        // rank 1 without it.
        LotteryRig.EditData((LotteryTurn.NumberRow, "value", "6"));
        using var random = new ScriptedRandom().Below(50, 0, 50, 0);

        for (var turn = 0; turn < 2; turn++)
        {
            lottery.Machine.Tap_Turn_Coin();
            lottery.Rig.Yes();
            lottery.Rig.Run(8f);
        }

        // A fixed loss counts like a drawn one, so two turns take the run from 0 to 2.
        Assert.Equal(2, DB.D_LotterySix);
        // Each loss pays 300 coins, 3 tickets and 3 hearts.
        Assert.Equal((600, 6, 6), (DB.D_Coin, DB.D_Ticket, DB.D_Heart));
    }

    [Fact]
    public void With_every_prize_owned_every_turn_loses_and_the_run_of_losses_grows()
    {
        using var lottery = new LotteryRig(() =>
        {
            DB.D_Stamp = 6;
            DB.D_LotterySix = 5;
        });
        LotteryRig.OwnAll();
        // A roll of 100 is no loss by itself, so the loss comes from the empty stock, even with a
        // run of 5 that would force a win.
        using var random = new ScriptedRandom().Below(99, 99);

        lottery.Machine.Tap_Turn_Stamp();
        lottery.Rig.Yes();

        Assert.Equal((3, 6), (DB.D_Stamp, DB.D_LotterySix));
        lottery.Rig.Run(6.5f);
        Assert.True(lottery.Result.FindChild("Contents/Gift_Coin")!.ActiveSelf);
        Assert.Equal("x300", lottery.Result.FindChild("Contents/Gift_Coin/txtCoin")!.Get<Engine.UI.Label>()!.Text);
    }

    [Fact]
    public void A_fixed_rank_with_nothing_left_pays_the_consolation_instead_of_nothing()
    {
        using var lottery = new LotteryRig(() => DB.D_Stamp = 3);
        LotteryRig.OwnAll();
        LotteryRig.EditData((LotteryTurn.NumberRow, "value", "1"));
        using var random = new ScriptedRandom().Below(99);

        lottery.Machine.Tap_Turn_Stamp();
        lottery.Rig.Yes();

        // The fixed rank 1 has nothing to give, so the turn is booked as a loss and adds 1 to the
        // run.
        Assert.Equal((0, 1), (DB.D_Stamp, DB.D_LotterySix));
        Assert.Equal(300, DB.D_Coin);
    }

    [Fact]
    public void A_fixed_rank_outside_1_to_6_is_logged_and_the_drawn_rank_stays()
    {
        using var lottery = new LotteryRig(() => DB.D_Stamp = 3);
        LotteryRig.EditData((LotteryTurn.NumberRow, "value", "7"));
        // Rolls of 40 and 1 draw rank 1, the value that must survive the unusable 7.
        using var random = new ScriptedRandom().Below(39, 0, 0);

        lottery.Machine.Tap_Turn_Stamp();

        // The rank is settled at the tap, before the dialog is answered, so no Yes is needed to
        // read it.
        Assert.Equal(1, lottery.Machine.iRankNumber);
    }
}
