using System.Globalization;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;

namespace Bakery.Game.Services.Lottery;

/// <summary>
/// One result group of "popLottery" ("Gift_Premium" … "Gift_Coin"): it shows the prize the paid turn granted,
/// the item's picture or the consolation's three amounts. Hidden again, it stays hidden until shown anew.
/// </summary>
public sealed class LotteryGift : Component
{
    public Image? imgPrize { get; set; }
    public Label? txtName { get; set; }
    public Label? txtCoin { get; set; }
    public Label? txtTicket { get; set; }
    public Label? txtHeart { get; set; }

    public void Show(LotteryOutcome outcome)
    {
        if (imgPrize is not null)
        {
            imgPrize.Sprite = PicturePath(outcome) is { } path ? Assets.Sprite(path) : null;
            imgPrize.Object.SetActive(imgPrize.Sprite is not null);
        }
        if (txtName is not null) txtName.Text = outcome.Kind is { } kind ? Data.Localization.L10N.Key(PrizeKinds.TextKey(kind)) : "";
        Amount(txtCoin, outcome.Coin);
        Amount(txtTicket, outcome.Ticket);
        Amount(txtHeart, outcome.Heart);
        Object.SetActive(true);
    }

    protected override void Disabled() => Object.SetActive(false);

    /// <summary>The picture of a won item, found through the game's assets only; null for coins and unknown kinds.</summary>
    public static string? PicturePath(LotteryOutcome outcome)
    {
        if (outcome.Kind is not { } kind) return null;
        var name = PrizeKinds.Name(kind);
        return kind switch
        {
            PrizeKind.Hat or PrizeKind.Glass => "Fashion/" + name + "_tmb/" + outcome.ItemName,
            PrizeKind.Small => "interior_other/" + name + "/" + outcome.ItemName,
            _ => "interior_other/" + name + "_tmb/" + outcome.ItemName,
        };
    }

    private static void Amount(Label? label, int amount)
    {
        if (label is not null) label.Text = "x" + amount.ToString(CultureInfo.InvariantCulture);
    }
}
