namespace Bakery.Game.Services.Ads;

/// <summary>Answers rewarded videos in place of the ad manager, so a test can say at once how one ended.</summary>
public interface IRewardedVideo
{
    void Show(Action<bool> result);
}
