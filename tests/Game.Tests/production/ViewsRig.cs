using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Engine.Runtime;
using Bakery.Engine.Scenes;
using Bakery.Game.Data;
using Bakery.Game.Data.Master;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.data;

namespace Bakery.Game.Tests.production;

/// <summary>
/// The main scene's popup layers with the recipe book, recipe view and inventory panels, in a headless world on a
/// fresh save file, with the packed sheets (or a test "inBread"). Frames are 0.05 s of game time.
/// </summary>
internal sealed class ViewsRig : IDisposable
{
    public const float Frame = 0.05f;
    private static readonly string[] Sheets =
        ["inBread", "inChallenge", "inData", "inEvent", "inFashion", "inInterior", "inLocalize", "inLottery", "inMission"];

    private readonly IDisposable _current;
    private readonly IRandomSource _random = GameRandom.Source;

    public ViewsRig(string? inBread = null, Action? beforeBuild = null)
    {
        Save = new SaveFolder();
        Data = new MasterDataScope();
        foreach (var sheet in Sheets) Data.Files[sheet] = SheetAssets.FromGameFolder(sheet)!;
        if (inBread != null) Data.Files["inBread"] = inBread;
        Data.Manager.Start();
        _current = World.MakeCurrent();
        GameRandom.Seed(7);
        CD.C_SelectRecipe = "";
        CD.C_ShopBag.Clear();
        beforeBuild?.Invoke();
        Scene = World.Scenes.Create("Main");
        Popups = MainScenePopups.Build(Scene);
        ProductionViews.Build(Popups);
        Step();
    }

    public SaveFolder Save { get; }
    public MasterDataScope Data { get; }
    public World World { get; } = new();
    public Scene Scene { get; }
    public SceneObject Popups { get; }

    public SceneObject Find(string path) => Popups.FindChild(path) ?? throw new InvalidOperationException($"No \"{path}\".");

    public SceneObject Panel(string name) => Find("PopMain/" + name);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Step(Frame);
    }

    public void Run(float seconds) => Step((int)Math.Round(seconds / Frame));

    public void Dispose()
    {
        World.Shutdown();
        _current.Dispose();
        GameRandom.Source = _random;
        CD.C_SelectRecipe = "";
        CD.C_ShopBag.Clear();
        Data.Dispose();
        Save.Dispose();
    }
}
