using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Production.Flour;
using Bakery.Game.Progression.Tutorial;
using Bakery.Game.Tests.production;
using Bakery.Game.UI.Popup.Panels;
using Bakery.Game.UI.Text;

namespace Bakery.Game.Tests.progression.tutorial;

/// <summary>
/// Plays a new game's first play headless by the source of each step's signal: the lines tapped away, the
/// guides tapped, the flour made, and the screens and panels shown and hidden that the guides lead to.
/// It notes each opening and closing of the tutorial's panels as it goes.
/// </summary>
internal sealed class TutorialDriver(ProductionRig rig)
{
    private readonly Dictionary<string, bool> _shown = [];

    public Event_Tutorial Script => Event_Tutorial.Find(rig.World)!;

    /// <summary>Each change of a tutorial panel, in order: "+popTouchBlock", "-popButtonFarmGet"...</summary>
    public List<string> Panels { get; } = [];

    public SceneObject Layer => rig.Find("PopCanvas/" + Event_Tutorial.ObjectName);

    public FlowTextAction Box => rig.Find("PopCanvas/PopTutorial/popFirstEvent/Contents/FlowTextAction").Get<FlowTextAction>()!;

    public void Run(float seconds)
    {
        for (var waited = 0f; waited < seconds; waited += Tests.scenes.GameRig.Frame)
        {
            rig.Run(Tests.scenes.GameRig.Frame);
            Note();
        }
    }

    /// <summary>Steps until the script stands at <paramref name="step"/>; fails past the limit.</summary>
    public void Until(int step, float limit = 15f)
    {
        for (var waited = 0f; Script.iStep < step; waited += Tests.scenes.GameRig.Frame)
        {
            if (waited > limit) throw new Xunit.Sdk.XunitException($"The script stayed at step {Script.iStep}, short of {step}.");
            Run(Tests.scenes.GameRig.Frame);
        }
    }

    /// <summary>Taps the dialogue on, a tap completing each line and the next going on, until the script reaches the step.</summary>
    public void Talk(int step)
    {
        for (var taps = 0; Script.iStep < step; taps++)
        {
            if (taps > 200) throw new Xunit.Sdk.XunitException($"The dialogue of step {Script.iStep} did not end.");
            Box.TapSkip();
            Run(0.1f);
        }
    }

    public void Guide(string panel)
    {
        rig.Find("PopCanvas/PopTutorial/" + panel + "/Contents/gGuide").Get<Button>()!.OnClick.Invoke();
        Run(1f);
    }

    public void MakeFlour()
    {
        var machine = rig.Find("World_Field/Field/FlourMachine").Get<FlourMachine>()!;
        for (var i = 0; i < machine.iMax; i++)
        {
            machine.AddWheatSystem();
            machine.AddWheat();
        }
        Run(0.1f);
    }

    public void Show(string path, bool on)
    {
        rig.Find(path).SetActive(on);
        Run(0.5f);
    }

    public void Open(string panel)
    {
        PopMain.Open(panel);
        Run(0.5f);
    }

    public void Close(string layer, string panel)
    {
        PopLayer.Close(layer, panel);
        Run(1f);
    }

    /// <summary>The whole first play, from the walk-in to its end.</summary>
    public void PlayThrough()
    {
        Until(2, 12f);
        Talk(3);
        Guide("popButtonKitchen");
        Until(5);
        Talk(6);
        Guide("popButtonFarm");
        Until(8);
        Talk(9);
        Run(1f);
        MakeFlour();
        Until(11);
        Talk(12);
        Guide("popButtonKitchen");
        Until(14);
        Talk(15);
        Open("popRecipeList");
        Until(16);
        Show("Canvas/SafeArea_Cook", true);
        Show("Canvas/SafeArea_Cook/UI_CookingResultButton/gr_GoodButtons", true);
        Until(18);
        Talk(19);
        Close(PopSub.LayerName, Event_Tutorial.Manual);
        Until(20);
        Open("popMakeResult");
        Until(21);
        Close(PopMain.LayerName, "popMakeResult");
        Until(23);
        Talk(24);
        Guide("popButtonHall");
        Until(26);
        Open("popStorage");
        Until(27);
        Close(PopMain.LayerName, "popStorage");
        Until(28);
        Talk(29);
        Guide("popButtonTodo");
        Until(31);
        Talk(33);
        Run(0.5f);
    }

    private void Note()
    {
        foreach (var panel in Layer.Children)
        {
            if (panel.Get<PopContents>() is null) continue;
            // A panel counts as closed from the start of its closing.
            var shown = panel.ActiveSelf && !panel.Get<PopContents>()!.IsClosing;
            if (_shown.TryGetValue(panel.Name, out var was) && was == shown) continue;
            if (_shown.ContainsKey(panel.Name) || shown) Panels.Add((shown ? "+" : "-") + panel.Name);
            _shown[panel.Name] = shown;
        }
    }
}
