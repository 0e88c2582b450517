/*
 * Walks one customer through the hall as a state machine: each MoveNext runs the step in _step,
 * stores the step to run next and yields the wait that must end first. One enumerator serves the
 * whole visit, since Begin sets an entry step and puts the same object on a fresh routine while
 * the old one returns false. Walks are ordered on the customer and awaited through its arrival
 * flag; its view count, breads and EmptyBasket flag decide between another basket, the till and
 * the way out. Spoken lines run beside the walk on pooled enumerators with waits of their own.
 */
using System.Collections;
using Bakery.Engine.Randomness;
using Bakery.Engine.Scheduling;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Hall.Basket;
using Bakery.Game.Hall.Customer;

namespace Bakery.Game.Hall.Shopping;

public sealed partial class CC_Move_List
{
    /// <summary>
    /// A customer's visit as numbered steps of one enumerator the figure keeps. A part (the way in, a look at a
    /// basket, the walk to the next one, paying, leaving) starts on a routine of its own and runs its first step at
    /// once, as starting a new routine for it would; the routine that handed over ends.
    /// </summary>
    private sealed class Visit(CC_Move_List customer) : IEnumerator
    {
        public enum Part { Start, View, NextBasket, Pay, Back }

        /// <summary>
        /// A value names the code that runs once the wait before it has ended. Gone has no case and
        /// lands in the default branch.
        /// </summary>
        private enum Step
        {
            RoadIn, Tray, AtTray, TakeTray, TrayTaken, InShop, FirstBasket, AtFirstBasket,
            View, Facing, Choose, Looked, Took, Emptied,
            NextBasket, Across, Aisle, ToBasket, AtBasket,
            Pay, ToTill, AtTill, Paying, WayOut,
            Back, BackDown, Door, RoadOut, WalkOff, Gone,
        }

        /// <summary>
        /// Each route starts on the side opposite the one it leads to: a customer on the right
        /// bound for Basket_0 on the left passes Up_R, Up_C and Up_L.
        /// </summary>
        private static readonly string[] UpToLeft = ["Up_R", "Up_C", "Up_L"], UpToRight = ["Up_L", "Up_C", "Up_R"];
        private static readonly string[] DownToLeft = ["Down_R", "Down_C", "Down_L"], DownToRight = ["Down_L", "Down_C", "Down_R"];

        private readonly WaitSeconds _wait = Wait.Seconds(0f);
        private Step _step;
        private string[] _aisle = UpToLeft;
        /// <summary>
        /// Index of the next point on _aisle or WayOut. It has to outlive a MoveNext call, and
        /// whoever starts a route sets it to 0 first.
        /// </summary>
        private int _leg;

        public object? Current { get; private set; }

        public void Reset() => throw new NotSupportedException("A visit starts by its parts.");

        /// <summary>Runs <paramref name="part"/> on a routine of its own; its first step runs now.</summary>
        public void Begin(Part part)
        {
            // The step has to be set before RunRoutine, which runs it at once. When Begin returns,
            // _step and Current already belong to the new routine, so the calling step may only
            // return false and must not yield again.
            _step = part switch
            {
                Part.Start => Step.RoadIn,
                Part.View => Step.View,
                Part.NextBasket => Step.NextBasket,
                Part.Pay => Step.Pay,
                _ => Step.Back,
            };
            customer.RunRoutine(this);
        }

        public bool MoveNext()
        {
            var c = customer;
            switch (_step)
            {
                case Step.RoadIn:
                    // MoveHall clears the arrival flag, so the walk has to be ordered before
                    // Arrive; otherwise the wait would pass on the flag left by the walk before.
                    c.MoveHall("Road_In");
                    return Arrive(Step.Tray);
                case Step.Tray:
                    c.MoveHall("Tray");
                    return Arrive(Step.AtTray);
                case Step.AtTray:
                    return Pause(Step.TakeTray, 1f);
                case Step.TakeTray:
                    c.SetHave(Hall, "B");
                    c.BreadInBasket();
                    // Sent away: the way out runs on a routine of its own already.
                    if (c.EmptyBasket) return false;
                    return Between(Step.TrayTaken, 1f, 2f);
                case Step.TrayTaken:
                    return Arrive(Step.InShop);
                case Step.InShop:
                    c.Balloon(BalloonLines.InShop);
                    c.MoveHall(c.Side(c.sPositionName) == HallSides.Left ? "Down_L" : "Down_R");
                    return Arrive(Step.FirstBasket);
                case Step.FirstBasket:
                    c.MoveHall(c.sPositionName!);
                    return Arrive(Step.AtFirstBasket);
                case Step.AtFirstBasket:
                    Begin(Part.View);
                    // Reached once per visit, and not by a customer sent away at the tray. Running
                    // after Begin does no harm, as it touches neither _step nor Current.
                    LogClass.Add(CountCustomer);
                    return false;

                case Step.View:
                    return Between(Step.Facing, 0f, 0.4f);
                case Step.Facing:
                    c.Motion?.Reload(HallSides.ViewFacing(c.sPositionName!));
                    return Between(Step.Choose, 3f, 5f);
                case Step.Choose:
                    return Choose();
                case Step.Looked or Step.Emptied:
                    return HandOver(Part.NextBasket);
                case Step.Took:
                    // Three breads fill the tray, so the third sends the customer to the till even
                    // with views left.
                    return HandOver(c.sBread(3).Length > 0 ? Part.Pay : Part.NextBasket);

                case Step.NextBasket:
                    // Set by an empty basket in Choose; Leave then starts Pay if a first bread is
                    // held, else Back.
                    if (c.EmptyBasket)
                    {
                        c.Leave();
                        return false;
                    }
                    c.BreadInBasket();
                    if (c.EmptyBasket) return false;
                    return Arrive(Step.Across);
                case Step.Across:
                    if (c.Side(c.sNowPositionName) == c.Side(c.sPositionName)) goto case Step.ToBasket;
                    // Along the upper or lower aisle, towards the new point's side.
                    var up = GameRandom.Value < 0.5f;
                    var toLeft = c.Side(c.sPositionName) == HallSides.Left;
                    _aisle = up ? toLeft ? UpToLeft : UpToRight : toLeft ? DownToLeft : DownToRight;
                    _leg = 0;
                    goto case Step.Aisle;
                case Step.Aisle:
                    if (_leg < _aisle.Length)
                    {
                        c.MoveHall(_aisle[_leg++]);
                        return Arrive(Step.Aisle);
                    }
                    return Arrive(Step.ToBasket);
                case Step.ToBasket:
                    c.MoveHall(c.sPositionName!);
                    return Arrive(Step.AtBasket);
                case Step.AtBasket:
                    Begin(Part.View);
                    return false;

                case Step.Pay:
                    // Undoes the increment of Move_Shopping. Pay and Back are the two ways out and
                    // a visit takes just one of them, so the count drops once, here on heading for
                    // the till and before the payment.
                    CD.C_CustomerCount--;
                    c.MoveHall(c.Side(c.sPositionName) == HallSides.Left ? "Up_L" : "Up_R");
                    return Arrive(Step.ToTill);
                case Step.ToTill:
                    c.MoveHall("Les");
                    return Arrive(Step.AtTill);
                case Step.AtTill:
                    c.Motion?.Reload("B_Stop");
                    return Between(Step.Paying, 1f, 2f);
                case Step.Paying:
                    // On true the eat-in routine has the figure, so this one ends without walking
                    // it out or releasing it.
                    if (c.PayAndSit()) return false;
                    c.Balloon(BalloonLines.BuyBack);
                    c.SetHave(Pack);
                    _leg = 0;
                    goto case Step.WayOut;
                case Step.WayOut:
                    if (_leg < WayOut.Length)
                    {
                        c.MoveHall(WayOut[_leg++]);
                        return Arrive(Step.WayOut);
                    }
                    goto case Step.WalkOff;

                case Step.Back:
                    // Out without buying: from the aisle if it reached a basket, else straight from the tray stand.
                    CD.C_CustomerCount--;
                    if (c.sPositionName is not null)
                    {
                        c.Balloon(BalloonLines.OutBack);
                        c.MoveHall(c.Side(c.sPositionName) == HallSides.Left ? "Down_L" : "Down_R");
                        return Arrive(Step.BackDown);
                    }
                    c.Balloon(BalloonLines.NoBread);
                    c.SetHave(Out);
                    goto case Step.Door;
                case Step.BackDown:
                    c.SetHave(Out);
                    goto case Step.Door;
                case Step.Door:
                    c.MoveHall("Door");
                    return Arrive(Step.RoadOut);
                case Step.RoadOut:
                    c.MoveHall("Road_In");
                    return Arrive(Step.WalkOff);

                case Step.WalkOff:
                    c.MoveOut(GameRandom.Value < 0.5f ? "Road_L" : "Road_R");
                    return Arrive(Step.Gone);
                default:
                    CC_Create.Release(c.Object);
                    return false;
            }
        }

        /// <summary>After the look: leave, buy, look at another basket, or find it empty. One value decides both the spoiled basket's line and a look without buying.</summary>
        private bool Choose()
        {
            var c = customer;
            var basket = c.sBasketName!;
            var v = GameRandom.Value;
            // HandOver lowers the view count at each look. Starting from 2, the customer may
            // decide with 2 and 1 left and leaves at the third look with 0, which takes the count
            // to -1. An iBuyCount of 0 is a customer who only looks and leaves after the first
            // basket.
            if (c.iBuyCount == 0 || c.iViewCount == 0) return HandOver(c.LeavePart());
            if (BasketEntries.MarkedBad(basket))
            {
                // ShowBalloon skips the draw that Balloon would make, since v has already decided.
                if (v < BalloonShow) c.ShowBalloon(BalloonLines.BadBread);
                return HandOver(c.LeavePart());
            }
            if (v < LookOnlyChance)
            {
                c.Balloon(BalloonLines.ShowBread);
                return Between(Step.Looked, 2f, 3f);
            }
            // Moves on without taking a bread, yet the look still costs a view.
            if (BasketEntries.Count(basket) > 0 && c.DoubleCheck()) return HandOver(Part.NextBasket);
            if (BasketEntries.Count(basket) > 0)
            {
                c.OutBasketInTray();
                return Between(Step.Took, 1f, 3f);
            }
            // The count is 0 here. After the pause the NextBasket step reads this flag and sends
            // the customer off instead of on, to the till if the tray holds bread.
            c.EmptyBasket = true;
            return Between(Step.Emptied, 1f, 2f);
        }

        /// <summary>A look at a basket ends: one view fewer, and the next part starts.</summary>
        private bool HandOver(Part next)
        {
            customer.iViewCount--;
            Begin(next);
            return false;
        }

        /// <summary>
        /// bMoving reads true once the figure has arrived, in spite of its name, and the one wait
        /// made in Created serves every leg.
        /// </summary>
        private bool Arrive(Step next) => Yield(next, customer._arrived);

        private bool Pause(Step next, float seconds) => Yield(next, _wait.For(seconds));

        private bool Between(Step next, float min, float max) => Pause(next, GameRandom.Range(min, max));

        private bool Yield(Step next, object wait)
        {
            _step = next;
            Current = wait;
            return true;
        }
    }

    /// <summary>A balloon line said after a pause, kept by the figure and used again once said.</summary>
    private sealed class BalloonWait(CC_Move_List customer) : IEnumerator
    {
        /// <summary>
        /// A wait of its own, not the visit's, because the visit may be pausing while the line is
        /// pending.
        /// </summary>
        private readonly WaitSeconds _wait = Wait.Seconds(0f);
        private string _kind = "";
        private bool _waited;

        public object? Current => _wait;

        /// <summary>
        /// Clears what the last use left behind; with _waited still true, a reused instance would
        /// speak at once.
        /// </summary>
        public BalloonWait For(string kind)
        {
            _kind = kind;
            _waited = false;
            return this;
        }

        public bool MoveNext()
        {
            if (!_waited)
            {
                _waited = true;
                _wait.For(GameRandom.Range(1f, 3f));
                return true;
            }
            // Free for reuse only now: while a line is pending its instance is off the stack, so
            // ShowBalloon can't overwrite its kind. It goes back even if there is no popup to
            // speak the line.
            customer._spareBalloons.Push(this);
            customer.Manager?.ccPopup?.Send(L10N.Key(BalloonLines.Key(_kind)));
            return false;
        }

        public void Reset() => throw new NotSupportedException("A balloon line starts by For.");
    }
}
