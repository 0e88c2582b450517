using System.Collections;
using System.Numerics;
using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.Scheduling;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework.Audio;
using Bakery.Game.UI.Cover;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Services.Lottery;

/// <summary>
/// The lottery machine of the stamp tab: a turn for a stamp card, 500 coins or a gold ticket rolls the drum,
/// drops a ball of the prize's colour and opens the result. The prize is in the save from the payment on.
/// </summary>
public sealed class StampShopButton : Component
{
    public const string DrumState = "play";
    public const float DrumSeconds = 1.4f, BallWait = 0.2f, StampWait = 0.5f, DropWait = 1f;
    public const float BallSeconds = 1.5f, BallRest = 2f;
    public static readonly Vector2 BallOut = new(-19, -12);

    public SceneObject? g_ball { get; set; }
    public Animator? aniGaraGara { get; set; }
    public SceneObject? g_Stamp { get; set; }
    public SoundClip? acGaraGara { get; set; }
    public SoundClip? acBallDrop { get; set; }
    public SoundClip? acStamp { get; set; }
    public int iRankNumber { get; private set; }

    public static string BallPicture(int rank) => "UI/small_ball_" + rank;

    public void Tap_Turn_Stamp() => Turn(TurnPayment.StampCard, "NotStampCard", "UseStampCardTurn");

    public void Tap_Turn_Coin() => Turn(TurnPayment.Coin, "EnoughCoins", "UseCoinTurn");

    /// <summary>The gold ticket's turn, asked by its button after its own dialog.</summary>
    public void Tap_Turn_GoldTicket()
    {
        if (LotteryTurn.PayGoldTicket() is { } outcome) Run(outcome);
    }

    /// <summary>The rank is drawn while the dialog asks; a cancel drops it, and the next turn draws anew.</summary>
    private void Turn(TurnPayment payment, string shortKey, string askKey)
    {
        if (!LotteryTurn.CanPay(payment))
        {
            PopClass.PopCheck(L10N.Key(shortKey), L10N.Key("Close"));
            return;
        }
        iRankNumber = LotteryTurn.DrawRank();
        var rank = iRankNumber;
        PopClass.PopCheck(() => Term(payment, rank), L10N.Key(askKey), L10N.Key("Cancel"), L10N.Key("Term"));
    }

    private void Term(TurnPayment payment, int rank)
    {
        if (LotteryTurn.Pay(payment, rank) is not { } outcome) return;
        Run(outcome);
        if (payment == TurnPayment.StampCard && g_Stamp is { } stamp)
        {
            stamp.SetActive(false);
            stamp.SetActive(true);
        }
    }

    private void Run(LotteryOutcome outcome)
    {
        M_Cover.instance?.TouchBlock(true);
        StartRoutine(OutBall(outcome));
    }

    public IEnumerator OutBall(LotteryOutcome outcome)
    {
        aniGaraGara?.Play(DrumState);
        SE.Play(acGaraGara);
        yield return Wait.Seconds(DrumSeconds);
        SE.Play(acGaraGara);
        yield return Wait.Seconds(DrumSeconds);
        BallAnim(outcome.Rank);
        yield return Wait.Seconds(BallWait);
        SE.Play(acStamp);
        yield return Wait.Seconds(StampWait);
        SE.Play(acBallDrop);
        yield return Wait.Seconds(DropWait);
        PopSub.Open(popLottery.PanelName, outcome);
    }

    /// <summary>The ball rolls out and bounces down, rests, and is put back; the touch block ends with it.</summary>
    public void BallAnim(int iRank)
    {
        if (g_ball?.Get<UiRect>() is not { } rect)
        {
            M_Cover.instance?.TouchBlock(false);
            return;
        }
        if (g_ball.Get<Image>() is { } image) image.Sprite = Assets.Sprite(BallPicture(iRank));
        g_ball.SetActive(true);
        var tweens = World.Tweens;
        tweens.Sequence(this)
            .Append(tweens.ToAxis(this, () => rect.AnchoredPosition, p => rect.AnchoredPosition = p, Axis.X, BallOut.X, BallSeconds).SetEase(Ease.OutCubic))
            .Join(tweens.ToAxis(this, () => rect.AnchoredPosition, p => rect.AnchoredPosition = p, Axis.Y, BallOut.Y, BallSeconds).SetEase(Ease.OutBounce))
            .AppendInterval(BallRest)
            .AppendCallback(() =>
            {
                rect.AnchoredPosition = Vector2.Zero;
                g_ball.SetActive(false);
            })
            .OnComplete(() => M_Cover.instance?.TouchBlock(false));
    }
}
