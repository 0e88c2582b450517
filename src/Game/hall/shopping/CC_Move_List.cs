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
/// or empty-handed. Each part is a routine that hands over to the next by starting it and ending; balloon
/// lines run alongside and never hold up the walk. The parts are the steps of one kept <see cref="Visit"/>,
/// so a customer's visit makes no garbage once the figure is made.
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
    private Visit _visit = null!;
    private Stack<BalloonWait> _spareBalloons = null!;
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
        _visit = new Visit(this);
        // Two lines may wait at once (one said on taking a bread, the next on the way on); made with the figure.
        _spareBalloons = new Stack<BalloonWait>(2);
        _spareBalloons.Push(new BalloonWait(this));
        _spareBalloons.Push(new BalloonWait(this));
    }

    public void Move_Shopping()
    {
        CD.C_CustomerCount++;
        var speedUp = DB.D_CustomerSpeedUp;
        iViewCount = ShopperEntry.ViewCount(speedUp);
        iBuyCount = ShopperEntry.BuyCount(speedUp);
        if (Manager is { } manager) manager.sHave = Out;
        _visit.Begin(Visit.Part.Start);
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

    private void SetHave(string have, string direction = "") => Have?.Reload(have, direction);

    /// <summary>Speaks a line of the kind at the "BalloonShow" rate.</summary>
    private void Balloon(string kind)
    {
        if (GameRandom.Value < BalloonShow) ShowBalloon(kind);
    }

    private static float BalloonShow => J_Data.fValue("BalloonShow", "value");

    /// <summary>Speaks a line of the kind after 1 to 3 s, on a routine of its own.</summary>
    private void ShowBalloon(string kind)
    {
        var wait = _spareBalloons.TryPop(out var spare) ? spare : new BalloonWait(this);
        RunRoutine(wait.For(kind));
    }

    /// <summary>To the till with bread on the tray, else out empty-handed.</summary>
    private void Leave() => _visit.Begin(LeavePart());

    private Visit.Part LeavePart() => sBread(1).Length > 0 ? Visit.Part.Pay : Visit.Part.Back;

    private string sBread(int n) => n switch
    {
        1 => Manager?.sBread_1 ?? "",
        2 => Manager?.sBread_2 ?? "",
        _ => Manager?.sBread_3 ?? "",
    };

    private string Side(string? point) => HallSides.OppositeCheck(point);
}
