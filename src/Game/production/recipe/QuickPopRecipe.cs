using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Production.Quick;
using Bakery.Game.UI.Popup.Panels;
using Bakery.Game.UI.Presets;

namespace Bakery.Game.Production.Recipe;

/// <summary>
/// The recipe quick popup: what a bread costs against the stock, read afresh at every opening and every start, a
/// start button that looks live only when all is in stock, and a picture that opens the detail popup: dark with a
/// question mark until the recipe is baked, then the bread and its name. A start short of something keeps the
/// popup open and says what is missing. One start per popup.
/// </summary>
public sealed class QuickPopRecipe : Component
{
    public const string DetailPopup = "popBreadCheck";

    /// <summary>The localised "not enough" text; "{0}" becomes the names of what is missing.</summary>
    public const string ShortKey = "QuickPopShortOf";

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

    /// <summary>The bread on the recipe picture, with the question mark over it and the name under it.</summary>
    public Image? img_Bread { get; set; }
    public SceneObject? txt_Question { get; set; }
    public Label? txt_Name { get; set; }

    /// <summary>Says why a start did not happen; hidden until then.</summary>
    public Label? txt_Short { get; set; }

    public string sBreadName { get; private set; } = "";
    public string sItemName { get; private set; } = "";

    public bool bStarted { get; private set; }

    private Colour _startFace = Colour.White;

    /// <summary>Copies have no listeners of their own: wire them here.</summary>
    protected override void Created()
    {
        btn_Cooking?.Get<Button>()?.OnClick.AddListener(Tap_CookingMode);
        btn_Recipe?.Get<Button>()?.OnClick.AddListener(Tap_Recipe);
        if (btn_Cooking?.Get<Image>() is { } face) _startFace = face.Colour;
    }

    public void Send(string _sBreadName)
    {
        sBreadName = _sBreadName;
        txt_Short?.Object.SetActive(false);
        ShowRecipe();
        Check();
    }

    /// <summary>
    /// A popup already closing, or one whose bake started, starts nothing; a start ends the detail popup's offer too.
    /// The stock is read again first: one short of something explains it and stays open.
    /// </summary>
    public void Tap_CookingMode()
    {
        if (bStarted || !IsAlive || Object.Get<PopQuickContents>() is { IsClosing: true }) return;
        if (Check() is { } row && !isCooking)
        {
            ExplainShort(row);
            return;
        }
        if (!BakeStart.Run(World, sBreadName, markBaked: false)) return;
        bStarted = true;
        isCooking = false;
        PopMain.Close();
        GetComponentClose();
    }

    public void Tap_Recipe() => PopSub.Open(DetailPopup, sBreadName);

    private void GetComponentClose() => Object.Get<PopQuickContents>()?.popClose();

    /// <summary>The recipe state is read at every opening, so a recipe baked since the scene loaded shows as known.</summary>
    private void ShowRecipe()
    {
        var known = RecipeState.IsBaked(RecipeState.Get(sBreadName));
        BreadPictures.Show(img_Bread, "bread_" + sBreadName, known);
        txt_Question?.SetActive(!known);
        if (txt_Name is null) return;
        txt_Name.Text = known ? L10N.Key(sBreadName) : "";
        txt_Name.Object.SetActive(known);
    }

    /// <summary>Reads the recipe and the stock now: the rows, their colours, the start button's look and <see cref="isCooking"/>.</summary>
    private RecipeRow? Check()
    {
        var row = RecipeRow.Read(sBreadName);
        var stock = DB.D_Inventory;
        isCooking = row is not null && Ingredients.InStock(row, stock);
        if (btn_Cooking?.Get<Image>() is { } face) face.Colour = isCooking ? _startFace : _startFace * Button.DefaultDisabledTint;
        if (row is null) return null;

        BasicRow(gFlour, row.Flour, stock, Ingredients.Flour);
        BasicRow(gMilk, row.Milk, stock, Ingredients.Milk);
        BasicRow(gEgg, row.Egg, stock, Ingredients.Egg);
        foreach (var further in row.Further) FurtherRow(further, stock);
        return row;
    }

    /// <summary>Names what is missing under the start button and keeps the popup open through this tap's release.</summary>
    private void ExplainShort(RecipeRow row)
    {
        var names = Ingredients.Missing(row, DB.D_Inventory).Select(ItemName);
        if (txt_Short is not null)
        {
            txt_Short.Text = L10N.Key(ShortKey).Replace("{0}", string.Join(", ", names), StringComparison.Ordinal);
            txt_Short.Object.SetActive(true);
        }
        Object.Get<PopQuickContents>()?.StayThroughRelease();
    }

    /// <summary>An item without a localised name shows its id rather than nothing.</summary>
    private static string ItemName(string item) => L10N.Key(item) is { Length: > 0 } name ? name : item;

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
