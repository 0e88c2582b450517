using System.Collections;
using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Engine.Resources;
using Bakery.Engine.Scheduling;
using Bakery.Engine.World2D;
using Bakery.Game.Data.Master;
using Bakery.Game.Hall.Basket;
using Bakery.Game.Production;

namespace Bakery.Game.Hall.StandIn;

/// <summary>
/// A stand-in for the customers until they come: every 8 to 15 s a plain figure walks in at the door, takes
/// one bread from a stocked, fresh basket, pays for it and walks out. It counts nothing.
/// </summary>
public sealed class StandInShopper : Component
{
    public const float MinWait = 8f;
    public const float MaxWait = 15f;

    public SceneObject? Door { get; set; }
    public SceneObject? Exit { get; set; }

    /// <summary>The hall's basket group: its children are named by basket id.</summary>
    public SceneObject? Baskets { get; set; }

    public Sprite? Figure { get; set; }

    protected override void Enabled() => StartRoutine(Spawn());

    private IEnumerator Spawn()
    {
        while (true)
        {
            yield return Wait.Seconds(GameRandom.Range(MinWait, MaxWait));
            if (Door is null || Baskets is null || PickBasket() is null) continue;
            var shopper = new SceneObject(Object, "StandInCustomer") { Tag = CC_Move.CustomerTag };
            shopper.Position = Door.Position;
            shopper.Add(new WorldSprite { Sprite = Figure });
            shopper.Add<CC_Move>();
            StartRoutine(Shop(shopper));
        }
    }

    private IEnumerator Shop(SceneObject shopper)
    {
        var walk = shopper.Get<CC_Move>()!;
        var basket = PickBasket();
        if (basket is not null)
        {
            walk.NextMove(() => { }, basket);
            while (walk.bMoving) yield return null;
            Buy(basket.Name);
        }
        if (Exit is not null)
        {
            walk.NextMove(() => { }, Exit);
            while (walk.bMoving) yield return null;
        }
        shopper.Destroy();
    }

    /// <summary>A basket with bread that is neither marked nor past its time.</summary>
    private SceneObject? PickBasket()
    {
        if (Baskets is null) return null;
        var open = Baskets.Children.Where(b => b.ActiveInHierarchy && CanBuy(b.Name)).ToList();
        return open.Count == 0 ? null : open[GameRandom.Range(0, open.Count)];
    }

    public static bool CanBuy(string basket) =>
        BasketEntries.IsBasket(basket) && BasketEntries.Count(basket) > 0 && !BasketEntries.MarkedBad(basket) &&
        !BasketEntries.IsSpoiled(basket);

    /// <summary>Takes one bread if it is still there when the shopper arrives, and pays its price.</summary>
    public void Buy(string basket)
    {
        if (!CanBuy(basket)) return;
        var kind = BasketEntries.Bread(basket);
        BasketEntries.SetCount(basket, BasketEntries.Count(basket) - 1);
        Baskets?.FindChild(basket)?.Get<BasketSystem>()?.Reload();
        StandInTill.Pay(Price(kind));
    }

    /// <summary>The recipe's "price"; a perfect bread costs a fifth more, rounded up.</summary>
    public static int Price(string kind)
    {
        var price = J_Bread.iValue(BreadKind.Plain(kind), "price");
        // Whole numbers: 1.2 in floats would round 5 × 1.2 up to 7.
        return BreadKind.IsGood(kind) ? (price * 6 + 4) / 5 : price;
    }
}
