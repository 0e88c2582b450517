namespace Bakery.Game.UI.Screens;

/// <summary>What the kitchen asks of the main screen switcher on the scene object "Event".</summary>
public interface IUiManager
{
    /// <summary>Switches the main scene to a mode ("Hall", "Make", "Field", "Cook" ...).</summary>
    void SwitchUiMode(string _sMode);

    /// <summary>Turns the main screen to the dough game behind its own transition.</summary>
    void SwitchCoking();
}
