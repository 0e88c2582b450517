using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.Hall.Customer;

/// <summary>
/// Keeps a speech balloon's body on the screen over a speaker near a side of the view: the body slides in,
/// at most half its width (a speaker past the side takes it along), and its tail stays under the speaker as far
/// as the body's straight lower edge reaches. It sits on the body, a child of the speaker's balloon canvas, and
/// works only while the balloon shows, after the walks, pops and floats of the frame have moved it.
/// </summary>
public sealed class BalloonInView : Component
{
    private UiRect? _rect;

    public SceneObject? Tail { get; set; }

    /// <summary>How far from the body's middle the tail may sit, either way, in the canvas's units.</summary>
    public float TailReach { get; set; }

    protected override void Created() => _rect = Object.Get<UiRect>();

    protected override void Enabled() => Fit();

    protected override void LateFrame() => Fit();

    private void Fit()
    {
        if (_rect is null || Object.Parent is not { } speaker || speaker.Get<Canvas>()?.Camera is not { } camera) return;
        speaker.GetWorldPose(out var at, out var scale, out _);
        var middle = camera.WorldToScreen(at);
        // Screen pixels a canvas unit, negative if the speaker is drawn mirrored.
        var unit = camera.WorldToScreen(at + new Vector3(scale.X, 0f, 0f)).X - middle.X;
        if (!(MathF.Abs(unit) > 0f) || !float.IsFinite(unit)) return;
        var view = camera.PixelRect;
        var left = (view.X - middle.X) / unit;
        var right = (view.Right - middle.X) / unit;
        if (left > right) (left, right) = (right, left);

        var half = MathF.Abs(_rect.Size.X * Object.LocalScale.X) / 2f;
        var shift = MathF.Max(MathF.Min(0f, right - half), left + half);
        shift = Math.Clamp(shift, -half, half);
        Object.LocalPosition = Object.LocalPosition with { X = shift };
        var reach = MathF.Max(0f, TailReach);
        if (Tail is not null) Tail.LocalPosition = Tail.LocalPosition with { X = Math.Clamp(-shift, -reach, reach) };
    }
}
