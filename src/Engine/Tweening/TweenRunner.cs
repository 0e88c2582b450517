using Bakery.Engine.Time;

namespace Bakery.Engine.Tweening;

/// <summary>Steps every running tween once per frame.</summary>
public sealed class TweenRunner
{
    public void Tick(GameClock clock) { }
}
