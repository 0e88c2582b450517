/*
 * Turns a click on a basket object into its quick popup. Created hooks PointerClick to the
 * object's pointer events; PointerClick filters the tap and starts Open, which waits, opens the
 * popup and passes the basket name to QuickBasket.Show.
 */
using System.Collections;
using Bakery.Engine.Objects;
using Bakery.Engine.Scheduling;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Production.Quick;
using Bakery.Game.Production.Storage;

namespace Bakery.Game.Hall.Basket;

/// <summary>A tap on a hall basket opens its quick popup 100 ms later, only on the hall screen and for an owned basket.</summary>
public sealed class TapBasket : Component
{
    public const float TapDelay = 0.1f;
    public const string PopPointName = "PopPoint";

    public SceneObject? pf_PopQuick { get; set; }
    public string BasketName { get; private set; } = "";
    public SceneObject? g_PopPos { get; private set; }
    public SceneObject? g_PopQuick { get; private set; }

    protected override void Created()
    {
        // The object's own name is the key for every basket lookup, so renaming the object in the
        // scene breaks the link to its entry.
        BasketName = Object.Name;
        g_PopPos = Object.FindChild(PopPointName);
        g_PopQuick = QuickPopups.Container(World);
        Object.GetOrAdd<PointerEvents>().Clicked.AddListener(_ => PointerClick());
    }

    public void PointerClick()
    {
        if (CD.C_ScreenName != "Hall" || BasketEntries.Level(BasketName) == 0) return;
        StartRoutine(Open());
    }

    private IEnumerator Open()
    {
        yield return Wait.Seconds(TapDelay);
        if (pf_PopQuick is null) yield break;
        var popup = QuickPop.Open(pf_PopQuick, "PopQuick", g_PopPos);
        // The popup has no basket until Show runs.
        popup?.Get<QuickBasket>()?.Show(BasketName);
    }
}
