namespace Bakery.Engine.Objects;

/// <summary>
/// Something that work can be tied to: tweens, routines and delayed calls of an owner that is no longer
/// alive are dropped without callbacks.
/// </summary>
public interface ILifetime
{
    bool IsAlive { get; }
}
