using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Production.Storage;

/// <summary>A storage object that opens "popStorage" when tapped on its own screen, with its name as argument.</summary>
public sealed class StorageTap : Component
{
    public const string PopName = "popStorage";

    /// <summary>The screen ("Make", "Hall") on which the tap works.</summary>
    public string ActiveScreenName { get; set; } = "";

    protected override void Created() => Object.GetOrAdd<PointerEvents>().Clicked.AddListener(_ => Tap_OpenStoragen());

    public void Tap_OpenStoragen()
    {
        if (CD.C_ScreenName != ActiveScreenName) return;
        PopMain.Open(PopName, Object.Name);
    }
}
