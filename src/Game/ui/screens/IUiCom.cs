namespace Bakery.Game.UI.Screens;

/// <summary>What the dough game asks of the heads-up display on "SafeArea_Com".</summary>
public interface IUiCom
{
    /// <summary>True hides the display around the game; false brings it back.</summary>
    void CameraOnlyMode(bool b);
}
