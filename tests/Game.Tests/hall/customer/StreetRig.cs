using System.Numerics;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Engine.Runtime;
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Hall.Customer;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.data;

namespace Bakery.Game.Tests.hall.customer;

/// <summary>
/// A headless world on a fresh save with the shipped master data, the customer template and the street, and a
/// seeded random source. Frames are 0.05 s of game time.
/// </summary>
internal sealed class StreetRig : IDisposable
{
    public const float Frame = 0.05f;

    private readonly IDisposable _current;
    private readonly IRandomSource _random = GameRandom.Source;

    public StreetRig(int seed = 7, Action<Scene>? build = null)
    {
        Save = new SaveFolder();
        Master = new MasterDataScope(packedAssets: true);
        Master.Manager.Start();
        GameRandom.Seed(seed);
        CD.C_ScreenName = "OutSide";
        CD.C_CustomerCount = 0;
        _current = World.MakeCurrent();
        // The street alone: a walker that turns in reaches the test's own entry, not the hall's shopping routine.
        World.Templates.Register(CustomerTemplate.Path, root =>
        {
            CustomerTemplate.Build(root);
            root.RemoveComponent(root.Get<Bakery.Game.Hall.Shopping.CC_Move_List>()!);
        });
        World.Scenes.Register("Street", scene =>
        {
            if (build is not null) build(scene);
            else Spawner = StreetWalkers.Build(scene).Get<CC_Create>();
        });
        World.Scenes.Load("Street");
        World.Step(0);
    }

    public World World { get; } = new();
    public SaveFolder Save { get; }
    public MasterDataScope Master { get; }
    public CC_Create? Spawner { get; private set; }

    public Scene Scene => World.Scenes.Active!;

    public IEnumerable<string> Errors => Master.Lines(LogLevel.Error).Select(e => e.Message);

    public void Run(float seconds)
    {
        var frames = (int)Math.Round(seconds / Frame);
        for (var i = 0; i < frames; i++) World.Step(Frame);
    }

    /// <summary>A figure copied from the template at a place of the scene, as the spawner makes one.</summary>
    public SceneObject Figure(Vector3 at = default)
    {
        var figure = SceneObject.Copy(World.Templates.Load(CustomerTemplate.Path)!, Parent);
        figure.LocalPosition = at;
        return figure;
    }

    private SceneObject Parent => _parent ??= new SceneObject(Scene, "Figures");
    private SceneObject? _parent;

    /// <summary>A target rectangle of the given size at a point of the figures' space.</summary>
    public SceneObject Target(Vector2 at, Vector2 size = default)
    {
        var target = new SceneObject(Parent, "Target") { LocalPosition = new Vector3(at, 0f) };
        target.Add(new UiRect { SizeDelta = size });
        return target;
    }

    public SceneObject[] Walkers => World.FindAllWithTag(CC_Move.CustomerTag).Where(o => o.ActiveInHierarchy).ToArray();

    public void Dispose()
    {
        World.Shutdown();
        _current.Dispose();
        GameRandom.Source = _random;
        CD.C_ScreenName = "";
        CD.C_CustomerCount = 0;
        Master.Dispose();
        Save.Dispose();
    }
}
