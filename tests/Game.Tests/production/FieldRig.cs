/*
 * Prepares the save, master data, random source, world and camera that field and flour tests need,
 * and builds plots, a flour machine and pointer swipes on top. The constructor loads the master
 * data before it creates the scene, and Dispose shuts the world down before it gives back the data
 * and the save. Machine also sets Tutorial and SheafTemplate, so it has to run before Plot when
 * the plots are to throw sheaves. Run and Swipe both advance time through Step.
 */
using System.Numerics;
using Bakery.Engine.Input;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Engine.Resources;
using Bakery.Engine.Runtime;
using Bakery.Engine.Scenes;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Production.Field;
using Bakery.Game.Production.Flour;
using Bakery.Game.Progression.Tutorial;
using Bakery.Game.Tests.data;

namespace Bakery.Game.Tests.production;

/// <summary>
/// A headless world with a camera on a fresh save and a still device clock, the master data of the test,
/// a seeded random source, and small builders for plots and the flour machine. Frames are 0.05 s.
/// </summary>
internal sealed class FieldRig : IDisposable
{
    public const float Frame = 0.05f;

    private readonly IRandomSource _random = GameRandom.Source;
    private readonly IDisposable _current;

    public FieldRig(Dictionary<string, string>? values = null, Dictionary<string, int>? costs = null, int seed = 7)
    {
        Save = new SaveFolder();
        Master = new MasterDataScope();
        var rows = new Dictionary<string, (string Cost, string Value)>();
        foreach (var (row, value) in values ?? DefaultValues) rows[row] = ("0", value);
        // A row that is not there yet yields a tuple with a null Value, hence the fallback. A cost
        // of 5 alone becomes ("5", "0"), while the same cost for the default WheatPoint becomes
        // ("5", "100").
        foreach (var (row, cost) in costs ?? []) rows[row] = (cost.ToString(), rows.GetValueOrDefault(row).Value ?? "0");
        // The JSON is put together as plain text without escaping, so row names and values must
        // hold no quotes or backslashes.
        Master.Files["inData"] = "{\"inData\":[" + string.Join(",",
            rows.Select(r => $"{{\"data\":\"{r.Key}\",\"cost\":\"{r.Value.Cost}\",\"value\":\"{r.Value.Value}\"}}")) + "]}";
        Master.Files["inLocalize"] = "{\"inLocalize\":[" + string.Join(",",
            Texts.Select(t => $"{{\"data\":\"{t}\",\"en\":\"{t}\"}}")) + "]}";
        Master.Manager.Start();
        // Lines logged while the data loads are dropped here, so a test that counts errors sees
        // only those written afterwards.
        Master.Log.Clear();
        GameRandom.Seed(seed);
        // The flag is static and would carry over between tests, so it is cleared both here and in
        // Dispose.
        CD.C_Fever = false;

        World.Screen.Set(720, 1280);
        _current = World.MakeCurrent();
        Scene = World.Scenes.Create("Field");
        var camera = new SceneObject(Scene, "Main Camera") { LocalPosition = new Vector3(0, 0, -10) };
        Camera = camera.Add<WorldCamera>();
        Scene.MainCamera = camera;
    }

    /// <summary>
    /// Each read makes a new dictionary, so a test may change its own without touching another's.
    /// </summary>
    public static Dictionary<string, string> DefaultValues => new()
    {
        ["WheatPoint"] = "100", ["WheatTimeFever"] = "3", ["FlourCost"] = "30",
    };

    /// <summary>The dialog texts, each reading as its own key.</summary>
    public static readonly string[] Texts = ["EnoughCoins", "WantUpgrade", "AddBasket", "btn_AddBasket", "Upgrade", "MaxLevel", "Close", "Level_Max"];

    public SaveFolder Save { get; }
    public MasterDataScope Master { get; }
    public World World { get; } = new();
    public Scene Scene { get; }
    public WorldCamera Camera { get; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Step(Frame);
    }

    public void Run(float seconds) => Step((int)Math.Round(seconds / Frame));

    /// <summary>The flour machine with a sheaf template and a tutorial object, as the field scene has them.</summary>
    public FlourMachine Machine(Action<FlourMachine>? setUp = null)
    {
        var tutorial = new SceneObject(Scene, Event_Tutorial.ObjectName);
        Tutorial = tutorial.Add<Event_Tutorial>();
        var machine = new SceneObject(Scene, "FlourMachine") { LocalPosition = new Vector3(0, 4, 0) };
        // Inactive while it is built, so that the sheaf and whatever setUp adds are in place when
        // the activation at the end starts the machine.
        machine.SetActive(false);
        var sheaf = new SceneObject(machine, "Sheaf");
        sheaf.Add<Wheat_Sheaf>();
        sheaf.SetActive(false);
        SheafTemplate = sheaf;
        var flour = machine.Add<FlourMachine>();
        setUp?.Invoke(flour);
        machine.SetActive(true);
        return flour;
    }

    public Event_Tutorial? Tutorial { get; private set; }

    public SceneObject? SheafTemplate { get; private set; }

    /// <summary>A plot "Wheat_" + index on a field, one unit wide, a row at y = 0 with its index as x.</summary>
    public Wheat Plot(int index, int field = 0, FlourMachine? machine = null)
    {
        // The index gives both the name and the x, so neighbouring plots stand one unit apart.
        // Without a machine the sheaf directory stays null.
        var plot = new SceneObject(Scene, "Wheat_" + index) { Tag = Wheat.TagName, LocalPosition = new Vector3(index, 0, 0) };
        plot.SetActive(false);
        plot.Add(new WorldSprite());
        plot.Add(new BoxTapArea { Size = Vector2.One });
        var wheat = plot.Add(new Wheat
        {
            GroundNumber = field,
            at_Wheat = Atlas,
            Wheat_Sheaf_Directory = machine?.Object,
            cWheatSheaf = SheafTemplate,
        });
        plot.SetActive(true);
        return wheat;
    }

    /// <summary>
    /// Holds 4 × 5 = 20 one-pixel sprites, one for each level from 1 to 4 and stage from 0 to 4,
    /// named by WheatStage.Picture so that lookups by that name succeed. All rigs share it.
    /// </summary>
    public static readonly SpriteAtlas Atlas = new("Wheat",
        from level in Enumerable.Range(0, 4) from stage in Enumerable.Range(0, 5) select Plain(WheatStage.Picture(level + 1, stage)));

    private static Sprite Plain(string name)
    {
        var texture = Texture.FromRgba(name, 1, 1, [255, 255, 255, 255]);
        return new Sprite(name, texture, new PixelRect(0, 0, 1, 1), new Vector2(0.5f, 0.5f));
    }

    /// <summary>A held pointer moving along y = 0 from one world x to another, a few frames, then lifted.</summary>
    public void Swipe(float fromX, float toX, int steps = 12)
    {
        // The loop runs steps + 1 times so that both ends are fed: from 0 to 3 in 12 steps, x goes
        // 0, 0.25, 0.5 and on to 3. A steps of 0 would divide by zero.
        for (var i = 0; i <= steps; i++)
        {
            var x = fromX + (toX - fromX) * i / steps;
            World.Pointer.Feed(Camera.WorldToScreen(new Vector2(x, 0)), held: true);
            Step();
        }
        // The release is fed at the end point and gets a frame of its own, so the world sees the
        // pointer lifted there.
        World.Pointer.Feed(Camera.WorldToScreen(new Vector2(toX, 0)), held: false);
        Step();
    }

    public void Dispose()
    {
        World.Shutdown();
        _current.Dispose();
        GameRandom.Source = _random;
        CD.C_Fever = false;
        Master.Dispose();
        Save.Dispose();
    }
}
