using Bakery.Engine.Objects;
using Bakery.Game.Services.Payment;
using Bakery.Game.UI.List;

namespace Bakery.Game.Services.Shop;

/// <summary>A list of the real-money panel: a row per product id while shown, none while hidden.</summary>
public sealed class ListController_Charge : Component
{
    public static readonly string[] ChargeIds =
    [
        GameProducts.coin_s, GameProducts.coin_m, GameProducts.coin_l, GameProducts.heart_s, GameProducts.heart_m,
        GameProducts.heart_l, GameProducts.ticket_s, GameProducts.ticket_m, GameProducts.ticket_l, GameProducts.stamp_s,
        GameProducts.stamp_m, GameProducts.stamp_l, GameProducts.stamp_xl,
    ];

    /// <summary>The support rows: counts and bonuses of the master data, no product on sale behind them.</summary>
    public static readonly string[] SupportIds = ["support_xs", "support_s", "support_m", "support_l", "support_xl"];

    public List_Generate? List { get; set; }
    public IReadOnlyList<string> Ids { get; set; } = ChargeIds;

    protected override void Enabled() => List?.Generate([.. Ids]);

    protected override void Disabled() => List?.Destroy();
}
