using Bakery.Engine.Resources;

namespace Bakery.Game.Scenes;

/// <summary>The shop's and the lottery's pictures of the interface set.</summary>
internal static class ShopArt
{
    public static Sprite? Marker => Assets.Sprite("UI/shop_marker");
    public static Sprite? Drum => Assets.Sprite("UI/lottery_drum");
    public static Sprite? GoldTicket => Assets.Sprite("UI/gold_ticket");
    public static Sprite? GiftList => Assets.Sprite("UI/gift_list");
    public static Sprite? Shop => Assets.Sprite("UI/shop");
}
