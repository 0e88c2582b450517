using Bakery.Engine.Objects;
using Bakery.Engine.Scenes;
using Bakery.Game.Data;
using Bakery.Game.Scenes;

namespace Bakery.Game.Tests.production;

/// <summary>
/// The main scene's popup layers with the recipe book, recipe view and inventory panels, in a headless world on a
/// fresh save file, with the packed sheets (or a test "inBread"). Frames are 0.05 s of game time.
/// </summary>
internal sealed class ViewsRig : SheetsRig
{
    public ViewsRig(string? inBread = null, Action? beforeBuild = null) : base(inBread)
    {
        CD.C_SelectRecipe = "";
        CD.C_ShopBag.Clear();
        beforeBuild?.Invoke();
        Scene = World.Scenes.Create("Main");
        Popups = MainScenePopups.Build(Scene);
        ProductionViews.Build(Popups);
        Step();
    }

    public Scene Scene { get; }
    public SceneObject Popups { get; }

    public SceneObject Find(string path) => Popups.FindChild(path) ?? throw new InvalidOperationException($"No \"{path}\".");

    public SceneObject Panel(string name) => Find("PopMain/" + name);

    protected override void ResetGameState()
    {
        CD.C_SelectRecipe = "";
        CD.C_ShopBag.Clear();
    }
}
