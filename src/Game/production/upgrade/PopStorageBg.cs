using Bakery.Engine.Objects;
using Bakery.Game.UI.Counter;
using Bakery.Game.UI.Popup.Panels;
using UiButton = Bakery.Engine.UI.Button;

namespace Bakery.Game.Production.Upgrade;

/// <summary>A scene panel of the storage: its level picture and a button that raises it up to level 3.</summary>
public sealed class PopStorageBg : Component
{
    public const int PanelTop = 3;

    public SceneObject? g_btnUpgrade { get; set; }
    public SceneObject? g_Lv1 { get; set; }
    public SceneObject? g_Lv2 { get; set; }
    public SceneObject? g_Lv3 { get; set; }
    public PopContents? popContents { get; set; }

    // The level and price this redraw offered; a tap buys only that step.
    private int _level, _price;

    protected override void Enabled()
    {
        g_btnUpgrade?.SetActive(false);
        foreach (var each in new[] { g_Lv1, g_Lv2, g_Lv3 }) each?.SetActive(false);
        _level = Facility.Level(Facility.Storage);
        (_level switch { 2 => g_Lv2, 3 => g_Lv3, _ => g_Lv1 })?.SetActive(true);
        if (_level == PanelTop || g_btnUpgrade is null) return;
        _price = Facility.Cost(Facility.Storage, _level + 1);
        g_btnUpgrade.SetActive(true);
        if (g_btnUpgrade.Get<UiButton>() is { } button) button.Interactable = Count.Coin >= _price;
    }

    public void Tap_LevelUp()
    {
        if (_level >= PanelTop) return;
        if (Facility.Raise(Facility.Storage, _level, _price) != Facility.Refusal.None) return;
        popContents?.Reload();
    }
}
