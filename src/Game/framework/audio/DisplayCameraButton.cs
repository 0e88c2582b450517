using Bakery.Engine.Objects;

namespace Bakery.Game.Framework.Audio;

/// <summary>Hides the camera button while its panel shows.</summary>
public sealed class DisplayCameraButton : Component
{
    public SceneObject? gBtnCamera { get; set; }

    protected override void Enabled() => gBtnCamera?.SetActive(false);

    protected override void Disabled()
    {
        if (gBtnCamera is { IsAlive: true }) gBtnCamera.SetActive(true);
    }
}
