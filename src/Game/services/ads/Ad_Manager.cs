using Bakery.Engine.Runtime;

namespace Bakery.Game.Services.Ads;

/// <summary>The game's one entry to rewarded videos; the advertising service replaces <see cref="Video"/>.</summary>
public static class Ad_Manager
{
    private static IRewardedVideo? _video;

    /// <summary>The offline stand-in on the current world until a service is set.</summary>
    public static IRewardedVideo? Video
    {
        get => _video ?? (World.Current is { } world ? new OfflineRewardedVideo(world) : null);
        set => _video = value;
    }

    /// <summary>Answers false when there is no video to show.</summary>
    public static void Video_Show(Action<bool> result)
    {
        if (Video is { } video) video.Show(result);
        else result(false);
    }
}
