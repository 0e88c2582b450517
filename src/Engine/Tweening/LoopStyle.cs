namespace Bakery.Engine.Tweening;

/// <summary>How a looping tween starts its next round.</summary>
public enum LoopStyle
{
    /// <summary>Every round plays from the start again.</summary>
    Restart,

    /// <summary>Every other round plays backwards, so the tween swings back and forth.</summary>
    BackAndForth,
}
