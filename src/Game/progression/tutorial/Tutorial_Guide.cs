using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Progression.Tutorial;

/// <summary>
/// What a guide panel points with: it lies over the control or world object it points at, following it on the
/// screen. With a button of its own it stands in for a control that the touch block covers or that is hidden
/// during the first play: a tap does what the control does and closes the guide's panel.
/// </summary>
public sealed class Tutorial_Guide : Component
{
    /// <summary>The controls to lie over, at their size: the first one shown, else the first.</summary>
    public SceneObject[] gTargets { get; set; } = [];

    /// <summary>Else a world object to centre on, through the main camera; the guide keeps its own size.</summary>
    public SceneObject? gWorldTarget { get; set; }

    public PopContents? popContents { get; set; }

    protected override void Created() => Object.Get<Button>()?.OnClick.AddListener(Tap);

    protected override void Enabled() => Follow();

    protected override void LateFrame() => Follow();

    public void Tap()
    {
        Target()?.Get<Button>()?.OnClick.Invoke();
        popContents?.PopClose();
    }

    private void Follow()
    {
        if (Object.Get<UiRect>() is not { } own || Object.Parent?.Get<UiRect>() is not { } parent) return;
        if (Target()?.Get<UiRect>() is { } target) FollowControl(own, parent, target);
        else if (gWorldTarget is { } world && world.Scene.MainCamera?.Get<WorldCamera>() is { } camera)
        {
            if (!parent.ScreenToLocal(camera.WorldToScreen(world.Position), out var at)) return;
            Place(own, parent, at, own.SizeDelta);
        }
    }

    private SceneObject? Target()
    {
        foreach (var target in gTargets)
        {
            if (target.ActiveInHierarchy) return target;
        }
        return gTargets.Length > 0 ? gTargets[0] : null;
    }

    private static void FollowControl(UiRect own, UiRect parent, UiRect target)
    {
        // A target never drawn (hidden since the scene began) has no place yet: the authored one stays.
        if (!target.ScreenToLocal(Vector2.Zero, out _)) return;
        var local = target.LocalRect;
        var low = target.LocalToScreen(new Vector2(local.X, local.Y));
        var high = target.LocalToScreen(new Vector2(local.X + local.Width, local.Y + local.Height));
        if (!parent.ScreenToLocal(low, out var a) || !parent.ScreenToLocal(high, out var b)) return;
        Place(own, parent, (a + b) / 2, Vector2.Abs(b - a));
    }

    /// <summary>Centres the guide on a point of its parent's space, anchored at the parent's lower left.</summary>
    private static void Place(UiRect own, UiRect parent, Vector2 centre, Vector2 size)
    {
        var frame = parent.LocalRect;
        own.SetAnchors(Vector2.Zero, Vector2.Zero);
        own.Pivot = new Vector2(0.5f);
        own.SizeDelta = size;
        own.AnchoredPosition = centre - new Vector2(frame.X, frame.Y);
    }
}
