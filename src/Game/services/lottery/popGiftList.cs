using System.Globalization;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data.Localization;
using Bakery.Game.Data.Master;

namespace Bakery.Game.Services.Lottery;

/// <summary>"popGiftList": per kind, how many of the listed prizes the player owns, and the consolation's amounts.</summary>
public sealed class popGiftList : Component
{
    public const string PanelName = "popGiftList";

    /// <summary>The owned/listed texts of the nine kinds, in the order of <see cref="PrizeKinds.All"/>.</summary>
    public Label?[] KindTexts { get; set; } = new Label?[PrizeKinds.All.Length];
    public Label? txtCoin { get; set; }
    public Label? txtTicket { get; set; }
    public Label? txtHeart { get; set; }

    protected override void Enabled() => CountShow(LotteryPool.Count());

    public void CountShow(PrizeCounts counts)
    {
        foreach (var kind in PrizeKinds.All)
            if (KindTexts[(int)kind] is { } label) label.Text = Owned(counts, kind);
        Amount(txtCoin, "Coin", LotteryPrize.CoinRow);
        Amount(txtTicket, "Ticket", LotteryPrize.TicketRow);
        Amount(txtHeart, "Heart", LotteryPrize.HeartRow);
    }

    public static string Owned(PrizeCounts counts, PrizeKind kind) =>
        counts.Owned[(int)kind].ToString(CultureInfo.InvariantCulture) + "/" + counts.Listed[(int)kind].ToString(CultureInfo.InvariantCulture);

    private static void Amount(Label? label, string key, string row)
    {
        if (label is not null) label.Text = L10N.Key(key) + "x" + J_Data.iValue(row, "value").ToString(CultureInfo.InvariantCulture);
    }
}
