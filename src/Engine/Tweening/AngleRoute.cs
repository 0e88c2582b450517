namespace Bakery.Engine.Tweening;

/// <summary>Which way an angle tween turns.</summary>
public enum AngleRoute
{
    /// <summary>From the start to the end as numbers: 0 to 359 turns nearly a whole circle, 720 turns twice.</summary>
    Full,

    /// <summary>The short way round: from 350 to 10 turns 20 degrees forward.</summary>
    Shortest,
}
