using System.Collections;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Engine.Scheduling;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Services.Analytics;
using Bakery.Game.UI.Popup;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Progression.Tutorial;

/// <summary>
/// The first-play tutorial on the scene object "PopTutorial": the owner walks in, nine dialogue scenes tell the
/// story and the guide panels of this layer point at the kitchen, the field, the flour machine, the oven, the
/// hall's baskets and the to-do list in turn. It runs only while "Tutorial" is unset; its last step sets it.
/// Every step waits for <see cref="ActionTutorial"/> or for a fixed time.
/// </summary>
public sealed class Event_Tutorial : Component
{
    public const string ObjectName = "PopTutorial";
    public const string Flag = "Tutorial";
    public const string EndStory = "Tutorial_End";
    public const string TouchBlock = "popTouchBlock", FirstEvent = "popFirstEvent";
    public const string Manual = "popManuel";

    /// <summary>The step the sequence is at, -1 before it starts; 33 once it ended.</summary>
    public int iStep { get; private set; } = -1;

    public SceneObject? gFirstOwner { get; set; }
    public SceneObject? gInSideOwner { get; set; }
    public SceneObject? gAreaCharacter { get; set; }
    public SceneObject? gPopFirstEvent { get; set; }
    public SceneObject? gTodo { get; set; }
    public SceneObject? gSub { get; set; }
    public SceneObject? gBtnCamera { get; set; }
    public TransparencyGroup? gHall { get; set; }

    public Tutorial_FirstEvent? scTutorial_FirstEvent { get; private set; }

    /// <summary>The step signal: set by <see cref="ActionTutorial"/>, polled by the waiting step.</summary>
    public bool bStepDone { get; set; }

    public static Event_Tutorial? Find(World world) => world.Find(ObjectName)?.Get<Event_Tutorial>();

    public void ActionTutorial() => bStepDone = true;

    protected override void Created() => scTutorial_FirstEvent = gPopFirstEvent?.Get<Tutorial_FirstEvent>();

    protected override void FirstFrame() => FirstTutorial();

    public void FirstTutorial()
    {
        if (EventClass.GetBool(Flag)) return;
        // Screens shown while the scene was built signalled before anyone waited: the walk-in is the first signal.
        bStepDone = false;
        gFirstOwner?.SetActive(true);
        Buttons(false);
        StartRoutine(Steps());
    }

    public void Buttons(bool on)
    {
        gTodo?.SetActive(on);
        gSub?.SetActive(on);
        gBtnCamera?.SetActive(on);
        if (gHall is not null) gHall.Alpha = on ? 1f : 0f;
    }

    private IEnumerator Steps()
    {
        Step(0);
        gInSideOwner?.SetActive(false);
        yield return Signal(clear: false);
        Step(1);
        Open(TouchBlock);
        yield return Signal();
        Step(2);
        Scene(1);
        yield return Signal();
        Step(3);
        Open("popButtonKitchen");
        yield return Signal();
        Step(4);
        yield return Seconds(2f);
        Step(5);
        Scene(2);
        yield return Signal(clear: false);
        Step(6);
        Open("popButtonFarm");
        yield return Signal();
        Step(7);
        yield return Seconds(2f);
        Step(8);
        Scene(3);
        yield return Signal(clear: false);
        Step(9);
        Close(TouchBlock);
        Open("popButtonFarmGet");
        yield return Signal();
        Step(10);
        Close("popButtonFarmGet");
        Open(TouchBlock);
        yield return Seconds(2f);
        Step(11);
        Scene(4);
        yield return Signal(clear: false);
        Step(12);
        Open("popButtonKitchen");
        yield return Signal();
        Step(13);
        yield return Seconds(2f);
        Step(14);
        Scene(5);
        yield return Signal(clear: false);
        Step(15);
        Close(TouchBlock);
        Open("popButtonCooking");
        yield return Signal();
        Step(16);
        Close("popButtonCooking");
        yield return Signal();
        Step(17);
        Open(TouchBlock);
        yield return Seconds(2f);
        Step(18);
        Scene(6);
        yield return Signal(clear: false);
        Step(19);
        Close(TouchBlock);
        PopSub.Open(Manual);
        yield return Signal();
        Step(20);
        Open("popOven");
        yield return Signal();
        Step(21);
        Close("popOven");
        yield return Signal();
        Step(22);
        Open(TouchBlock);
        yield return Seconds(1f);
        Step(23);
        Scene(7);
        yield return Signal(clear: false);
        Step(24);
        Open("popButtonHall");
        yield return Signal();
        Step(25);
        yield return Seconds(1f);
        Step(26);
        Close(TouchBlock);
        Open("popBasket");
        yield return Signal(clear: false);
        Step(27);
        Close("popBasket");
        yield return Signal();
        Step(28);
        Scene(8);
        yield return Signal();
        Step(29);
        Open("popButtonTodo");
        yield return Signal();
        Step(30);
        Open(TouchBlock);
        Close("popButtonTodo");
        yield return Seconds(2f);
        Step(31);
        Scene(9);
        yield return Signal(clear: false);
        Step(32);
        End();
        Step(33);
    }

    private void End()
    {
        Close(TouchBlock);
        Buttons(true);
        EventClass.Add(Flag);
        M_Analytics.instance?.SendStoryUnlock(EndStory);
        gFirstOwner?.SetActive(false);
        gInSideOwner?.SetActive(true);
        gAreaCharacter?.SetActive(false);
        gAreaCharacter?.SetActive(true);
        Announce();
    }

    /// <summary>Whatever read the flag when the scene started hears of the end, so the session plays on as after a restart.</summary>
    private void Announce()
    {
        var followers = new List<IFirstPlayEnd>();
        World.FindAll(followers);
        foreach (var follower in followers) follower.FirstPlayEnded();
    }

    private void Step(int step) => iStep = step;

    /// <summary>
    /// Waits for the signal. A step that follows a timed wait does not clear it, so a call during that wait
    /// ends this one at once.
    /// </summary>
    private IEnumerator Signal(bool clear = true)
    {
        if (clear) bStepDone = false;
        while (!bStepDone) yield return null;
    }

    /// <summary>A timed wait clears the signal as it begins.</summary>
    private IEnumerator Seconds(float seconds)
    {
        bStepDone = false;
        yield return Wait.Seconds(seconds);
    }

    private void Scene(int scene)
    {
        Open(FirstEvent);
        scTutorial_FirstEvent?.EventAction(scene);
    }

    /// <summary>Opens a panel of this layer; a close of it still pending is dropped.</summary>
    private void Open(string panel)
    {
        World.Delays.Cancel(this, "Close " + panel);
        Object.Get<PopManager>()?.Open(panel);
    }

    /// <summary>
    /// As the layer closes a panel: 0.1 s later behind a 0.3 s touch block; but each panel on its own, so two
    /// closes within the delay do not both land on the last name the layer recorded.
    /// </summary>
    private void Close(string panel)
    {
        if (Object.FindChild(panel)?.Get<PopContents>() is not { } contents) return;
        CoverTouch.Block(World, PopManager.CloseBlock);
        World.Delays.After(this, "Close " + panel, contents.PopClose, PopManager.CloseDelay);
    }
}
