using System.Globalization;
using Bakery.Engine.Audio;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Platform;
using Bakery.Engine.Randomness;
using Bakery.Engine.Runtime;
using Bakery.Engine.Storage;
using Bakery.Game.Data;
using Bakery.Game.Framework;
using Bakery.Game.Hall.Customer;
using Bakery.Game.Hall.Shopping;
using Bakery.Game.Play;
using Bakery.Game.Scenes;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Bench;

/// <summary>
/// The main scene headless on the hall screen: a fresh SQLite save in a temp data folder, the shipped master
/// data, a seeded random source, the device clock moving with game time, the spawner on the speed-up and
/// four stocked baskets. <see cref="KeepShoppers"/> holds the number of customers inside.
/// </summary>
internal sealed class HallRig : IDisposable
{
    public const double Frame = 1.0 / 60;
    public const int Shoppers = 30;
    private const int Stock = 10_000;

    private static readonly string[] Baskets = ["Basket_0", "Basket_1", "Basket_2", "Basket_3"];
    private static readonly string[] Breads = ["Mini", "Mini@good", "Roll", "Toast@good"];

    private readonly IDisposable _current;
    private readonly SoundSystem _sound = new(new SilentAudioBackend());
    private readonly List<CC_Move_List> _inside = new(Shoppers * 2);
    private DateTime _now = new(2024, 5, 10, 12, 30, 15, DateTimeKind.Local);

    public HallRig(int seed = 21)
    {
        Root = Path.Combine(Path.GetTempPath(), "bakery-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        SaveStore.Close();
        DataFolder.Override(Root);
        DeviceClock.Source = () => _now;
        // Looked up once: asked for by name on every read, the culture would cost a string each time.
        var english = CultureInfo.GetCultureInfo("en-US");
        DeviceLanguage.Culture = () => english;
        CD.C_EatTable = new();
        EngineLog.WriteToConsole = false;
        EngineLog.Logged += Count;
        NetworkReach.Check = () => Reachability.ViaLocalArea;
        GameRandom.Seed(seed);

        _current = World.MakeCurrent();
        var accounts = Path.Combine(Root, "backend", "accounts.db");
        GameScenes.Register(World, new SceneServices(_sound, new Haptics()) { Backend = SceneServices.Offline(accounts) });
        CD.C_ScreenName = "";
        // A new game as the game writes it at its first start, past its first play: a bare save lacks the
        // values setup writes (the login bonus's last day and cycle), which the hall reads.
        PreparedSaves.Write(PreparedSaves.Played);
        DB.D_CustomerSpeedUp = true;
        DB.D_Coin = 0;
        Restock();

        // The title first, as in play: the sheets are in before the main scene shows.
        World.Scenes.Load(SceneNames.Title);
        Run(0.2);
        World.Scenes.Load(SceneNames.Main);
        Run(0.2);
        Screens.Manager(World)!.SwitchUiMode(ScreenModes.Hall);
        Run(1);
        // The street's spawner moves with the hall's map, under its walkers' root.
        Spawner = MainRoot(HallWorld.WorldName).FindChild(StreetWalkers.AreaCharacter + "/" + StreetWalkers.Spawner)!.Get<CC_Create>()!;
    }

    public string Root { get; }
    public World World { get; } = new();
    public CC_Create Spawner { get; }
    public int Warnings { get; private set; }
    public int Errors { get; private set; }

    /// <summary>The first warnings and errors, printed when a run ends.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>Breads paid at the till since the save was made.</summary>
    public int Sold => LogClass.Get(Hall.Till.SaleLog.SellBread);

    /// <summary>Customers sent in that are still in the scene, shopping, paying or walking out.</summary>
    public int Inside => _inside.Count;

    /// <summary>One frame; the device clock moves with it.</summary>
    public void Step()
    {
        _now = _now.AddSeconds(Frame);
        World.Step(Frame);
    }

    public void Run(double seconds)
    {
        for (var i = 0; i < (int)Math.Round(seconds / Frame); i++) Step();
    }

    /// <summary>
    /// Sends street walkers in, as a tap that turns one in does, until <see cref="Shoppers"/> are inside; their tap
    /// handlers are off so none turns in twice.
    /// </summary>
    public void KeepShoppers() => KeepShoppersUpTo(Shoppers);

    public void KeepShoppersUpTo(int count)
    {
        // One that left is put away (and may already walk the street again as someone new) or destroyed.
        _inside.RemoveAll(r => !r.Object.ActiveInHierarchy || r.Object.Get<CC_Manager>()!.sHave.Length == 0);
        while (_inside.Count < count && Spawner.Create() is { } walker)
        {
            walker.Get<CC_TapAction>()!.IsEnabled = false;
            walker.Get<CC_Manager>()!.InShop(true);
            _inside.Add(walker.Get<CC_Move_List>()!);
        }
    }

    /// <summary>Fills the four baskets again, fresh for a day; long runs would otherwise empty them.</summary>
    public void Restock()
    {
        for (var i = 0; i < Baskets.Length; i++)
        {
            DB.D_Level = DB.Val(DB.D_Level, Baskets[i], 1);
            DB.D_BasketBreadName = DB.Val(DB.D_BasketBreadName, Baskets[i], Breads[i]);
            DB.D_BasketBreadCount = DB.Val(DB.D_BasketBreadCount, Baskets[i], Stock);
            DB.D_BasketBreadTime = DB.Val(DB.D_BasketBreadTime, Baskets[i], _now.AddDays(1));
            DB.D_BasketBreadBad = DB.Val(DB.D_BasketBreadBad, Baskets[i], false);
        }
    }

    public bool LowStock() => Baskets.Any(b => Hall.Basket.BasketEntries.Count(b) < Stock / 2);

    private SceneObject MainRoot(string name) =>
        World.Scenes.Find(SceneNames.Main)!.Roots.First(r => r.Name == name);

    private void Count(LogEntry entry)
    {
        if (entry.Level == LogLevel.Warning) Warnings++;
        else if (entry.Level >= LogLevel.Error) Errors++;
        else return;
        if (Lines.Count < 10) Lines.Add(entry.Message);
    }

    public void Dispose()
    {
        World.Shutdown();
        _current.Dispose();
        _sound.Dispose();
        EngineLog.Logged -= Count;
        SaveStore.Close();
        DataFolder.Override(null);
        DeviceClock.Reset();
        DeviceLanguage.Reset();
        NetworkReach.Reset();
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp folder is harmless.
        }
    }
}
