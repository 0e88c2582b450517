using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Production.Recipe;
using Bakery.Game.Scenes;
using Bakery.Game.UI.Cover;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Tests.production;

/// <summary>
/// The kitchen's content in a headless world on a fresh save, with the packed sheets (or a test "inBread"), the
/// cover's dialogs, a recording screen switcher and a seeded random source. Frames are 0.05 s of game time.
/// </summary>
internal sealed class KitchenRig : SheetsRig
{
    public KitchenRig(string? inBread = null) : base(inBread)
    {
        CD.C_SelectRecipe = "";
        CD.C_Action = null;
        QuickPopRecipe.isCooking = false;
        EventClass.Set("Tutorial", 1);

        KitchenContent.RegisterTemplates(World);
        Scene = World.Scenes.Create("Main");
        var manager = new SceneObject(Scene, "Manager");
        World.Templates.Register(CoverTemplate.Path, CoverTemplate.Build);
        World.Templates.Instantiate(CoverTemplate.Path, manager)!.Name = CoverTemplate.Path;
        Canvas = UiBuild.Canvas(Scene, "Canvas", 0).Object;
        KitchenContent.Build(Scene, Canvas, MainScenePopups.Build(Scene), null);
        Switch = new SceneObject(Scene, Screens.EventName).Add(new RecordingSwitch());
        Step();
    }

    public Scene Scene { get; }
    public SceneObject Canvas { get; }
    public RecordingSwitch Switch { get; }

    public SceneObject Find(string path) => World.Find(path) ?? throw new InvalidOperationException($"No \"{path}\".");

    public SceneObject PopQuick => Find("PopQuick");

    public bool CheckShown => M_Cover.instance?.gCheck is { ActiveSelf: true };

    public string CheckText => M_Cover.instance!.gCheck!.Get<PopCheck>()!.txt_Description!.Get<Label>()!.Text;

    /// <summary>One frame with the pointer there; the edge is cleared after it, as the next frame's feed would.</summary>
    public void Pointer(Vector2 at, bool held, Action? delivered = null)
    {
        World.Pointer.Feed(at, held);
        delivered?.Invoke();
        Step();
        World.Pointer.Feed(at, held);
    }

    protected override void ResetGameState()
    {
        PopCheck.Snow = false;
        QuickPopRecipe.isCooking = false;
        CD.C_SelectRecipe = "";
        CD.C_Action = null;
    }
}

/// <summary>Records what the kitchen asks of the screen switcher and shows the dough game as the real one would.</summary>
internal sealed class RecordingSwitch : Component, IUiManager
{
    public List<string> Calls { get; } = [];

    public void SwitchUiMode(string _sMode) => Calls.Add(_sMode);

    public void SwitchCoking()
    {
        Calls.Add("Cook");
        World.Find("Canvas")?.FindChild("SafeArea_Cook")?.SetActive(true);
    }
}

/// <summary>An "inBread" sheet text from rows of (id, flour, milk, egg, a, a cost, b, b cost, c, c cost).</summary>
internal static class BreadSheet
{
    public static string Of(params string[][] rows)
    {
        var json = rows.Select(r =>
            $"{{\"data\":\"{r[0]}\",\"rank\":\"0\",\"time\":\"20\",\"price\":\"5\",\"heart\":\"1\",\"ticket\":\"0\"," +
            $"\"flour_cost\":\"{r[1]}\",\"milk_cost\":\"{r[2]}\",\"egg_cost\":\"{r[3]}\"," +
            $"\"stuff_a_name\":\"{r[4]}\",\"stuff_a_cost\":\"{r[5]}\",\"stuff_b_name\":\"{r[6]}\",\"stuff_b_cost\":\"{r[7]}\"," +
            $"\"stuff_c_name\":\"{r[8]}\",\"stuff_c_cost\":\"{r[9]}\"}}");
        return "{\"inBread\":[" + string.Join(",", json) + "]}";
    }
}
