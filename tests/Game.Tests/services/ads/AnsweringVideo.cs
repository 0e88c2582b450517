using Bakery.Game.Services.Ads;

namespace Bakery.Game.Tests.services.ads;

/// <summary>Answers only when the test says so, as a video that ends then.</summary>
internal sealed class AnsweringVideo : IRewardedVideo
{
    private Action<bool>? _pending;

    public bool Asked => _pending is not null;

    public void Show(Action<bool> result) => _pending = result;

    public void Answer(bool watched)
    {
        var pending = _pending ?? throw new InvalidOperationException("no video asked for");
        _pending = null;
        pending(watched);
    }
}
