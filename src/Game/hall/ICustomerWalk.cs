namespace Bakery.Game.Hall;

/// <summary>The walk of a customer figure (tag "Customer"): its speed factor, 1 being normal.</summary>
public interface ICustomerWalk
{
    /// <summary>Changes the current walk's speed; a customer not walking is left as it is.</summary>
    void TimeScale(float fSpeed);
}
