using Bakery.Engine.Objects;

namespace Bakery.Game.Services.Analytics;

/// <summary>On a scene's root: reports the scene as shown on its first frame.</summary>
public sealed class ScreenAnalytics : Component
{
    protected override void FirstFrame() => Send();

    // The persistent layer comes in beside the first scene: on that scene's first frame its sender may not be made yet.
    protected override void Frame() => Send();

    private void Send()
    {
        if (M_Analytics.instance is not { } sender) return;
        sender.SendScreen();
        IsEnabled = false;
    }
}
