/*
 * Builds the kitchen node with its three ovens and the storage under the world root. BuildOven
 * makes the four level models through Model, then the fire, smoke and balloons, and last the Oven
 * component that takes references to them. Balloons go under a shared texts node beside the ovens,
 * while models and smoke are children of their oven. BuildStorage follows the same pattern with
 * four level pictures and a Storage component. The complete panel and its component are made by
 * the caller and shared by the ovens.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Production.Oven;
using Bakery.Game.Production.Storage;

namespace Bakery.Game.Scenes;

/// <summary>The ovens and storage of "World_Make": the kitchen's ovens and its storage room, shown on the "Make" screen.</summary>
internal static class KitchenWorld
{
    public const string KitchenName = "Kitchen";
    public const string OvenDoneClip = "OvenDone";
    public static readonly string[] Ovens = ["Oven_0", "Oven_1", "Oven_2"];

    public static SceneObject Build(Scene scene, SceneObject completePanel, PopOvenComplete complete)
    {
        var kitchen = new SceneObject(WorldBuild.Root(scene, KitchenScreen.WorldName), KitchenName);
        var texts = WorldBuild.Texts(kitchen);
        // The ovens stand 60 units apart in one row, at x -60, 0 and 60.
        for (var i = 0; i < Ovens.Length; i++)
            BuildOven(kitchen, texts, Ovens[i], new Vector2(-60 + i * 60, 40), completePanel, complete);
        BuildStorage(kitchen);
        return kitchen;
    }

    // The oven's balloons are 36 by 22 units, the tail's tip 9.6 below their middle, over the oven's top; the
    // count-down's number sits right of its stopwatch, in the middle of the body's height.
    public static readonly Vector2 BalloonSize = new(36, 22);
    /// <summary>
    /// The offsets are from the balloon's middle: the number spans x from -3.5 to 15.5, inside the
    /// body's half width of 18.
    /// </summary>
    private static readonly Vector2 TimerAt = new(6, 2.3f), TimerSize = new(19, 12);

    private static void BuildOven(SceneObject kitchen, SceneObject texts, string name, Vector2 at,
        SceneObject completePanel, PopOvenComplete complete)
    {
        var oven = WorldBuild.Node(kitchen, name, at);
        // The tap area is sized from the level 1 look and is not changed here for the higher
        // models.
        WorldBuild.Tap(oven, OvenLook.Of(1).Size);
        // Index 0 holds level 1, so models[level - 1] matches Oven1 to Oven4 below.
        var models = new SceneObject?[4];
        for (var level = 1; level <= 4; level++) models[level - 1] = Model(oven, level);

        var fire = WorldBuild.Sprite(oven, "Fire", new Vector2(0, -2), WorldBuild.Kitchen("fire_0"), 1);
        fire.Add(new UI_OvenAnimation
        {
            fire_0 = WorldBuild.Kitchen("fire_0"),
            fire_1 = WorldBuild.Kitchen("fire_1"),
            fire_2 = WorldBuild.Kitchen("fire_2"),
        });
        // The fire moves under the level 1 model and keeps its local offset of (0, -2), so it
        // belongs to that model and not to the other three.
        fire.SetParent(models[0], keepWorldPosition: false);

        var smoke = WorldBuild.Node(oven, "OvenSmoke", OvenLook.Of(1).Smoke);
        for (var i = 0; i < 3; i++)
        {
            // The three puffs step up to the right: (-4, 0), (0, 3) and (4, 6) from the smoke's
            // node.
            var puff = WorldBuild.Sprite(smoke, "Smoke_" + i, new Vector2(i * 4 - 4, i * 3), WorldBuild.Kitchen("smoke"), 2);
            // The play state does not loop, so one start gives one run of the puff.
            puff.Add(new Animator { Graph = new AnimatorGraph().Add(new AnimationState(OvenSmoke.PlayState, loop: false)) });
        }
        smoke.Add<OvenSmoke>();

        // Both balloons share this place, as children of the texts node, so the oven's position is
        // added. For the first oven it is (-60, 65), which puts the tail's tip 15.4 above the
        // oven's middle.
        var balloonAt = at + new Vector2(0, 25);
        var timeBalloon = WorldBuild.Picture(texts, name + "_Balloon_Time", balloonAt, BalloonSize, WorldBuild.Kitchen("oven_balloon_time"));
        var timer = LocalizeFace.Follow(WorldBuild.Label(timeBalloon, "txt_Timer", TimerAt, TimerSize));
        var doneBalloon = WorldBuild.Picture(texts, name + "_Balloon_Complete", balloonAt, BalloonSize, WorldBuild.Kitchen("oven_balloon"));
        WorldBuild.Label(doneBalloon, "txt_Done", new Vector2(0, TimerAt.Y), new Vector2(30, TimerSize.Y)).Text = "!";

        oven.Add(new Oven
        {
            Oven1 = models[0],
            Oven2 = models[1],
            Oven3 = models[2],
            Oven4 = models[3],
            g_Smoke = smoke,
            g_Balloon_Time = timeBalloon,
            txt_Timer = timer,
            g_Balloon_Complete = doneBalloon,
            g_popOvenComplete = completePanel,
            popOvenComplete = complete,
            acComplete = AudioResources.Effect(OvenDoneClip),
        });
        // The component is looked up at the tap, not captured here.
        oven.Add<PointerEvents>().Clicked.AddListener(_ => oven.Get<Oven>()!.Tap_GetBread());
    }

    /// <summary>A model with its three states, each a still picture of the oven.</summary>
    private static SceneObject Model(SceneObject oven, int level)
    {
        var model = WorldBuild.Sprite(oven, "Oven" + level, Vector2.Zero, WorldBuild.Kitchen($"oven_{level}_off"));
        var graph = new AnimatorGraph();
        // A state whose picture is missing still joins the graph, only without frames, so the
        // model keeps the same set of state names at each level.
        foreach (var state in new[] { OvenStates.Off, OvenStates.On, OvenStates.Complete })
        {
            var picture = WorldBuild.Kitchen($"oven_{level}_{state}");
            var animation = new AnimationState(state, loop: false);
            if (picture is not null) animation.Frames(picture);
            graph.Add(animation);
        }
        model.Add(new Animator { Graph = graph });
        return model;
    }

    private static void BuildStorage(SceneObject kitchen)
    {
        // The node uses the same StorageBread.DeleteArgument name as the hall's shelf; the
        // StorageTap differs by its screen name.
        var storage = WorldBuild.Node(kitchen, StorageBread.DeleteArgument, new Vector2(0, -90));
        WorldBuild.Tap(storage, new Vector2(40, 30));
        storage.Add(new StorageTap { ActiveScreenName = KitchenScreen.Mode });
        // The level pictures sit on a child with its own tag, apart from the tap area on the
        // parent, so the two can be handled separately.
        var picture = WorldBuild.Node(storage, "MiniStorage", Vector2.Zero);
        picture.Tag = Storage.Tag;
        var looks = new SceneObject[4];
        for (var level = 1; level <= 4; level++)
            looks[level - 1] = WorldBuild.Sprite(picture, "Storage" + level, Vector2.Zero, WorldBuild.Kitchen("storage_" + level));
        picture.Add(new Storage { Storage1 = looks[0], Storage2 = looks[1], Storage3 = looks[2], Storage4 = looks[3], DeleteOnly = true });
    }
}
