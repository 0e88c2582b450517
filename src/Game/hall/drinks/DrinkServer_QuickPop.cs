using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Production.Storage;
using Bakery.Game.UI.Cover;

namespace Bakery.Game.Hall.Drinks;

/// <summary>The refill popup of a drink server: the packs held, and one button that uses a pack to fill the server.</summary>
public sealed class DrinkServer_QuickPop : Component
{
    public Label? txt_Count { get; set; }
    public SceneObject? btn_Coffee { get; set; }
    public SceneObject? btn_Water { get; set; }

    public string sDrinkName { get; private set; } = "";
    public Action? aAction { get; private set; }

    protected override void Created()
    {
        foreach (var button in new[] { btn_Coffee, btn_Water })
            button?.Get<Button>()?.OnClick.AddListener(Tap_UseDrinkServer);
    }

    public void PopShow(Action action, string drinkName)
    {
        aAction = action;
        sDrinkName = drinkName;
        btn_Coffee?.SetActive(drinkName == DrinkServers.Coffee);
        btn_Water?.SetActive(drinkName != DrinkServers.Coffee);
        if (txt_Count is not null) txt_Count.Text = "×" + DB.Val(DB.D_Inventory, drinkName);
    }

    /// <summary>With no pack the message stays over the popup, which refuses to close under it.</summary>
    public void Tap_UseDrinkServer()
    {
        if (DrinkServers.Refill(sDrinkName)) aAction?.Invoke();
        else PopClass.PopCheck(L10N.Key(DrinkServers.NoStockKey(sDrinkName)), L10N.Key("Close"));
        QuickPop.Close(Object);
    }
}
