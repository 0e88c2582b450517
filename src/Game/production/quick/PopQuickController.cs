using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Production.Recipe;

namespace Bakery.Game.Production.Quick;

/// <summary>
/// On a recipe button: its click opens the recipe's quick popup beside the button, 0.1 s later, inside the safe area
/// and under the top of the list the button scrolls in, so it covers neither the button, the list's title nor the
/// bars above.
/// </summary>
public sealed class PopQuickController : Component
{
    public const string CopyName = "QuickPopName";

    /// <summary>The recipe quick popup template.</summary>
    public SceneObject? pf_QuickPopName { get; set; }

    public string BreadName { get; private set; } = "";
    public SceneObject? g_PopQuick { get; private set; }
    public SceneObject? g_PopPos { get; private set; }

    protected override void Created()
    {
        BreadName = Object.Name;
        g_PopQuick = QuickPopups.Container(World);
        g_PopPos = Object.FindChild("PopPoint");
        Object.Get<Button>()?.OnClick.AddListener(PopResourcesLoad);
    }

    public void PopResourcesLoad() => World.Delays.After(this, CreateQuickPop, QuickPopups.OpenDelay);

    public void CreateQuickPop()
    {
        if (pf_QuickPopName is null || g_PopQuick is not { IsAlive: true })
        {
            EngineLog.Warning($"Recipe button \"{BreadName}\" has no quick popup template or no \"{QuickPopups.ContainerName}\".");
            return;
        }
        var popup = SceneObject.Copy(pf_QuickPopName, g_PopQuick);
        popup.Name = CopyName;
        if (Object.Get<UiRect>() is { } row)
            BesidePlacement.Place(popup, row, Object.GetInAncestors<ScrollView>()?.Object.Get<UiRect>());
        else
            QuickPopups.Place(popup, (g_PopPos ?? Object).Position);
        popup.Get<QuickPopRecipe>()?.Send(BreadName);
    }
}
