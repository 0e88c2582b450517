/*
 * Plays the reveal of a lottery turn that is already paid and saved. StampShopButton.OutBall opens
 * the panel with the outcome, which Enabled takes from PopSub.oData after hiding whatever an
 * earlier showing left visible. Enabled then starts Send_Result, which shows the ball and title,
 * swaps the ball for the prize group, and brings up the close button last. Disabled stops the
 * confetti and sends a closing text.
 */
using System.Collections;
using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.Scheduling;
using Bakery.Engine.UI;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Production.Effects;
using Bakery.Game.UI.Popup.Panels;
using Bakery.Game.UI.Text;

namespace Bakery.Game.Services.Lottery;

/// <summary>
/// "popLottery", the lottery's result, opened with the paid turn's <see cref="LotteryOutcome"/>: the big ball
/// and the rank's title, then the prize's group with its effects, then the close button. It only shows: the
/// prize was granted with the payment.
/// </summary>
public sealed class popLottery : Component
{
    public const string PanelName = "popLottery";
    public const float BallSeconds = 1.3f, RevealSeconds = 1f;
    /// <summary>
    /// Text keys, not display text: Title looks them up by rank - 1, so rank 2 reads "2st". The
    /// spelling must match the text rows.
    /// </summary>
    public static readonly string[] Titles = ["1st", "2st", "3st", "4st", "5st", "6st"];

    public Image? gImgColorBall { get; set; }
    public Label? txtTitle { get; set; }
    public SceneObject? gFX_Smoke { get; set; }
    public SceneObject? FX_Glitter { get; set; }
    public SceneObject? FX_RotateShine { get; set; }
    public SceneObject? fxSpark { get; set; }
    public SceneObject? btnClose { get; set; }
    public FlowText? csFlowText { get; set; }
    public FlowText? scBack { get; set; }
    /// <summary>The result groups of ranks 1 to 6.</summary>
    public LotteryGift?[] Gifts { get; set; } = new LotteryGift?[6];
    public SoundClip? acDrum { get; set; }
    public SoundClip? acResult { get; set; }

    public static string BallPicture(int rank) => "UI/big_ball_" + rank;

    public static string Title(int rank) => rank is >= 1 and <= 6 ? L10N.Key(Titles[rank - 1]) : "";

    protected override void Enabled()
    {
        foreach (var gift in Gifts) gift?.Object.SetActive(false);
        // Send_Result only switches these on, so they must start hidden on each opening. The ball
        // is left out because the routine shows and hides it itself.
        foreach (var shown in new[] { fxSpark, btnClose, gFX_Smoke, FX_RotateShine, FX_Glitter }) shown?.SetActive(false);
        csFlowText?.Reset();
        if (csFlowText?.txtWord is { } word) word.Text = "";
        if (PopSub.oData is not LotteryOutcome outcome) return;
        // Cleared once taken, so enabling the panel again without a new outcome does not replay
        // this result.
        PopSub.oData = null;
        StartRoutine(Send_Result(outcome));
    }

    protected override void Disabled()
    {
        // The confetti is looked up in the world rather than held by this panel, so it is stopped
        // explicitly.
        Confetti()?.Play(false);
        if (!Object.IsAlive) return;
        scBack?.Send(L10N.Key("Shop_Stamp_Buy_0"));
    }

    public IEnumerator Send_Result(LotteryOutcome outcome)
    {
        var rank = outcome.Rank;
        SE.Play(acDrum);
        if (gImgColorBall is not null)
        {
            gImgColorBall.Sprite = Assets.Sprite(BallPicture(rank));
            gImgColorBall.Object.SetActive(true);
        }
        if (txtTitle is not null) txtTitle.Text = Title(rank);
        yield return Wait.Seconds(BallSeconds);

        if (rank is >= 1 and <= 6) csFlowText?.Send(L10N.Key("Shop_Stamp_Get_" + rank));
        SE.Play(acResult);
        gFX_Smoke?.SetActive(true);
        gImgColorBall?.Object.SetActive(false);
        fxSpark?.SetActive(true);
        if (rank is >= 1 and <= 6) Gifts[rank - 1]?.Show(outcome);
        // Rank 1 gets both shine and glitter, ranks 2 and 3 glitter only, ranks 4 to 6 neither.
        if (rank == 1) FX_RotateShine?.SetActive(true);
        if (rank <= 3) FX_Glitter?.SetActive(true);
        Confetti()?.Play(true);
        yield return Wait.Seconds(RevealSeconds);
        // Appears 2.3 seconds after the start (1.3 for the ball, 1 for the reveal), once the prize
        // has been seen.
        btnClose?.SetActive(true);
    }

    private FX_Confetti? Confetti() => World.Find(FX_Confetti.ObjectPath)?.Get<FX_Confetti>();
}
