/*
 * Runs the rows of the interior, lottery and fashion sheets through the code that loads their
 * pictures and collects the ids that end up without one. Three of the tests drive real scene
 * components: they create a list entry, reload a slot, or open the stall and its popup, then look
 * at the sprite that resulted. The prize and outfit test asks Assets directly by path. Each test
 * gathers its misses and asserts once at the end through NoneMissing, so one failure names them
 * together. The save state in DB is static, so a test writes what it needs before it makes a
 * component read it.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Data.Master;
using Bakery.Game.Hall.Basket;
using Bakery.Game.Hall.Customer;
using Bakery.Game.Hall.Interior;
using Bakery.Game.Progression.TicketShop;
using Bakery.Game.Scenes;
using Bakery.Game.Services.Lottery;
using Bakery.Game.Services.Shop;
using Bakery.Game.Tests.production;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Tests.hall.interior;

/// <summary>
/// Every picture the game loads for a row of the interior and outfit sheets is in the shipped assets, found
/// by the components that show it: the choice list's thumbnail, the slot's picture (a basket's at every
/// level), the ticket stall's row and the purchase popup's view, the prize and outfit pictures.
/// </summary>
[Collection(Statics.Collection)]
public sealed class InteriorPicturesTests : IDisposable
{
    private const string List = "PopCanvas/PopMain/" + HallInterior.ChoicePanel + "/Contents/Content";
    private const string Stall = "PopCanvas/PopMain/popShop/Contents/scrollRect/Content/page_Ticket/g_TicketShop/scroll_Ticket/Content";

    private readonly ProductionRig _rig;

    public InteriorPicturesTests()
    {
        // The asset root is static and other tests point it at a temporary folder, so it is set
        // back to the default before the rig builds the scene.
        Assets.UseRoot(null);
        // Static as well, so a rank left by an earlier test would otherwise carry over into this
        // scene.
        Ticket_Timer.OldShopRank = 0;
        _rig = new ProductionRig();
    }

    public void Dispose() => _rig.Dispose();

    private static IReadOnlyList<string> Interior => J_InInterior.instance!.listData;

    /// <summary>Every row the ticket stall may sell at some rank, by the pool it is sold in.</summary>
    private static Dictionary<string, List<string>> Sold => TicketStock.Pools(Interior, int.MaxValue);

    private static void NoneMissing(List<string> missing, string what) =>
        Assert.True(missing.Count == 0, $"{missing.Count} {what} missing: " + string.Join(", ", missing));

    [Fact]
    public void Every_interior_row_has_its_thumbnail_in_the_choice_list()
    {
        // The panel is found by path and used without being opened; Create builds an entry
        // straight from the id.
        var list = _rig.Find(List).Get<Edit_List_Content>()!;
        var missing = new List<string>();
        foreach (var id in Interior)
        {
            var entry = list.Create(id)!;
            if (entry.Get<Edit_List_Item>()!.img_Thumbnail!.Sprite is null) missing.Add(id);
            entry.Destroy();
        }
        NoneMissing(missing, "thumbnails");
    }

    [Fact]
    public void Every_slot_shows_each_row_of_its_category_and_a_basket_slot_each_level()
    {
        var slots = _rig.World.FindAllWithTag(Edit_EditButton.Tag).Select(o => o.Get<Edit_EditButton>()!).ToDictionary(s => s.sSlot);
        // Takes one slot to stand for each category, the middle field of the default item's id:
        // "other@floor@default" goes under "floor". The lookup in slots throws if a default slot
        // has no object in the scene.
        var byCategory = HallDefaults.BySlot.GroupBy(pair => pair.Value.Split('@')[1]).ToDictionary(g => g.Key, g => slots[g.First().Key]);
        var missing = new List<string>();
        foreach (var id in Interior)
        {
            var name = id.Split('@')[2];
            // A row whose category no default slot uses has nowhere to be shown, so it is skipped
            // and not counted as missing.
            if (!byCategory.TryGetValue(id.Split('@')[1], out var slot)) continue;
            // A slot that is no basket goes round once, with level 0; a basket goes from 1 to
            // MaxLevel.
            var levels = slot.bBasket ? Enumerable.Range(1, BasketEntries.MaxLevel) : [0];
            foreach (var level in levels)
            {
                // Level and item must both be in the save before ItemReload, which takes the
                // picture from them.
                DB.D_Level = DB.Val(DB.D_Level, slot.sSlot, level);
                DB.D_InteriorSet = DB.Val(DB.D_InteriorSet, slot.sSlot, id);
                slot.ItemReload();
                // An object slot holds its item as a child named after the id's third field. No
                // such child, no WorldSprite on it and no sprite all come out as null and count as
                // missing.
                var shown = slot.bObject
                    ? slot.Object.Children.FirstOrDefault(c => c.Name == name)?.Get<WorldSprite>()?.Sprite
                    : slot.img_Interior!.Sprite;
                if (shown is null) missing.Add(slot.bBasket ? $"{id} at level {level}" : id);
            }
        }
        NoneMissing(missing, "slot pictures");
    }

    [Fact]
    public void The_ticket_stall_shows_a_picture_on_every_row_it_can_sell_and_its_purchase_popup_the_view()
    {
        // Stocks the stall with the whole of each pool instead of a draw from it, under keys made
        // of the pool and a running index: "pool@0", "pool@1" and so on.
        DB.D_ShopInterior = Sold.SelectMany(pool => pool.Value.Select((id, i) => (Key: pool.Key + "@" + i, id)))
            .ToDictionary(e => e.Key, e => e.id);
        // A refresh time still ahead of the rig's clock, so the stock set above is not already due
        // when the stall opens.
        DB.D_TicketShopRefresh = _rig.Save.Now.AddMinutes(10);
        PopMain.Open(PopShopTab.PanelName);
        _rig.Run(0.6f);
        var list = _rig.Find(Stall).Get<Ticket_List_Create>()!;
        var missing = new List<string>();
        foreach (var (category, ids) in Sold)
        {
            list.Reload(category);
            // The rows may take some frames to appear, so the test waits for the full count, up to
            // five seconds, before it reads their sprites. The category is the failure message.
            Assert.True(_rig.RunUntil(() => list.Rows.Count == ids.Count, 5f), category);
            missing.AddRange(list.Rows.Where(r => r.img_object!.Sprite is null).Select(r => "row " + r.sData));
        }

        var popup = _rig.Find("PopCanvas/PopSub/" + PopShopBuyTicket.PanelName).Get<PopShopBuyTicket>()!;
        foreach (var id in Sold.Values.SelectMany(ids => ids))
        {
            PopSub.Open(PopShopBuyTicket.PanelName, id);
            _rig.Run(0.1f);
            // The id is compared too, because a popup still showing the row before would have a
            // sprite and pass unnoticed.
            if (popup.sData != id || popup.g_Thumbnail!.Sprite is null) missing.Add("view " + id);
            PopSub.Close(PopShopBuyTicket.PanelName);
            _rig.Run(0.5f);
        }
        NoneMissing(missing, "stall pictures");
    }

    [Fact]
    public void Every_prize_and_every_outfit_has_its_pictures()
    {
        var missing = new List<string>();
        foreach (var id in J_InLottery.instance!.listData.Distinct())
        {
            // A null path means the prize has no picture to load, so only a path that yields no
            // sprite is a miss.
            if (LotteryGift.PicturePath(new LotteryOutcome(0, id)) is { } path && Assets.Sprite(path) is null) missing.Add(path);
        }
        foreach (var id in J_InFashion.instance!.listData)
        {
            var fields = id.Split('@');
            // The pattern fails both for a sheet that does not load and for one with fewer sprites
            // than there are facings.
            if (Assets.Sheet(OutfitDraw.Folder(fields[1]) + fields[2]) is not { Sprites.Count: >= OutfitDraw.Facings }) missing.Add(id);
        }
        NoneMissing(missing, "prize and outfit pictures");
    }
}
