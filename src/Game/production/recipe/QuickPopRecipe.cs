using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Production.Quick;
using Bakery.Game.UI.Popup.Panels;
using Bakery.Game.UI.Presets;

namespace Bakery.Game.Production.Recipe;

/// <summary>
/// The recipe quick popup: what a bread costs against the stock, a start button that is live only when all is in
/// stock, and a picture that opens the detail popup. One start per popup.
/// </summary>
public sealed class QuickPopRecipe : Component
{
    public const string DetailPopup = "popBreadCheck";

    /// <summary>The row of each further ingredient the popup can show.</summary>
    public static readonly string[] FurtherItems =
    [
        "i_sugar", "i_chocolate", "i_cream", "i_cheese", "i_fruit", "i_vegetable", "i_meat", "i_roux", "i_flavor", "i_coffee",
    ];

    /// <summary>True while the last check of a quick popup found everything in stock; the detail popup follows it.</summary>
    public static bool isCooking { get; set; }

    public SceneObject? gFlour { get; set; }
    public SceneObject? gMilk { get; set; }
    public SceneObject? gEgg { get; set; }
    public SceneObject? gSub { get; set; }

    /// <summary>The further rows in the order of <see cref="FurtherItems"/>: gSugar, gChocolate ... gCoffee.</summary>
    public SceneObject?[] gFurther { get; set; } = new SceneObject?[10];

    public SceneObject? btn_Cooking { get; set; }

    /// <summary>The recipe picture, bound to <see cref="Tap_Recipe"/>.</summary>
    public SceneObject? btn_Recipe { get; set; }

    public string sBreadName { get; private set; } = "";
    public string sItemName { get; private set; } = "";

    public bool bStarted { get; private set; }

    /// <summary>Copies have no listeners of their own: wire them here.</summary>
    protected override void Created()
    {
        btn_Cooking?.Get<Button>()?.OnClick.AddListener(Tap_CookingMode);
        btn_Recipe?.Get<Button>()?.OnClick.AddListener(Tap_Recipe);
    }

    public void Send(string _sBreadName)
    {
        sBreadName = _sBreadName;
        var row = RecipeRow.Read(sBreadName);
        var stock = DB.D_Inventory;
        isCooking = row is not null && Ingredients.InStock(row, stock);
        if (btn_Cooking?.Get<Button>() is { } start) start.Interactable = isCooking;
        if (row is null) return;

        BasicRow(gFlour, row.Flour, stock, Ingredients.Flour);
        BasicRow(gMilk, row.Milk, stock, Ingredients.Milk);
        BasicRow(gEgg, row.Egg, stock, Ingredients.Egg);
        foreach (var further in row.Further) FurtherRow(further, stock);
    }

    /// <summary>A popup already closing, or one whose bake started, starts nothing; a start ends the detail popup's offer too.</summary>
    public void Tap_CookingMode()
    {
        if (bStarted || !IsAlive || Object.Get<PopQuickContents>() is { IsClosing: true }) return;
        if (!BakeStart.Run(World, sBreadName, markBaked: false)) return;
        bStarted = true;
        isCooking = false;
        PopMain.Close();
        GetComponentClose();
    }

    public void Tap_Recipe() => PopSub.Open(DetailPopup, sBreadName);

    private void GetComponentClose() => Object.Get<PopQuickContents>()?.popClose();

    private static void BasicRow(SceneObject? row, int amount, IReadOnlyDictionary<string, int> stock, string item)
    {
        if (row is null) return;
        row.SetActive(amount != 0);
        var text = row.FindChild("Text");
        SetText(text, "x" + amount);
        var colour = text?.Get<TextSetColor>();
        if (DB.Val(stock, item) < amount) colour?.ColorRed();
        else colour?.ColorBrown();
    }

    /// <summary>Only a known further item has a row; a further row is only ever turned red.</summary>
    private void FurtherRow(FurtherIngredient further, IReadOnlyDictionary<string, int> stock)
    {
        if (further.Item.Length == 0) return;
        var index = Array.IndexOf(FurtherItems, further.Item);
        if (index < 0 || index >= gFurther.Length || gFurther[index] is not { } row) return;
        sItemName = further.Item;
        gSub?.SetActive(true);
        row.SetActive(true);
        var text = row.FindChild("Text");
        SetText(text, "x" + further.CostText);
        if (DB.Val(stock, further.Item) < further.Cost) text?.Get<TextSetColor>()?.ColorRed();
    }

    private static void SetText(SceneObject? text, string value)
    {
        if (text?.Get<Label>() is { } label) label.Text = value;
    }
}
