namespace Bakery.Game.Services.Backup;

/// <summary>A layer of popups opened and closed by name, one at a time (the "PopupCloud"-tagged layer).</summary>
public interface IPopupLayer
{
    void PopOpen(string name);

    void PopClose(string name);
}
