using System.Globalization;
using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Data.Master;
using Bakery.Game.Framework.Audio;
using Bakery.Game.UI.Counter;
using Bakery.Game.UI.Cover;
using Bakery.Game.UI.Presets;
using Bakery.Game.UI.Text;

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
    public FlowText? scFlowText { get; set; }
    public SoundClip? acBuy { get; set; }
    /// <summary>The parent of the coin shop's item rows.</summary>
    public SceneObject? g_Content { get; set; }

    /// <summary>Shown again, the bar reads 0 and works out its button for the basket as it stands.</summary>
    protected override void Enabled()
    {
        if (g_txt_TotalCoin?.Get<Label>() is { } label) label.Text = "0";
        if (btn_Buy?.Get<Button>() is { } buy) buy.Interactable = false;
        ButtonState(Total(CD.C_ShopBag));
    }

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
        if (g_txt_TotalCoin?.Get<Label>() is { } label) label.Text = total.ToString(CultureInfo.InvariantCulture);
        ButtonState(total);
    }

    private void ButtonState(int total)
    {
        var label = g_txt_TotalCoin?.Get<Label>();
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

    public void Push_Buy() =>
        PopClass.PopCheck(Buy, L10N.Key("WantBuy"), L10N.Key("Cancel"), L10N.Key("Purchase"));

    /// <summary>The basket is paid and put into the inventory in one write; the rows then show their new counts.</summary>
    private void Buy()
    {
        var total = Total(CD.C_ShopBag);
        if (total == 0 || Count.Coin < total) return;
        SE.Play(acBuy);
        scFlowText?.Send(L10N.Key("Shop_Coin_Buy_0"));
        using (DB.Batch())
        {
            LogClass.Add("UseCoin", total);
            Count.Coin -= total;
            var inventory = DB.D_Inventory;
            foreach (var (item, count) in CD.C_ShopBag)
                if (count > 0) inventory = DB.Val(inventory, item, DB.Val(inventory, item) + count);
            DB.D_Inventory = inventory;
        }
        CD.C_ShopBag.Clear();
        Reload();
        if (g_Content is null) return;
        foreach (var row in g_Content.Children.ToArray())
        {
            if (!row.ActiveSelf) continue;
            row.SetActive(false);
            row.SetActive(true);
        }
    }

    private void Shake()
    {
        if (g_txt_TotalCoin?.Get<UiRect>() is not { } rect) return;
        var shake = World.Tweens.Sequence(this);
        foreach (var x in ShakeSteps)
            shake.Append(World.Tweens.ToAxis(this, () => rect.AnchoredPosition, p => rect.AnchoredPosition = p, Axis.X, x, ShakeStepSeconds));
    }
}
