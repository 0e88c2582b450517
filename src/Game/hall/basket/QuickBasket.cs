/*
 * Shows one of four state groups for a single basket and runs the buttons inside them. Created
 * ties each button to its handler by object name; Show then stores the basket name that the
 * handlers read, so it has to run before a tap. Storage moves and changes go through BasketMoves,
 * after which Event_Bucket.Reload redraws the basket in the hall. Powder and discard are handed to
 * a dialog as its action, and that action also closes this popup.
 */
using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Production;
using Bakery.Game.Production.Storage;
using Bakery.Game.UI.Cover;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Hall.Basket;

/// <summary>The basket quick popup: fill from the storage, refill, send back, miracle powder, discard.</summary>
public sealed class QuickBasket : Component
{
    public const string Powder = "m_miracle";

    public SceneObject? gNull { get; set; }
    public SceneObject? gEmpty { get; set; }
    public SceneObject? gExist { get; set; }
    public SceneObject? gBad { get; set; }
    public SceneObject? gArrowL { get; set; }
    public SceneObject? gArrowR { get; set; }
    public Image? img_Empty { get; set; }
    public Image? img_Exist { get; set; }
    public Bakery.Engine.World2D.SpriteAtlas? sa_Bread { get; set; }
    public SoundClip? acPowder { get; set; }
    public SoundClip? acTrash { get; set; }

    public string sBasketName { get; private set; } = "Null_Basket";
    public string sItemName { get; private set; } = "";

    /// <summary>Its buttons, found by name under the state groups: "btn_" + the action.</summary>
    protected override void Created()
    {
        var actions = new Dictionary<string, Action>
        {
            ["btn_Storage"] = Tap_Storage,
            ["btn_Add"] = Tap_Add,
            ["btn_PutBreadInStorage"] = Tap_PutBreadInStorage,
            ["btn_Powder"] = Tap_Powder,
            ["btn_destruction"] = Tap_destruction,
        };
        var buttons = new List<Button>();
        // The buttons sit under state groups that may be switched off, so a search of active
        // objects alone could leave some without a listener.
        Object.GetAllInDescendants(buttons, includeInactive: true);
        foreach (var button in buttons)
        {
            if (actions.TryGetValue(button.Object.Name, out var action)) button.OnClick.AddListener(action);
        }
    }

    /// <summary>The storage popup opened from here moves bread into this basket.</summary>
    protected override void Enabled() => CD.C_DeleteOnly = false;

    /// <summary>
    /// The tests run in order: no bread kind, then a count of zero, then spoiled. A basket with a
    /// kind but no bread left therefore counts as empty, even if it is marked spoiled; three
    /// spoiled breads show gBad.
    /// </summary>
    public void Show(string _sBasketName)
    {
        sBasketName = _sBasketName;
        // Everything goes off first, so showing another basket on the same popup leaves a single
        // group on.
        foreach (var group in new[] { gNull, gEmpty, gExist, gBad }) group?.SetActive(false);
        var kind = BasketEntries.Bread(sBasketName);
        var picture = kind.Length > 0 ? sa_Bread?.Find(BreadKind.Picture(kind)) : null;
        if (kind.Length == 0) gNull?.SetActive(true);
        else if (BasketEntries.Count(sBasketName) == 0)
        {
            gEmpty?.SetActive(true);
            if (img_Empty is not null) img_Empty.Sprite = picture;
        }
        else if (!BasketEntries.IsSpoiled(sBasketName))
        {
            gExist?.SetActive(true);
            if (img_Exist is not null) img_Exist.Sprite = picture;
        }
        else gBad?.SetActive(true);
        // Exactly one arrow is on: "Basket_5" gives the right one, "Basket_0" the left.
        var right = sBasketName is "Basket_2" or "Basket_5" or "Basket_7";
        gArrowR?.SetActive(right);
        gArrowL?.SetActive(!right);
    }

    public void Tap_Storage() => PopMain.Open(StorageTap.PopName, sBasketName);

    public void Tap_Add()
    {
        // A negative result is the refusal; zero or more counts as done and leads to the redraw.
        if (BasketMoves.Refill(sBasketName) < 0)
        {
            PopClass.PopCheck(NoStockText(), L10N.Key("Close"));
            return;
        }
        Event_Bucket.Reload(World, sBasketName);
    }

    /// <summary>Perfect and plain bread never stand in for each other; with the other kind stored, the refusal says so.</summary>
    private string NoStockText()
    {
        var kind = BasketEntries.Bread(sBasketName);
        // Swaps the kind for its counterpart: a good bread loses its mark, a plain one gains it.
        // With no kind this would be the bare mark, which is why the length is tested before the
        // stock is asked for.
        var other = BreadKind.IsGood(kind) ? BreadKind.Plain(kind) : kind + BreadKind.GoodMark;
        return kind.Length > 0 && StorageRoom.Stock(other) > 0 ? L10N.Key("NoStockSameKind") : L10N.Key("NoStock");
    }

    public void Tap_PutBreadInStorage()
    {
        // False is reported as a full storage, and the basket is not redrawn.
        if (!BasketMoves.ToStorage(sBasketName))
        {
            PopClass.PopCheck(L10N.Key("FullStorage"), L10N.Key("Close"));
            return;
        }
        Event_Bucket.Reload(World, sBasketName);
    }

    /// <summary>
    /// Only checks the stock and asks; no powder is spent until the dialog runs UsePowder.
    /// </summary>
    public void Tap_Powder()
    {
        sItemName = Powder;
        if (DB.Val(DB.D_Inventory, Powder) <= 0)
        {
            PopClass.PopCheck(L10N.Key("NotStockPowder"), L10N.Key("Close"));
            return;
        }
        PopClass.PopCheck(UsePowder, L10N.Key("BadBreadUsePowder"), L10N.Key("Cancel"), L10N.Key("Use"));
    }

    private void UsePowder()
    {
        SE.Play(acPowder);
        using (DB.Batch())
        {
            var items = DB.D_Inventory;
            // The inner DB.Val reads the count and the outer one yields the inventory with the new
            // count, which is assigned back: 3 powders become 2. The bread is renewed inside the
            // same batch.
            DB.D_Inventory = DB.Val(items, Powder, DB.Val(items, Powder) - 1);
            BasketMoves.Renew(sBasketName);
        }
        // Comes after the batch has ended, so the redraw is not part of it.
        Event_Bucket.Reload(World, sBasketName);
        Close();
    }

    public void Tap_destruction() =>
        PopClass.PopCheck(Discard, L10N.Key("BreadDelete"), L10N.Key("Cancel"), L10N.Key("Delete"));

    private void Discard()
    {
        SE.Play(acTrash);
        BasketMoves.Clear(sBasketName);
        Event_Bucket.Reload(World, sBasketName);
        Close();
    }

    /// <summary>Lets go of the dialog's hold and closes this popup.</summary>
    private void Close()
    {
        PopCheck.Snow = false;
        QuickPop.Close(Object);
    }
}
