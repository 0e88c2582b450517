using Bakery.Engine.Objects;
using Bakery.Game.Data;
using Bakery.Game.Data.Master;
using Bakery.Game.Services.Lottery;
using Bakery.Game.Services.Shop;
using Bakery.Game.Tests.production;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Tests.services.lottery;

/// <summary>The main scene on a fresh save with the shop open, the authored sheets and the cover's dialogs.</summary>
internal sealed class LotteryRig : IDisposable
{
    public const string Shop = "PopCanvas/PopMain/popShop";
    public const string Pages = Shop + "/Contents/scrollRect/Content/";

    public LotteryRig(Action? save = null)
    {
        // Transient state outlives a world; a shop left open by another test must not answer for this one.
        CD.Reset();
        Rig = new ProductionRig(save);
        PopMain.Open(PopShopTab.PanelName);
        Rig.Run(0.5f);
    }

    public ProductionRig Rig { get; }
    public PopShopTab Tabs => Rig.Find(Shop).Get<PopShopTab>()!;
    public StampShopButton Machine => Rig.Find(Pages + "page_Stamp/g_Machine").Get<StampShopButton>()!;
    public GoldTicketButton GoldTicket => Rig.Find(Pages + "page_Stamp/g_Machine/GoldTicketButton").Get<GoldTicketButton>()!;
    public SceneObject Result => Rig.Find("PopCanvas/PopSub/" + popLottery.PanelName);

    /// <summary>The general-values sheet as authored but for these cells; a row it lacks is added.</summary>
    public static void EditData(params (string Row, string Column, string Value)[] cells) =>
        EditSheet(J_InData.instance!, rows =>
        {
            foreach (var (row, column, value) in cells)
            {
                var found = rows.FirstOrDefault(r => r["data"] == row);
                if (found is null) rows.Add(found = new Dictionary<string, string> { ["data"] = row });
                found[column] = value;
            }
        });

    /// <summary>Replaces a sheet's rows with the authored ones changed by <paramref name="change"/> (earlier edits are dropped).</summary>
    public static void EditSheet(MasterSheet sheet, Action<List<Dictionary<string, string>>> change)
    {
        var text = SheetAssets.Read(sheet.sSheetName)!.TrimStart('\uFEFF');
        var json = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, List<Dictionary<string, string>>>>(text)!;
        change(json[sheet.sSheetName]);
        Assert.True(sheet.SpreadSheetToList(System.Text.Json.JsonSerializer.Serialize(json)));
        sheet.DataListCreate();
    }

    /// <summary>Owns every prize of the lottery list.</summary>
    public static void OwnAll()
    {
        var interior = DB.D_InteriorHave;
        var fashion = DB.D_FashionHave;
        foreach (var id in LotteryPool.Listed())
        {
            if (PrizeKinds.IsOutfit(PrizeKinds.Of(id)!.Value)) fashion = DB.Val(fashion, id, false);
            else interior = DB.Val(interior, id, 1);
        }
        DB.D_InteriorHave = interior;
        DB.D_FashionHave = fashion;
    }

    public void Dispose() => Rig.Dispose();
}
