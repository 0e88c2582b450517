using Bakery.Engine.Objects;
using Bakery.Game.Data;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Progression.Tutorial;

/// <summary>
/// During the first play, the first opening of this panel tells the tutorial its step was done once the panel
/// has finished opening. Later openings say nothing: they fall in timed waits whose next step would end at once.
/// </summary>
public sealed class Tutorial_Opened_Trigger : Component
{
    public bool bFired { get; private set; }

    protected override void Enabled()
    {
        if (!bFired && !EventClass.GetBool(Event_Tutorial.Flag)) World.Delays.After(this, Opened, PopContents.SlideInSeconds);
    }

    protected override void Disabled() => World.Delays.Cancel(this, Opened);

    private void Opened()
    {
        bFired = true;
        if (!EventClass.GetBool(Event_Tutorial.Flag)) Event_Tutorial.Find(World)?.ActionTutorial();
    }
}
