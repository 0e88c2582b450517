using System.Collections;
using Bakery.Engine.Objects;
using Bakery.Engine.Scheduling;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Production.Quick;
using Bakery.Game.Production.Storage;

namespace Bakery.Game.Hall.Drinks;

/// <summary>A drink server of the eat-in area, named after its slot: its gauge, and a tap that opens its refill popup.</summary>
public sealed class DrinkServer_Tap : Component
{
    public const string PopPointName = "PopPoint";

    /// <summary>The stock key: "i_coffee" or "i_fruit".</summary>
    public string sDrinkName { get; set; } = DrinkServers.Coffee;

    public SceneObject? pf_PopQuick { get; set; }
    public Slider? sl_Gauge { get; set; }

    public SceneObject? g_PopQuick { get; private set; }
    public SceneObject? g_PopPoint { get; private set; }

    private Action _reload = null!;

    protected override void Created()
    {
        g_PopQuick = QuickPopups.Container(World);
        g_PopPoint = Object.FindChild(PopPointName);
        _reload = Reload;
        Object.GetOrAdd<PointerEvents>().Clicked.AddListener(_ => Click());
    }

    protected override void FirstFrame() => Reload();

    public void Reload()
    {
        if (sl_Gauge is not null) sl_Gauge.Value = DrinkServers.Gauge(sDrinkName);
    }

    public void Click()
    {
        if (CD.C_ScreenName != "Hall" || !DrinkServers.IsPlaced(Object.Name)) return;
        StartRoutine(Open());
    }

    // A second tap within the delay opens a second popup, as every quick popup does.
    private IEnumerator Open()
    {
        yield return Wait.Seconds(QuickPopups.OpenDelay);
        if (pf_PopQuick is null) yield break;
        QuickPop.Open(pf_PopQuick, QuickPopups.ContainerName, g_PopPoint)?.Get<DrinkServer_QuickPop>()?.PopShow(_reload, sDrinkName);
    }
}
