using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.scenes;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Tests.ui.screens;

/// <summary>Stands in for every screen's view and the interior slots' edit buttons, writing down each call.</summary>
internal sealed class RecordingView : Component, IHallView, IMakeView, ICookView, IFieldView, IEditButton
{
    /// <summary>
    /// While this is null, calls are dropped silently. The rig sets it in the initializer, before
    /// the component joins its object, so no call is missed.
    /// </summary>
    public List<string>? Log { get; set; }

    public void HallMode(bool b) => Note($"HallMode({b})");
    public void RemodelingMode(bool b) => Note($"RemodelingMode({b})");
    public void MakeMode(bool b) => Note($"MakeMode({b})");
    public void CreateMode(bool b) => Note($"CreateMode({b})");
    public void FieldMode(bool b) => Note($"FieldMode({b})");
    /// <summary>
    /// The slots share one log, so the object's name goes in front to tell them apart, as in
    /// "Slot1.EditMode(True)".
    /// </summary>
    public void EditMode(bool b) => Note($"{Object.Name}.EditMode({b})");

    private void Note(string call) => Log?.Add(call);
}

/// <summary>
/// A screen switcher over recording views, with the persistent cover (for the touch block) and audio of
/// the real game. Screens start as the main scene has them: the hall shown, the rest hidden.
/// </summary>
internal sealed class ScreenRig : IDisposable
{
    /// <summary>
    /// The stored name and the dough are what the manager finds when it opens. The before action
    /// runs when everything but the manager exists, the last chance to alter the setup.
    /// </summary>
    public ScreenRig(string stored = "", string dough = "", Action? before = null)
    {
        // Game and Calls come from property initializers, which run before this body, so both are
        // ready here. The short run lets the game start first, and the statics are set after it,
        // so start-up can't overwrite them.
        Game.Run(0.1f);
        CD.C_ScreenName = stored;
        CD.C_FastScreenName = "";
        CD.C_EatMode = false;
        CD.C_EditMode = false;
        CD.C_SelectRecipe = "";
        DB.D_OvenDough = dough;
        Scene = Game.World.Scenes.Create("Screens");
        var canvas = UiBuild.Canvas(Scene, "Canvas", 0).Object;

        Hall = MainButton(canvas, "g_Hall");
        Make = MainButton(canvas, "g_Make");
        Field = MainButton(canvas, "g_Field");
        // The hall is shown whatever name is stored. With "Make" stored, for example, the kitchen
        // screen and world start active beside it, and the manager has to close them.
        HallScreen = Root(canvas, "SafeArea_Hall", true);
        MakeScreen = Root(canvas, "SafeArea_Make", stored == ScreenModes.Make);
        FieldScreen = Root(canvas, "SafeArea_Field", stored == ScreenModes.Field);
        CookScreen = Root(canvas, "SafeArea_Cook", stored == ScreenModes.Cook);
        MakeWorld = WorldRoot("World_Make", stored == ScreenModes.Make);
        FieldWorld = WorldRoot("World_Field", stored == ScreenModes.Field);
        CookWorld = WorldRoot("World_Cook", stored == ScreenModes.Cook);

        var com = new SceneObject(canvas, "SafeArea_Com");
        com.Add(new UiRect()).Stretch();
        // The groups are created while the initializer is evaluated, so the display component
        // already has its children when it is added.
        Com = com.Add(new UI_Com
        {
            ui_StatusBar = Group(com, "ui_StatusBar"),
            ui_Camera = Group(com, "ui_Camera"),
            ui_TodoList = Group(com, "ui_TodoList"),
            ui_SubButtons = Group(com, "ui_SubButtons"),
            ui_MainButtons = Group(com, "ui_MainButtons"),
        });

        Transition = new SceneObject(canvas, "gr_Transition");
        // Three of these names are also used by the main buttons. They don't clash, because
        // PicturesShown looks only among the children of the transition.
        Pictures = ["g_Hall", "g_Make", "g_Field", "g_OutSide"];
        var picture = Pictures.ToDictionary(n => n, n => Picture(Transition, n));
        var disc = new SceneObject(Transition, "g_BG");
        TransitionView = Transition.Add(new World_Transition
        {
            g_BG = disc,
            g_Hall = picture["g_Hall"],
            g_Make = picture["g_Make"],
            g_Field = picture["g_Field"],
            g_OutSide = picture["g_OutSide"],
        });
        // The transition starts hidden, so finding it active after construction means the manager
        // turned it on.
        Transition.SetActive(false);
        Cooking = Picture(canvas, "Transition_Cooking");
        // Starting from zero size makes a later width the work of the cooking transition alone.
        Cooking.Get<UiRect>()!.SizeDelta = Vector2.Zero;
        Cooking.SetActive(false);
        DoughResult = new SceneObject(canvas, "popMakeResult");
        DoughResult.SetActive(false);
        for (var i = 0; i < 3; i++)
        {
            // The slots sit at the scene's root and carry the edit button tag, so the manager is
            // given no reference to them.
            var slot = new SceneObject(Scene, "Slot" + i) { Tag = UI_Manager.EditButtonTag };
            slot.Add(new RecordingView { Log = Calls });
        }
        before?.Invoke();

        // Adding the manager comes last: calls it makes while opening are already in the log when
        // the constructor returns, and tests check them before any frame has run.
        Manager = new SceneObject(Scene, UI_Manager.ObjectName).Add(new UI_Manager
        {
            gr_Transition = Transition,
            g_Hall = Hall,
            g_Make = Make,
            g_Field = Field,
            SafeArea_Com = com,
            SafeArea_Hall = HallScreen,
            SafeArea_Make = MakeScreen,
            SafeArea_Field = FieldScreen,
            SafeArea_Cook = CookScreen,
            World_Make = MakeWorld,
            World_Field = FieldWorld,
            World_Cook = CookWorld,
            Transition_Cooking = Cooking,
            popMakeResult = DoughResult,
        });
    }

    public GameRig Game { get; } = new(SceneNames.Title);
    public Scene Scene { get; }
    public List<string> Calls { get; } = [];
    public UI_Manager Manager { get; }
    public UI_Com Com { get; }
    public SceneObject Hall { get; }
    public SceneObject Make { get; }
    public SceneObject Field { get; }
    public SceneObject HallScreen { get; }
    public SceneObject MakeScreen { get; }
    public SceneObject FieldScreen { get; }
    public SceneObject CookScreen { get; }
    public SceneObject MakeWorld { get; }
    public SceneObject FieldWorld { get; }
    public SceneObject CookWorld { get; }
    public SceneObject Transition { get; }
    public World_Transition TransitionView { get; }
    public string[] Pictures { get; }
    public SceneObject Cooking { get; }
    public SceneObject DoughResult { get; }

    /// <summary>
    /// The touch block belongs to the game's persistent cover, not to the objects built here.
    /// </summary>
    public bool Blocked => Game.Cover.gTouchBlock!.ActiveSelf;

    /// <summary>
    /// Each picture's own flag is read, so one left switched on is reported even after the
    /// transition around it has been hidden.
    /// </summary>
    public IEnumerable<string> PicturesShown => Pictures.Where(n => Transition.FindChild(n)!.ActiveSelf);

    public static bool Interactable(SceneObject button) => button.Get<Button>()!.Interactable;

    public static float Y(SceneObject obj) => obj.Get<UiRect>()!.AnchoredPosition.Y;

    public static float X(SceneObject obj) => obj.Get<UiRect>()!.AnchoredPosition.X;

    public void Run(float seconds) => Game.Run(seconds);

    public void Dispose()
    {
        CD.C_ScreenName = "";
        CD.C_FastScreenName = "";
        CD.C_EditMode = false;
        CD.C_SelectRecipe = "";
        Game.Dispose();
    }

    private static SceneObject MainButton(SceneObject canvas, string name)
    {
        var button = UiBuild.Box(canvas, name, new Vector2(30, 30), Vector2.Zero, UiBuild.Cream);
        button.Add<Button>();
        return button;
    }

    private SceneObject Root(SceneObject canvas, string name, bool active)
    {
        // Screens get a recording view, whereas world roots get none, so for a world only the
        // active flag can be tested.
        var root = new SceneObject(canvas, name);
        root.Add(new RecordingView { Log = Calls });
        root.SetActive(active);
        return root;
    }

    private SceneObject WorldRoot(string name, bool active)
    {
        var root = new SceneObject(Scene, name);
        root.SetActive(active);
        return root;
    }

    private static SceneObject Group(SceneObject parent, string name)
    {
        var group = new SceneObject(parent, name);
        // A bare rect is enough, since tests read only how far a group has been slid from its
        // starting offset of zero.
        group.Add(new UiRect());
        return group;
    }

    private static SceneObject Picture(SceneObject parent, string name)
    {
        var picture = new SceneObject(parent, name);
        picture.Add(new UiRect());
        picture.Add(new Image());
        return picture;
    }
}
