/*
 * Draws and hands out a random present each time the component is enabled. Enabling starts the
 * Reveal routine, which clears the last showing, waits, turns the effects on and passes the drawn
 * name to Give. Give fills in the text and picture and calls the counter effect for that present.
 * Disabling stops the routine, so a panel closed during the wait gives nothing.
 */
using System.Collections;
using System.Globalization;
using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Engine.Resources;
using Bakery.Engine.Scheduling;
using Bakery.Engine.UI;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework.Audio;
using Bakery.Game.UI.Counter;

namespace Bakery.Game.Services.Ads;

/// <summary>
/// The interstitial's thanks, "popInterstitialReward": each showing, half a second on, one of three presents
/// drawn with equal chance puffs out of smoke and is counted in: tickets, hearts or coins.
/// </summary>
public sealed class popInterstitialReward : Component
{
    public const float RevealDelay = 0.5f;
    /// <summary>
    /// These names also serve as the sprite names looked up in saRewardImage.
    /// </summary>
    public const string Ticket = "Ticket", Heart = "Heart", Coin = "Coin";
    public const int Tickets = 3, Hearts = 10, Coins = 100;

    public SpriteSheet? saRewardImage { get; set; }
    public Image? imgThumbnail { get; set; }
    public Label? txtDescription { get; set; }
    public Label? txtCount { get; set; }
    public SoundClip? acGet { get; set; }
    public SceneObject? fx_Smoke { get; set; }
    public SceneObject? FX_Shine { get; set; }
    public SceneObject? gr_Glitter { get; set; }
    public SceneObject? fxSpark { get; set; }

    protected override void Enabled() => StartRoutine(Reveal());

    protected override void Disabled() => StopRoutines();

    private IEnumerator Reveal()
    {
        if (txtDescription is not null) txtDescription.Text = "";
        if (txtCount is not null) txtCount.Text = "";
        // What an earlier showing switched on is hidden again, so that the effects start anew
        // after the wait.
        foreach (var hidden in new[] { fx_Smoke, imgThumbnail?.Object, FX_Shine, gr_Glitter, fxSpark }) hidden?.SetActive(false);
        yield return Wait.Seconds(RevealDelay);
        fx_Smoke?.SetActive(true);
        SE.Play(acGet);
        // The picture is switched on before Give sets its sprite, but there is no yield between
        // them, so both happen in the same step of the routine.
        foreach (var shown in new[] { FX_Shine, gr_Glitter, fxSpark, imgThumbnail?.Object }) shown?.SetActive(true);
        // Equal chances need the draw to be 0, 1 or 2: 0 gives tickets, 1 hearts and 2 coins.
        Give(Draw(GameRandom.Range(0, 3)));
    }

    /// <summary>1 hearts, 2 coins, anything else tickets.</summary>
    public static string Draw(int number) => number switch
    {
        1 => Heart,
        2 => Coin,
        _ => Ticket,
    };

    /// <summary>
    /// Coin, for example, takes the text of "GetCoin", shows "+100" and calls CoinFX(100). The
    /// labels and picture are optional; without them the present is still counted.
    /// </summary>
    private void Give(string present)
    {
        var (key, amount) = present switch
        {
            Heart => ("GetHeart", Hearts),
            Coin => ("GetCoin", Coins),
            _ => ("GetTicket", Tickets),
        };
        if (txtDescription is not null) txtDescription.Text = L10N.Key(key);
        if (imgThumbnail is not null) imgThumbnail.Sprite = saRewardImage?.Find(present);
        if (txtCount is not null) txtCount.Text = "+" + amount.ToString(CultureInfo.InvariantCulture);
        switch (present)
        {
            case Heart: Count.HeartFX(amount); break;
            case Coin: Count.CoinFX(amount); break;
            default: Count.TicketFX(amount); break;
        }
    }
}
