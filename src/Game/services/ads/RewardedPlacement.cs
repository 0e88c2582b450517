using Bakery.Engine.Resources;

namespace Bakery.Game.Services.Ads;

/// <summary>When a placement's cooldown starts.</summary>
public enum CooldownMoment
{
    /// <summary>On every answer of the video, watched or not.</summary>
    OnAnswer,
    /// <summary>When the video was watched, before the stamps.</summary>
    OnWatched,
    /// <summary>When the reward runs, after the stamp card closed.</summary>
    OnReward,
}

/// <summary>What one rewarded placement puts into the shared video flow.</summary>
public sealed record RewardedPlacement
{
    /// <summary>The confirm dialog's text, a localisation key; null goes straight to the video.</summary>
    public string? DescriptionKey { get; init; }

    /// <summary>The dialog's picture, where the placement shows one.</summary>
    public Sprite? Thumbnail { get; init; }

    public required string AnalyticsName { get; init; }

    /// <summary>Stamps a watched video adds to the card.</summary>
    public int Stamps { get; init; } = 1;

    /// <summary>The key in the cooldown store; null for a placement without a cooldown.</summary>
    public string? CooldownKey { get; init; }

    public TimeSpan CooldownLength { get; init; }

    public CooldownMoment CooldownMoment { get; init; } = CooldownMoment.OnReward;

    /// <summary>What the closing stamp card grants; null when the stamps are the reward.</summary>
    public Action? Reward { get; init; }

    /// <summary>Told each answer, after the loading panel closed and a cooldown of the answer or the watch was written.</summary>
    public Action<bool>? Answered { get; init; }

    /// <summary>Told after the reward ran and its cooldown was written, to start the button's count-down.</summary>
    public Action? Rewarded { get; init; }
}
