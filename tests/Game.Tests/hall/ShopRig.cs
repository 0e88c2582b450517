using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Game.Data;
using Bakery.Game.Data.Master;
using Bakery.Game.Hall.Customer;
using Bakery.Game.Hall.Shopping;
using Bakery.Game.Tests.production;

namespace Bakery.Game.Tests.hall;

/// <summary>The main scene with its hall on a fresh save and a seeded random source; customers are sent in by hand.</summary>
internal sealed class ShopRig : IDisposable
{
    public static readonly DateTime Start = data.SaveFolder.Start;

    public ShopRig(int seed, Action? save = null)
    {
        GameRandom.Seed(seed);
        Rig = new ProductionRig(() =>
        {
            save?.Invoke();
            // Not due, so the heart fairy's pause draws nothing from the seeded source.
            DB.D_AdTime = DB.Val(DB.D_AdTime, Bakery.Game.Hall.Fairy.HeartFairySystem.TimeKey, Start.AddDays(1));
        });
    }

    public ProductionRig Rig { get; }

    /// <summary>A built basket; a spoiled one is past its time, as the hall's baskets mark it.</summary>
    public static void Basket(string id, string kind, int count, bool bad = false, int level = 1)
    {
        DB.D_Level = DB.Val(DB.D_Level, id, level);
        DB.D_BasketBreadName = DB.Val(DB.D_BasketBreadName, id, kind);
        DB.D_BasketBreadCount = DB.Val(DB.D_BasketBreadCount, id, count);
        DB.D_BasketBreadTime = DB.Val(DB.D_BasketBreadTime, id, bad ? Start.AddSeconds(-1) : Start.AddHours(48));
        DB.D_BasketBreadBad = DB.Val(DB.D_BasketBreadBad, id, bad);
    }

    /// <summary>
    /// A walker made by the street spawner that turns in at once. Its tap handler is switched off before its
    /// first frame, so it never turns in a second time on its own.
    /// </summary>
    public CC_Move_List Enter()
    {
        var walker = Rig.Find("World_Hall/AreaCharacter/Customer").Get<CC_Create>()!.Create()!;
        walker.Get<CC_TapAction>()!.IsEnabled = false;
        walker.Get<CC_Manager>()!.InShop(true);
        return walker.Get<CC_Move_List>()!;
    }

    /// <summary>What a customer carried when it left, read just before it is gone.</summary>
    public sealed record Visit(string[] Breads, bool ReachedBasket, int BuyCount, bool Gone);

    /// <summary>Sends one customer in and runs until it is gone (at most 400 s; a long visit takes some two minutes).</summary>
    public Visit Shop()
    {
        var routine = Enter();
        var manager = routine.Object.Get<CC_Manager>()!;
        string[] breads = [];
        var reached = false;
        var gone = Rig.RunUntil(() =>
        {
            // A figure that left is put away for the next walker, or destroyed.
            if (!routine.Object.ActiveInHierarchy) return true;
            breads = new[] { manager.sBread_1, manager.sBread_2, manager.sBread_3 }.Where(b => b.Length > 0).ToArray();
            reached = routine.sPositionName is not null;
            return false;
        }, 400f);
        if (!gone) throw new Xunit.Sdk.XunitException($"stuck: {routine.sNowBasketName}/{routine.sBasketName} {routine.sNowPositionName}/{routine.sPositionName} moving {routine.bMoving} view {routine.iViewCount} empty {routine.EmptyBasket} breads {string.Join(",", breads)} at {routine.Object.LocalPosition} walking {routine.Object.Get<CC_Move>()!.IsWalking}");
        return new Visit(breads, reached, routine.iBuyCount, gone);
    }

    /// <summary>Replaces the bread sheet's rows with the authored ones changed by <paramref name="change"/>.</summary>
    public static void EditBreadSheet(Action<List<Dictionary<string, string>>> change)
    {
        var sheet = J_InBread.instance!;
        var text = SheetAssets.Read("inBread")!.TrimStart('\uFEFF');
        var json = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, List<Dictionary<string, string>>>>(text)!;
        change(json["inBread"]);
        Assert.True(sheet.SpreadSheetToList(System.Text.Json.JsonSerializer.Serialize(json)));
        sheet.DataListCreate();
    }

    public static void Price(List<Dictionary<string, string>> rows, string bread, string price) =>
        rows.Single(r => r["data"] == bread)["price"] = price;

    public void Dispose()
    {
        Rig.Dispose();
        GameRandom.Seed(Random.Shared.Next());
    }
}
