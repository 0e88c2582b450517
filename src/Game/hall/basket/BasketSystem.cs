using System.Globalization;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Production;

namespace Bakery.Game.Hall.Basket;

/// <summary>
/// A hall basket's size, count and marks. Its reload is also where the spoiled flag is written, so spoiling
/// shows at the next redraw: nothing runs on a timer.
/// </summary>
public sealed class BasketSystem : Component
{
    public SceneObject? Size_S { get; set; }
    public SceneObject? Size_M { get; set; }
    public SceneObject? Size_L { get; set; }
    public Label? txt_Count { get; set; }
    public SceneObject? g_Bad { get; set; }
    public SceneObject? gr_Shine { get; set; }
    public SceneObject? icon_Star { get; set; }

    public string sBasketName { get; private set; } = "";

    protected override void Created() => sBasketName = Object.Name;

    protected override void Enabled() => Reload();

    /// <summary>Each part is set once to what it shows: a part switched off and on again would restart its sparkles.</summary>
    public void Reload()
    {
        var level = BasketEntries.Level(sBasketName);
        var count = BasketEntries.Count(sBasketName);
        var filled = level != 0 && count > 0;
        bool good = false, spoiled = false;
        if (filled)
        {
            good = BreadKind.IsGood(BasketEntries.Bread(sBasketName));
            spoiled = BasketEntries.IsSpoiled(sBasketName);
            BasketEntries.SetMarkedBad(sBasketName, spoiled);
        }
        g_Bad?.SetActive(spoiled);
        gr_Shine?.SetActive(good && !spoiled);
        icon_Star?.SetActive(good);
        Size_S?.SetActive(level == 1);
        Size_M?.SetActive(level == 2);
        Size_L?.SetActive(level >= 3);
        if (txt_Count is null) return;
        txt_Count.Object.SetActive(level != 0);
        if (level != 0) ShowCount(txt_Count, count);
    }

    // Redrawn at every bread a customer takes: the label keeps the digits, so no string is made for each.
    private static void ShowCount(Label label, int count)
    {
        Span<char> digits = stackalloc char[11];
        count.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        label.SetText(digits[..length]);
    }
}
