using Bakery.Engine.Objects;

namespace Bakery.Game.UI.Startup;

/// <summary>Starts the splash curtain once the logo has played.</summary>
public sealed class SplashTrigger : Component
{
    public SplashTransition? Target { get; set; }
    public float fSecond { get; set; } = LogoAnimation.Length;

    protected override void FirstFrame() => World.Delays.After(this, Fire, fSecond);

    private void Fire() => Target?.NextScenes();
}
