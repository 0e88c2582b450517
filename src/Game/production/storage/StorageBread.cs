/*
 * Draws one kind of bread in a rack slot and acts on its tap. StoregeRack turns the slot on and
 * calls Bread, which keeps the kind and redraws from the saved stock. A tap starts AfterTap, which
 * reads the storage popup's argument and either opens the delete popup or moves bread into that
 * basket. QuickStorageBread calls Reload once more after a deletion.
 */
using System.Collections;
using System.Globalization;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scheduling;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Hall.Basket;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Production.Storage;

/// <summary>
/// One slot of the storage rack. A tap, 100 ms later, either opens the delete popup or moves the kind into
/// the basket the storage popup was opened for.
/// </summary>
public sealed class StorageBread : Component
{
    public const float TapDelay = 0.1f;
    public const string DeleteArgument = "gr_Storage";
    public const string NoBasket = "Null_Basket";

    public SceneObject? pf_QuickPopStorage { get; set; }
    public SpriteAtlas? sa_Bread { get; set; }
    public SceneObject? g_imgBread { get; set; }
    public SceneObject? g_txtCount { get; set; }
    public SceneObject? g_Button { get; set; }
    public SceneObject? g_FX { get; set; }
    public SceneObject? g_Star { get; set; }
    public SceneObject? g_PopPos { get; set; }

    public string sBreadName { get; private set; } = "";
    public string sBasketName { get; private set; } = NoBasket;

    protected override void Created() => g_Button?.Get<Button>()?.OnClick.AddListener(Tap_QuickPopShow);

    public void Bread(string _breadName)
    {
        sBreadName = _breadName;
        Reload();
    }

    public void Reload()
    {
        // Every part goes off first, so a slot whose kind ran out, or is no longer a good one,
        // keeps nothing from the last drawing.
        foreach (var part in new[] { g_Button, g_txtCount, g_imgBread, g_FX, g_Star }) part?.SetActive(false);
        var stock = StorageRoom.Stock(sBreadName);
        if (stock <= 0)
        {
            // A key left at 0 still counts as a kind: at level 2, with a limit of 4, three kinds
            // in stock and one at 0 would turn away a bake of a new kind.
            StorageRoom.Remove(sBreadName);
            return;
        }
        g_Button?.SetActive(true);
        g_txtCount?.SetActive(true);
        if (g_txtCount?.Get<Label>() is { } count) count.Text = "x" + stock.ToString(CultureInfo.InvariantCulture);
        g_imgBread?.SetActive(true);
        if (g_imgBread?.Get<Image>() is { } image) image.Sprite = sa_Bread?.Find(BreadKind.Picture(sBreadName));
        var good = BreadKind.IsGood(sBreadName);
        g_FX?.SetActive(good);
        g_Star?.SetActive(good);
    }

    public void Tap_QuickPopShow() => StartRoutine(AfterTap());

    private IEnumerator AfterTap()
    {
        yield return Wait.Seconds(TapDelay);
        sBasketName = PopMain.oData as string ?? "";
        // Either sign is enough: the flag set by the Storage picture enabled last, or the argument
        // itself.
        if (CD.C_DeleteOnly || sBasketName == DeleteArgument)
        {
            if (pf_QuickPopStorage is not null) CreateQuickPop(pf_QuickPopStorage);
            yield break;
        }
        Tap_PutBreadInBasket();
    }

    /// <summary>Moves as much of the kind as fits into the basket, then closes the storage popup.</summary>
    public void Tap_PutBreadInBasket()
    {
        if (!BasketEntries.IsBasket(sBasketName))
        {
            // Only a basket's popup opens the rack for moving; any other argument would write a stray basket.
            EngineLog.Warning($"The storage popup was opened for \"{sBasketName}\", which is no basket; nothing moves.");
            return;
        }
        BasketMoves.FromStorage(sBasketName, sBreadName);
        // Redraws from what the move left: with 10 held and 6 moved the slot shows "x4", and with
        // none left it goes dark and drops the kind.
        Reload();
        Event_Bucket.Reload(World, sBasketName);
        World.Find(PopMain.LayerName)?.Get<PopManager>()?.Close(StorageTap.PopName);
    }

    public void CreateQuickPop(SceneObject xObj)
    {
        // Open gives null when there is no popup container, and then nothing is sent. The slot's
        // own object goes along so that the popup can redraw it after deleting.
        var popup = QuickPop.Open(xObj, "QuickPopStorage", g_PopPos);
        popup?.Get<QuickStorageBread>()?.Send(sBreadName, Object);
    }
}
