using Bakery.Engine.Randomness;
using Bakery.Engine.Runtime;
using Bakery.Game.Data;
using Bakery.Game.Data.Master;
using Bakery.Game.Tests.data;

namespace Bakery.Game.Tests.production;

/// <summary>
/// A headless world, current, on a fresh save with the packed sheets (or a test "inBread") and a random source
/// seeded with 7; what the kitchen and views rigs build their content on. Frames are 0.05 s of game time.
/// </summary>
internal abstract class SheetsRig : IDisposable
{
    public const float Frame = 0.05f;
    private static readonly string[] Sheets =
        ["inBread", "inChallenge", "inData", "inEvent", "inFashion", "inInterior", "inLocalize", "inLottery", "inMission"];

    private readonly IDisposable _current;
    private readonly IRandomSource _random = GameRandom.Source;

    protected SheetsRig(string? inBread)
    {
        Save = new SaveFolder();
        Data = new MasterDataScope();
        foreach (var sheet in Sheets) Data.Files[sheet] = SheetAssets.FromGameFolder(sheet)!;
        if (inBread != null) Data.Files["inBread"] = inBread;
        Data.Manager.Start();
        _current = World.MakeCurrent();
        GameRandom.Seed(7);
    }

    public SaveFolder Save { get; }
    public MasterDataScope Data { get; }
    public World World { get; } = new();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Step(Frame);
    }

    public void Run(float seconds) => Step((int)Math.Round(seconds / Frame));

    /// <summary>Puts back the static game state the rig's content set, once the world is shut down.</summary>
    protected abstract void ResetGameState();

    public void Dispose()
    {
        World.Shutdown();
        _current.Dispose();
        GameRandom.Source = _random;
        ResetGameState();
        Data.Dispose();
        Save.Dispose();
    }
}
