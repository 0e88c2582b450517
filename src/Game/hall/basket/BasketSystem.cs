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

    public void Reload()
    {
        foreach (var part in new[] { Size_S, Size_M, Size_L, txt_Count?.Object, g_Bad, gr_Shine, icon_Star }) part?.SetActive(false);
        var level = BasketEntries.Level(sBasketName);
        var count = BasketEntries.Count(sBasketName);
        if (level == 0) return;
        if (count > 0)
        {
            var good = BreadKind.IsGood(BasketEntries.Bread(sBasketName));
            var spoiled = BasketEntries.IsSpoiled(sBasketName);
            BasketEntries.SetMarkedBad(sBasketName, spoiled);
            g_Bad?.SetActive(spoiled);
            gr_Shine?.SetActive(good && !spoiled);
            icon_Star?.SetActive(good);
        }
        var size = level switch
        {
            1 => Size_S,
            2 => Size_M,
            _ => Size_L,
        };
        size?.SetActive(true);
        if (txt_Count is null) return;
        txt_Count.Object.SetActive(true);
        txt_Count.Text = count.ToString(CultureInfo.InvariantCulture);
    }
}
