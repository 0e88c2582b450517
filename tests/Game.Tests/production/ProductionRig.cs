using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Hall.Basket;
using Bakery.Game.Production.Oven;
using Bakery.Game.Production.Storage;
using Bakery.Game.Progression.Tutorial;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.scenes;
using Bakery.Game.UI.Cover;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Tests.production;

/// <summary>
/// The main scene with its kitchen and hall on a fresh save, the device clock moving with game time, the
/// authored sheets and the cover's dialogs. The save is set before the scene loads.
/// </summary>
internal sealed class ProductionRig : IDisposable
{
    private readonly GameRig _rig;

    /// <param name="runsTutorial">True: the tutorial script runs, as a player's start has it; else it stays off.</param>
    public ProductionRig(Action? save = null, bool runsTutorial = false)
    {
        _rig = new GameRig(first: null) { RunsTutorial = runsTutorial };
        CD.C_ScreenName = "";
        CD.C_DeleteOnly = false;
        CD.C_SelectRecipe = "";
        save?.Invoke();
        // The title first, as in play: the sheets are in before the kitchen first shows.
        _rig.World.Scenes.Load(SceneNames.Title);
        Run(0.2f);
        _rig.World.Scenes.Load(SceneNames.Main);
        Run(0.2f);
        // The first play starts in the hall as a player's does: a switch there would count as the walk-in's end.
        if (runsTutorial) Run(1f);
        else Switch("Hall");
    }

    public Engine.Runtime.World World => _rig.World;
    public Bakery.Game.Tests.data.SaveFolder Save => _rig.Save;

    /// <summary>How often the sound effect of that name has played.</summary>
    public int Plays(string effect) =>
        _rig.Backend.Voices.Where(v => v.Clip.Name.EndsWith("/" + effect, StringComparison.Ordinal)).Sum(v => v.Plays);

    /// <summary>Steps frames of 0.05 s; the device clock moves with them.</summary>
    public void Run(float seconds)
    {
        var frames = (int)Math.Round(seconds / GameRig.Frame);
        for (var i = 0; i < frames; i++)
        {
            Save.Now = Save.Now.AddSeconds(GameRig.Frame);
            _rig.World.Step(GameRig.Frame);
        }
    }

    /// <summary>An object of the main scene by path, active or not.</summary>
    public SceneObject Find(string path)
    {
        var root = path.Split('/')[0];
        var scene = World.Scenes.Find(SceneNames.Main) ?? throw new InvalidOperationException("The main scene is not loaded.");
        var top = scene.Roots.FirstOrDefault(r => r.Name == root);
        var found = top is null ? null : path.Contains('/') ? top.FindChild(path[(root.Length + 1)..]) : top;
        return found ?? throw new InvalidOperationException("No " + path);
    }

    public Oven Oven(string name) => Find("World_Make/Kitchen/" + name).Get<Oven>()!;

    /// <summary>Steps until the condition holds, at most <paramref name="limit"/> seconds; false if it never did.</summary>
    public bool RunUntil(Func<bool> condition, float limit)
    {
        for (var waited = 0f; waited <= limit; waited += GameRig.Frame)
        {
            if (condition()) return true;
            Run(GameRig.Frame);
        }
        return condition();
    }

    public SceneObject Kitchen => Find("World_Make");

    /// <summary>Switches the main screen and waits out its transition.</summary>
    public void Switch(string mode)
    {
        Screens.Manager(World)!.SwitchUiMode(mode);
        Run(1f);
    }

    public void ShowKitchen()
    {
        KitchenScreen.Show(World);
        Run(1f);
    }

    public UI_Oven Chooser(string name) => Find("PopCanvas/PopMain/popMakeResult/Contents/" + name).Get<UI_Oven>()!;

    public PopOvenComplete Complete => Find("KitchenPop/PopOven/popOvenComplete/OvenComplete").Get<PopOvenComplete>()!;

    public SceneObject StoragePanel => Find("PopCanvas/PopMain/popStorage");

    public StorageBread Slot(int i) => Find("PopCanvas/PopMain/popStorage/Contents/StoregeRack/bread_" + i).Get<StorageBread>()!;

    public SceneObject Basket(int i) => Find("World_Hall/Hall/Baskets/Basket_" + i);

    public BasketSystem BasketView(int i) => Basket(i).Get<BasketSystem>()!;

    /// <summary>The text of the cover's dialog while it is open, else null.</summary>
    public string? Dialog
    {
        get
        {
            var check = _rig.Cover.gCheck!;
            return check.ActiveSelf ? check.Get<PopCheck>()!.txt_Description!.Get<Label>()!.Text : null;
        }
    }

    public void CloseDialog()
    {
        _rig.Cover.gCheck!.SetActive(false);
        PopCheck.Snow = false;
    }

    /// <summary>Answers the open two-button dialog with its yes button.</summary>
    public void Yes() => _rig.Cover.gCheck!.Get<PopCheck>()!.g_Yes!.Get<Button>()!.OnClick.Invoke();

    public void Dispose()
    {
        CD.C_ScreenName = "";
        CD.C_DeleteOnly = false;
        CD.C_SelectRecipe = "";
        _rig.Dispose();
    }
}
