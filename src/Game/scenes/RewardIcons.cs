using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;

namespace Bakery.Game.Scenes;

/// <summary>The reward and currency pictures of the bread atlas, and the coin drawn before a price.</summary>
internal static class RewardIcons
{
    public const string Coin = "reward_coin", Heart = "reward_heart", Ticket = "reward_ticket", GoldTicket = "reward_gold_ticket",
        Flour = "reward_flour", Wheat = "reward_wheat";

    public const string IconName = "img_Reward";

    public static readonly string[] All = [Coin, Heart, Ticket, GoldTicket, Flour, Wheat];

    public static Sprite? Find(string reward) => Assets.Sheet(WorldBuild.BreadAtlas)?.Find(reward);

    /// <summary>
    /// Puts the reward's picture before an amount: the pair is centred where the text stood, the number on the
    /// picture's right, with room left for the longest amounts.
    /// </summary>
    public static Label Before(Label amount, string reward = Coin)
    {
        var rect = amount.Object.Get<UiRect>()!;
        var side = amount.FontSize * 1.4f;
        var width = Math.Min(rect.SizeDelta.X - side - 2, amount.FontSize * 4.5f);
        var centre = rect.AnchoredPosition;
        var left = centre.X - (side + 2 + width) / 2;
        rect.SizeDelta = new Vector2(width, rect.SizeDelta.Y);
        rect.AnchoredPosition = new Vector2(left + side + 2 + width / 2, centre.Y);
        amount.Alignment = Alignment.MiddleLeft;

        var icon = new SceneObject(amount.Object, IconName);
        var iconRect = icon.Add(new UiRect());
        iconRect.SizeDelta = new Vector2(side);
        iconRect.AnchoredPosition = new Vector2(-width / 2 - 2 - side / 2, 0);
        icon.Add(new Image { Sprite = Find(reward), ReceivesPointer = false });
        return amount;
    }
}
