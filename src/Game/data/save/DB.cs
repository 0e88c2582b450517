using Bakery.Game.Framework;

namespace Bakery.Game.Data;

/// <summary>
/// Everything the game remembers between runs: one typed entry per property, stored under the
/// property's own name. A read gives the stored entry (or the default while it is absent), decoded
/// once and then held; every write is durable when it returns. A map read is read-only and shared:
/// a change is made on a copy (<see cref="SaveMap{T}.With"/>, <see cref="Val(SaveMap{int}, string, int)"/>)
/// and lasts once the whole map is written back. Main thread only.
/// These are the balances, the bakery, the hall and the field.
/// </summary>
public static partial class DB
{
    /// <summary>Coin balance.</summary>
    public static int D_Coin
    {
        get => SaveStore.Read(nameof(D_Coin), ValueCodecs.Int, 0);
        set => SaveStore.Write(nameof(D_Coin), ValueCodecs.Int, value);
    }

    /// <summary>Heart balance.</summary>
    public static int D_Heart
    {
        get => SaveStore.Read(nameof(D_Heart), ValueCodecs.Int, 0);
        set => SaveStore.Write(nameof(D_Heart), ValueCodecs.Int, value);
    }

    /// <summary>Ticket balance.</summary>
    public static int D_Ticket
    {
        get => SaveStore.Read(nameof(D_Ticket), ValueCodecs.Int, 0);
        set => SaveStore.Write(nameof(D_Ticket), ValueCodecs.Int, value);
    }

    /// <summary>Stamps on the advert stamp card.</summary>
    public static int D_Stamp
    {
        get => SaveStore.Read(nameof(D_Stamp), ValueCodecs.Int, 0);
        set => SaveStore.Write(nameof(D_Stamp), ValueCodecs.Int, value);
    }

    /// <summary>Gold-ticket balance.</summary>
    public static int D_GoldTicket
    {
        get => SaveStore.Read(nameof(D_GoldTicket), ValueCodecs.Int, 0);
        set => SaveStore.Write(nameof(D_GoldTicket), ValueCodecs.Int, value);
    }

    /// <summary>A rating value; only the new-game setup and the backup format touch it.</summary>
    public static float D_Ratings
    {
        get => SaveStore.Read(nameof(D_Ratings), ValueCodecs.Float, 0);
        set => SaveStore.Write(nameof(D_Ratings), ValueCodecs.Float, value);
    }

    /// <summary>Item id (ingredients such as "i_flour", materials) → count held.</summary>
    public static SaveMap<int> D_Inventory
    {
        get => SaveStore.ReadMap(nameof(D_Inventory), ValueCodecs.MapOfInt);
        set => SaveStore.Write(nameof(D_Inventory), ValueCodecs.MapOfInt, value);
    }

    /// <summary>Facility → level: "Basket_0".."Basket_7", "Storage", "Oven_0".."Oven_2", "Ground_0".."Ground_2", "shopRank", "eatRank", "Coffee", "Water", "Premium".</summary>
    public static SaveMap<int> D_Level
    {
        get => SaveStore.ReadMap(nameof(D_Level), ValueCodecs.MapOfInt);
        set => SaveStore.Write(nameof(D_Level), ValueCodecs.MapOfInt, value);
    }

    /// <summary>Bread id → recipe state: absent or 0 not owned, 1 newly obtained, 2 seen in the recipe list, 3 baked at least once (a new game holds "Mini" 1).</summary>
    public static SaveMap<int> D_Bread
    {
        get => SaveStore.ReadMap(nameof(D_Bread), ValueCodecs.MapOfInt);
        set => SaveStore.Write(nameof(D_Bread), ValueCodecs.MapOfInt, value);
    }

    /// <summary>Counter kept by the stamp shop's prize lottery.</summary>
    public static int D_LotterySix
    {
        get => SaveStore.Read(nameof(D_LotterySix), ValueCodecs.Int, 0);
        set => SaveStore.Write(nameof(D_LotterySix), ValueCodecs.Int, value);
    }

    /// <summary>App version last recorded by the version check.</summary>
    public static string D_GameVersion
    {
        get => SaveStore.Read(nameof(D_GameVersion), ValueCodecs.String, "1.0.0");
        set => SaveStore.Write(nameof(D_GameVersion), ValueCodecs.String, value);
    }

    /// <summary>Outfit id → worn; an entry means the outfit is owned.</summary>
    public static SaveMap<bool> D_FashionHave
    {
        get => SaveStore.ReadMap(nameof(D_FashionHave), ValueCodecs.MapOfBool);
        set => SaveStore.Write(nameof(D_FashionHave), ValueCodecs.MapOfBool, value);
    }

    /// <summary>Customer speed-up (megaphone) active.</summary>
    public static bool D_CustomerSpeedUp
    {
        get => SaveStore.Read(nameof(D_CustomerSpeedUp), ValueCodecs.Bool, false);
        set => SaveStore.Write(nameof(D_CustomerSpeedUp), ValueCodecs.Bool, value);
    }

    /// <summary>Bread id → count taken by customers and not yet paid for.</summary>
    public static SaveMap<int> D_TrayBread
    {
        get => SaveStore.ReadMap(nameof(D_TrayBread), ValueCodecs.MapOfInt);
        set => SaveStore.Write(nameof(D_TrayBread), ValueCodecs.MapOfInt, value);
    }

    /// <summary>Hall slot → item id placed there ("" for an empty slot).</summary>
    public static SaveMap<string> D_InteriorSet
    {
        get => SaveStore.ReadMap(nameof(D_InteriorSet), ValueCodecs.MapOfString);
        set => SaveStore.Write(nameof(D_InteriorSet), ValueCodecs.MapOfString, value);
    }

    /// <summary>Interior item id → count owned.</summary>
    public static SaveMap<int> D_InteriorHave
    {
        get => SaveStore.ReadMap(nameof(D_InteriorHave), ValueCodecs.MapOfInt);
        set => SaveStore.Write(nameof(D_InteriorHave), ValueCodecs.MapOfInt, value);
    }

    /// <summary>Interior item id → "new" mark of the furniture list.</summary>
    public static SaveMap<int> D_InteriorNew
    {
        get => SaveStore.ReadMap(nameof(D_InteriorNew), ValueCodecs.MapOfInt);
        set => SaveStore.Write(nameof(D_InteriorNew), ValueCodecs.MapOfInt, value);
    }

    /// <summary>Next restock time of the ticket furniture shop.</summary>
    public static DateTime D_TicketShopRefresh
    {
        get => SaveStore.Read(nameof(D_TicketShopRefresh), ValueCodecs.DateTime, S_Time.NowTime);
        set => SaveStore.Write(nameof(D_TicketShopRefresh), ValueCodecs.DateTime, value);
    }

    /// <summary>Ticket-shop slot → item id on offer.</summary>
    public static SaveMap<string> D_ShopInterior
    {
        get => SaveStore.ReadMap(nameof(D_ShopInterior), ValueCodecs.MapOfString);
        set => SaveStore.Write(nameof(D_ShopInterior), ValueCodecs.MapOfString, value);
    }

    /// <summary>Finished dough waiting for an oven (recipe id, with "@good" for a perfect dough).</summary>
    public static string D_OvenDough
    {
        get => SaveStore.Read(nameof(D_OvenDough), ValueCodecs.String, "");
        set => SaveStore.Write(nameof(D_OvenDough), ValueCodecs.String, value);
    }

    /// <summary>Oven ("Oven_0".."Oven_2") → bread id baking ("" when idle).</summary>
    public static SaveMap<string> D_OvenBread
    {
        get => SaveStore.ReadMap(nameof(D_OvenBread), ValueCodecs.MapOfString);
        set => SaveStore.Write(nameof(D_OvenBread), ValueCodecs.MapOfString, value);
    }

    /// <summary>Oven → bake completion time.</summary>
    public static SaveMap<DateTime> D_OvenTime
    {
        get => SaveStore.ReadMap(nameof(D_OvenTime), ValueCodecs.MapOfDateTime);
        set => SaveStore.Write(nameof(D_OvenTime), ValueCodecs.MapOfDateTime, value);
    }

    /// <summary>Bread id → count in the storage rack.</summary>
    public static SaveMap<int> D_StorageBreadCount
    {
        get => SaveStore.ReadMap(nameof(D_StorageBreadCount), ValueCodecs.MapOfInt);
        set => SaveStore.Write(nameof(D_StorageBreadCount), ValueCodecs.MapOfInt, value);
    }

    /// <summary>Hall basket → bread count.</summary>
    public static SaveMap<int> D_BasketBreadCount
    {
        get => SaveStore.ReadMap(nameof(D_BasketBreadCount), ValueCodecs.MapOfInt);
        set => SaveStore.Write(nameof(D_BasketBreadCount), ValueCodecs.MapOfInt, value);
    }

    /// <summary>Hall basket → bread id.</summary>
    public static SaveMap<string> D_BasketBreadName
    {
        get => SaveStore.ReadMap(nameof(D_BasketBreadName), ValueCodecs.MapOfString);
        set => SaveStore.Write(nameof(D_BasketBreadName), ValueCodecs.MapOfString, value);
    }

    /// <summary>Hall basket → bread spoiled.</summary>
    public static SaveMap<bool> D_BasketBreadBad
    {
        get => SaveStore.ReadMap(nameof(D_BasketBreadBad), ValueCodecs.MapOfBool);
        set => SaveStore.Write(nameof(D_BasketBreadBad), ValueCodecs.MapOfBool, value);
    }

    /// <summary>Hall basket → time its bread goes bad.</summary>
    public static SaveMap<DateTime> D_BasketBreadTime
    {
        get => SaveStore.ReadMap(nameof(D_BasketBreadTime), ValueCodecs.MapOfDateTime);
        set => SaveStore.Write(nameof(D_BasketBreadTime), ValueCodecs.MapOfDateTime, value);
    }

    /// <summary>Drink ("i_coffee", "i_fruit") → servings left in the drink server.</summary>
    public static SaveMap<int> D_DrinkServerCount
    {
        get => SaveStore.ReadMap(nameof(D_DrinkServerCount), ValueCodecs.MapOfInt);
        set => SaveStore.Write(nameof(D_DrinkServerCount), ValueCodecs.MapOfInt, value);
    }

    /// <summary>Sheaves gathered by the flour machine towards the next flour.</summary>
    public static int D_Machine
    {
        get => SaveStore.Read(nameof(D_Machine), ValueCodecs.Int, 0);
        set => SaveStore.Write(nameof(D_Machine), ValueCodecs.Int, value);
    }

    /// <summary>Wheat plot → ripe time.</summary>
    public static SaveMap<DateTime> D_GrowsCompleteTime
    {
        get => SaveStore.ReadMap(nameof(D_GrowsCompleteTime), ValueCodecs.MapOfDateTime);
        set => SaveStore.Write(nameof(D_GrowsCompleteTime), ValueCodecs.MapOfDateTime, value);
    }

    /// <summary>Wheat plot ("Wheat_0_0".."Wheat_9_0") → growing time.</summary>
    public static SaveMap<float> D_GrowsSecondsMax
    {
        get => SaveStore.ReadMap(nameof(D_GrowsSecondsMax), ValueCodecs.MapOfFloat);
        set => SaveStore.Write(nameof(D_GrowsSecondsMax), ValueCodecs.MapOfFloat, value);
    }
}
