using System.Collections;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Engine.Scheduling;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Data.Master;
using Bakery.Game.Hall.Customer;

namespace Bakery.Game.Hall.Shopping;

/// <summary>
/// The shopping routine of a customer who turned in from the street: tray, baskets, till, and out with a bag
/// or empty-handed. Each step is a routine that hands over to the next by starting it and ending; balloon
/// lines run alongside and never hold up the walk.
/// </summary>
public sealed partial class CC_Move_List : Component, IShoppingRoutine
{
    public const string HallPointsTag = "MovePoint_Hall", OutPointsTag = "MovePoint_Out";
    public const string Out = "Out", Hall = "Hall", Pack = "Pack";

    public string? sBasketName { get; private set; }
    public string? sPositionName { get; private set; }
    public string? sNowBasketName { get; private set; }
    public string? sNowPositionName { get; private set; }

    /// <summary>The arrival flag: cleared when a walk is ordered, set when it ends.</summary>
    public bool bMoving { get; private set; }

    public int iViewCount { get; private set; }
    public int iBuyCount { get; private set; }

    /// <summary>Set once the customer was sent away for lack of bread; never cleared.</summary>
    public bool EmptyBasket { get; private set; }

    public Action? aAction { get; private set; }

    // Made once: every leg of the walk would otherwise make a delegate and a wait of its own.
    private Action _arrive = null!;
    private WaitUntil _arrived = null!;
    private SceneObject? _hallPoints;
    private SceneObject? _outPoints;

    private CC_Manager? Manager => Object.Get<CC_Manager>();
    private CC_Move? Walker => Object.Get<CC_Move>();
    private CC_Have? Have => Object.Get<CC_Have>();
    private CC_Motion? Motion => Manager?.ccMotion;

    protected override void Created()
    {
        _hallPoints = World.FindWithTag(HallPointsTag);
        _outPoints = World.FindWithTag(OutPointsTag);
        _arrive = () => bMoving = true;
        _arrived = Wait.Until(() => bMoving);
    }

    public void Move_Shopping()
    {
        CD.C_CustomerCount++;
        var speedUp = DB.D_CustomerSpeedUp;
        iViewCount = ShopperEntry.ViewCount(speedUp);
        iBuyCount = ShopperEntry.BuyCount(speedUp);
        if (Manager is { } manager) manager.sHave = Out;
        StartRoutine(Move_Start());
    }

    public void MoveHall(string name) => Move(_hallPoints?.FindChild(name), name);

    public void MoveOut(string name) => Move(_outPoints?.FindChild(name), name);

    /// <summary>A missing point or walker counts as arrived at once, so the routine never stalls.</summary>
    public void Move(SceneObject? target, string name = "")
    {
        bMoving = false;
        aAction = _arrive;
        CC_Move.WalkOrArrive(Walker, target, name, _arrive);
    }

    private WaitUntil Arrived() => _arrived;

    private static WaitSeconds WaitBetween(float min, float max) => Wait.Seconds(GameRandom.Range(min, max));

    private void SetHave(string have, string direction = "") => Have?.Reload(have, direction);

    /// <summary>Speaks a line of the kind at the "BalloonShow" rate.</summary>
    private void Balloon(string kind)
    {
        if (GameRandom.Value < BalloonShow) StartRoutine(ShowBalloon(kind));
    }

    private static float BalloonShow => J_Data.fValue("BalloonShow", "value");

    public IEnumerator ShowBalloon(string kind)
    {
        yield return WaitBetween(1f, 3f);
        Manager?.ccPopup?.Send(L10N.Key(BalloonLines.Key(kind)));
    }

    /// <summary>To the till with bread on the tray, else out empty-handed.</summary>
    private void Leave() => StartRoutine(LeaveRoutine());

    private string sBread(int n) => n switch
    {
        1 => Manager?.sBread_1 ?? "",
        2 => Manager?.sBread_2 ?? "",
        _ => Manager?.sBread_3 ?? "",
    };

    private string Side(string? point) => HallSides.OppositeCheck(point);
}
