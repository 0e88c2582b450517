using System.Globalization;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.UI.Counter;
using Bakery.Game.UI.List;
using Bakery.Game.UI.Popup.Panels;
using UiButton = Bakery.Engine.UI.Button;

namespace Bakery.Game.Production.Upgrade;

/// <summary>A scene panel of one oven: its level picture and a button that raises it, priced at the next level's row.</summary>
public sealed class PopOvenBg : Component
{
    public const string CoinTextName = "txt_coin";
    public const int MaxLevel = 4;

    public string OvenName { get; set; } = "";
    public SceneObject? g_btnUpgrade { get; set; }

    /// <summary>The level objects 0 to 4.</summary>
    public SceneObject?[] g_Lv { get; } = new SceneObject?[MaxLevel + 1];
    public PopContents? popContents { get; set; }
    public AllObjectShow? scAllShow { get; set; }

    // The level and price this redraw offered; a tap buys only that step.
    private int _level, _price;

    protected override void Enabled()
    {
        g_btnUpgrade?.SetActive(false);
        foreach (var each in g_Lv) each?.SetActive(false);
        _level = Facility.Level(OvenName);
        g_Lv[_level is >= 1 and <= MaxLevel ? _level : 0]?.SetActive(true);
        if (_level == MaxLevel || g_btnUpgrade is null) return;
        _price = Facility.Cost(OvenName, _level + 1);
        g_btnUpgrade.SetActive(true);
        if (g_btnUpgrade.FindChild(CoinTextName)?.Get<Label>() is { } text) text.Text = _price.ToString(CultureInfo.InvariantCulture);
        if (g_btnUpgrade.Get<UiButton>() is { } button) button.Interactable = Count.Coin >= _price;
    }

    public void Tap_LevelUp()
    {
        if (Facility.Raise(OvenName, _level, _price) != Facility.Refusal.None) return;
        popContents?.Reload();
        scAllShow?.Reload();
    }
}
