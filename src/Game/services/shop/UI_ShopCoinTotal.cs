using System.Globalization;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Master;
using Bakery.Game.UI.Presets;

namespace Bakery.Game.Services.Shop;

/// <summary>
/// The coin shop's basket total: the coins the basket costs, and the buy button, open only for a basket the
/// balance can pay. A total the balance cannot pay turns red and shakes.
/// </summary>
public sealed class UI_ShopCoinTotal : Component
{
    public const float ShakeStepSeconds = 0.1f;
    public static readonly float[] ShakeSteps = [8f, 4f, 6f];

    public SceneObject? g_txt_TotalCoin { get; set; }
    public SceneObject? btn_Buy { get; set; }

    /// <summary>Each item's "cost" in coins times its count in the basket.</summary>
    public static int Total(IReadOnlyDictionary<string, int> bag)
    {
        var total = 0;
        foreach (var (item, count) in bag) total += J_Data.iValue(item, "cost") * count;
        return total;
    }

    public void Reload()
    {
        var total = Total(CD.C_ShopBag);
        var label = g_txt_TotalCoin?.Get<Label>();
        if (label is not null) label.Text = total.ToString(CultureInfo.InvariantCulture);
        var buy = btn_Buy?.Get<Button>();
        if (total == 0)
        {
            if (buy is not null) buy.Interactable = false;
            return;
        }
        var coins = DB.D_Coin;
        if (coins < total || coins == 0)
        {
            if (buy is not null) buy.Interactable = false;
            if (label is not null) label.Colour = TextSetColor.Of(TextSetColor.ColorType.Red);
            Shake();
            return;
        }
        if (buy is not null) buy.Interactable = true;
        if (label is not null) label.Colour = TextSetColor.Of(TextSetColor.ColorType.Brown);
    }

    private void Shake()
    {
        if (g_txt_TotalCoin?.Get<UiRect>() is not { } rect) return;
        var shake = World.Tweens.Sequence(this);
        foreach (var x in ShakeSteps)
            shake.Append(World.Tweens.ToAxis(this, () => rect.AnchoredPosition, p => rect.AnchoredPosition = p, Axis.X, x, ShakeStepSeconds));
    }
}
