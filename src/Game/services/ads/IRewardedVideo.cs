namespace Bakery.Game.Services.Ads;

/// <summary>A rewarded video: shows one and answers whether it earned the reward.</summary>
public interface IRewardedVideo
{
    void Show(Action<bool> result);
}
