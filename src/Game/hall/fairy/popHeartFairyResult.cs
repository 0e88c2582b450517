/*
 * Plays a timed opening of the box and pays out one randomly drawn present per showing. Enabling
 * starts the Present routine, which draws the present into _present, waits through the box's
 * stages and ends in Reveal, which fills the texts and picture and grants it. Disabling stops the
 * routine and grants the present itself if the reveal was not reached. An empty sReward marks the
 * present as still unpaid, which keeps the two paths from both paying.
 */
using System.Collections;
using System.Globalization;
using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Engine.Resources;
using Bakery.Engine.Scheduling;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework.Audio;
using Bakery.Game.UI.Counter;

namespace Bakery.Game.Hall.Fairy;

/// <summary>
/// The fairy's present box, "popHeartFairyResult": each time it is shown the box shakes open and gives tickets
/// or coins, 1.6 s after it opened. It knows every present kind a reward can name, though the fairy gives only those two.
/// </summary>
public sealed class popHeartFairyResult : Component
{
    public const float ClosedSeconds = 1f, OpeningSeconds = 0.1f, OpenSeconds = 0.5f;
    public const string Ticket = "Ticket", Coin = "Coin", Heart = "Heart", Note = "Note", Powder = "Powder";
    public const string Notes = "m_notes", Miracle = "m_miracle";
    /// <summary>
    /// GetReward and CountText both read these amounts, so the number shown matches the number
    /// granted.
    /// </summary>
    public const int Tickets = 10, Coins = 100, Hearts = 10;

    public SpriteSheet? saReward { get; set; }
    public Image? imgThumbnail { get; set; }
    public Label? txtDescription { get; set; }
    public Label? txtCount { get; set; }
    public SoundClip? acOpen { get; set; }
    public SoundClip? acGet { get; set; }
    public SceneObject? gBoxClose { get; set; }
    public SceneObject? gBoxOpen { get; set; }
    public SceneObject? gShine { get; set; }
    public SceneObject? gGlitter { get; set; }
    public SceneObject? gSpark { get; set; }
    public SceneObject? gSmoke { get; set; }

    /// <summary>The present of the last showing; "" until it is revealed.</summary>
    public string sReward { get; private set; } = "";

    // The present of this showing, drawn as the box appears so a box closed before it opens still pays it.
    private string _present = "";

    protected override void Enabled() => StartRoutine(Present());

    protected override void Disabled()
    {
        // The routine stops first, so it cannot reach its own reveal after the present is paid
        // here.
        StopRoutines();
        // Hidden after 1.2 s with Coin drawn, sReward is still "" and the 100 coins are paid here;
        // hidden after 2 s, sReward is "Coin" and nothing more is paid.
        var unpaid = sReward.Length == 0 ? _present : "";
        _present = "";
        if (unpaid.Length > 0) GetReward(unpaid);
    }

    private IEnumerator Present()
    {
        // A name left from the last showing would make Disabled take the new present for paid.
        sReward = "";
        _present = GameRandom.Value < 0.5f ? Ticket : Coin;
        if (txtDescription is not null) txtDescription.Text = "";
        if (txtCount is not null) txtCount.Text = "";
        imgThumbnail?.Object.SetActive(false);
        // Effects and picture stay active after a reveal, so a repeat showing has to hide them
        // again.
        foreach (var effect in Effects) effect?.SetActive(false);
        gBoxClose?.SetActive(true);
        gBoxOpen?.SetActive(false);
        yield return Wait.Seconds(ClosedSeconds);
        SE.Play(acOpen);
        yield return Wait.Seconds(OpeningSeconds);
        gBoxClose?.SetActive(false);
        gBoxOpen?.SetActive(true);
        yield return Wait.Seconds(OpenSeconds);
        gSmoke?.SetActive(true);
        SE.Play(acGet);
        gShine?.SetActive(true);
        gGlitter?.SetActive(true);
        gSpark?.SetActive(true);
        gBoxOpen?.SetActive(false);
        imgThumbnail?.Object.SetActive(true);
        Reveal(_present);
    }

    private SceneObject?[] Effects => [gShine, gGlitter, gSpark, gSmoke];

    /// <summary>Shows and grants one present.</summary>
    public void Reveal(string name)
    {
        // Set ahead of the grant, this marks the present as paid for Disabled.
        sReward = name;
        DescriptionReload(name);
        ImageReload(name);
        ValueReload(name);
        GetReward(name);
    }

    /// <summary>
    /// Grants without touching the display, so Disabled can use it too. A name outside the five
    /// kinds counts as a furniture key and adds one to D_InteriorHave, even an empty name, which is
    /// why Disabled checks the length first.
    /// </summary>
    public void GetReward(string name)
    {
        switch (name)
        {
            case Ticket: Count.TicketFX(Tickets); break;
            case Coin: Count.CoinFX(Coins); break;
            case Heart: Count.HeartFX(Hearts); break;
            case Note: DB.D_Inventory = DB.Val(DB.D_Inventory, Notes, DB.Val(DB.D_Inventory, Notes) + 1); break;
            case Powder: DB.D_Inventory = DB.Val(DB.D_Inventory, Miracle, DB.Val(DB.D_Inventory, Miracle) + 1); break;
            default: DB.D_InteriorHave = DB.Val(DB.D_InteriorHave, name, DB.Val(DB.D_InteriorHave, name) + 1); break;
        }
    }

    public void DescriptionReload(string name)
    {
        if (txtDescription is not null) txtDescription.Text = L10N.Key(DescriptionKey(name));
    }

    public void ImageReload(string name)
    {
        // Without a sheet the sprite becomes null rather than keeping the previous picture.
        if (imgThumbnail is not null) imgThumbnail.Sprite = saReward?.Find(name);
    }

    public void ValueReload(string name)
    {
        if (txtCount is not null) txtCount.Text = CountText(name);
    }

    public static string DescriptionKey(string name) => name switch
    {
        Ticket => "GetTicket",
        Coin => "GetCoin",
        Heart => "GetHeart",
        Note or Powder => "Get_Item_Text",
        _ => "GetFurniture",
    };

    /// <summary>
    /// Ticket gives "+10"; notes, powder and furniture, granted one at a time, show no count.
    /// </summary>
    public static string CountText(string name) => name switch
    {
        Ticket => "+" + Tickets.ToString(CultureInfo.InvariantCulture),
        Coin => "+" + Coins.ToString(CultureInfo.InvariantCulture),
        Heart => "+" + Hearts.ToString(CultureInfo.InvariantCulture),
        _ => "",
    };
}
