/*
 * Draw brings the layout up to date, then Walk carries matrix, transparency and clip area down the
 * tree, drawing graphics and filling the hit list. HitTest later searches that list from its end
 * and climbs from the graphic found to an object that receives pointer events. The list is rebuilt
 * by each Draw, so between draws the pointer sees the positions of the last one. Matrices multiply
 * row vectors: the left factor applies first, child before parent.
 */
using System.Numerics;
using Bakery.Engine.Input;
using Bakery.Engine.Objects;
using Bakery.Engine.Rendering;

namespace Bakery.Engine.UI;

/// <summary>
/// Drawing walks the tree in order, children over their parent, and records every graphic that takes the
/// pointer with its corners on screen; the pointer is then tested against exactly what was drawn.
/// </summary>
public sealed partial class Canvas
{
    private readonly List<HitEntry> _hits = [];
    /// <summary>
    /// Stamped on each rectangle walked, which tells those reached by the latest draw from those
    /// skipped.
    /// </summary>
    private long _drawFrame;

    /// <summary>
    /// The corners run in order around the quad, as InQuad needs; Clip means something only when
    /// Clipped is true.
    /// </summary>
    private readonly record struct HitEntry(Graphic Graphic, Vector2 A, Vector2 B, Vector2 C, Vector2 D, RectF Clip, bool Clipped);

    public void Draw(DrawList list)
    {
        // Cleared before the active check, so a canvas that is off keeps no old hits.
        _hits.Clear();
        if (!IsActiveAndEnabled) return;
        // Must come before the matrices are built, because layout can move and rescale the canvas
        // object.
        LayoutIfNeeded(force: false);
        _drawFrame++;
        var toScreen = WorldToScreenMatrix();
        var parentMatrix = Object.Parent is { } parent ? WorldMatrix(parent) : Matrix3x2.Identity;
        Walk(list, Object, parentMatrix * toScreen, 1f, default, clipped: false, blocks: true);
    }

    /// <summary>
    /// With blocks true and a null result, a graphic covers the point but nothing from it up to the
    /// canvas takes the event.
    /// </summary>
    public IPointerReceiver? HitTest(Vector2 screenPosition, out bool blocks)
    {
        var graphic = GraphicAt(screenPosition);
        blocks = graphic is not null;
        return graphic is null ? null : ReceiverFor(graphic.Object);
    }

    /// <summary>The topmost drawn graphic that takes the pointer at the point, receiving or only blocking.</summary>
    internal Graphic? GraphicAt(Vector2 screenPosition)
    {
        for (var i = _hits.Count - 1; i >= 0; i--)
        {
            var hit = _hits[i];
            var graphic = hit.Graphic;
            // Checked again here because a graphic may have been switched off since it was drawn.
            if (!graphic.IsActiveAndEnabled || !graphic.ReceivesPointer) continue;
            if (hit.Clipped && !hit.Clip.Contains(screenPosition)) continue;
            if (!InQuad(screenPosition, hit.A, hit.B, hit.C, hit.D)) continue;
            return graphic;
        }
        return null;
    }

    /// <summary>The nearest object from <paramref name="obj"/> up to this canvas that takes pointer events.</summary>
    private IPointerReceiver? ReceiverFor(SceneObject obj)
    {
        for (var node = obj; node is not null; node = node.Parent)
        {
            if (PointerTarget.Receives(node)) return PointerTarget.For(node);
            if (ReferenceEquals(node, Object)) break;
        }
        return null;
    }

    private void Walk(DrawList list, SceneObject node, Matrix3x2 parentToScreen, float alpha, RectF clip, bool clipped, bool blocks)
    {
        if (!node.ActiveInHierarchy) return;
        // A nested enabled canvas draws its own subtree as a separate layer.
        if (!ReferenceEquals(node, Object) && node.Get<Canvas>() is { IsActiveAndEnabled: true }) return;
        var matrix = LocalMatrix(node) * parentToScreen;

        var rect = node.Get<UiRect>();
        var clips = false;
        // Index loops: a foreach over the read-only list would box its enumerator for every node drawn.
        var components = node.Components;
        // Runs before any graphic is drawn, so a group counts wherever it stands among the
        // components. Nested groups multiply: 0.5 inside 0.5 gives 0.25.
        for (var c = 0; c < components.Count; c++)
        {
            var component = components[c];
            if (!component.IsActiveAndEnabled) continue;
            if (component is TransparencyGroup group)
            {
                alpha *= group.Alpha;
                blocks &= group.BlocksPointer;
            }
            else if (component is ClipRect) clips = rect is not null;
        }
        if (rect is not null)
        {
            rect.ScreenMatrix = matrix;
            rect.DrawnFrame = _drawFrame;
        }

        Span<Vector2> corners = stackalloc Vector2[4];
        for (var c = 0; c < components.Count; c++)
        {
            if (components[c] is not Graphic graphic || !graphic.IsActiveAndEnabled) continue;
            graphic.ScreenCorners(matrix, corners);
            var bounds = Bounds(corners);
            if (clipped && bounds.Intersect(clip) is { Width: <= 0 } or { Height: <= 0 }) continue;
            // Zero alpha skips only the drawing; the graphic can still take the pointer below.
            if (alpha > 0) graphic.Draw(new UiDrawContext(list, matrix, alpha, this));
            // A quad collapsed to a point would make every cross product in InQuad zero and match
            // anywhere, so empty bounds are left out.
            if (blocks && graphic.ReceivesPointer && bounds.Width > 0 && bounds.Height > 0)
                _hits.Add(new HitEntry(graphic, corners[0], corners[1], corners[2], corners[3], clip, clipped));
        }

        // Pushed after the node's own graphics, so its clip holds only for its children. The clip
        // is an upright box: a rotated rectangle clips to its bounds, not its slanted edges.
        if (clips)
        {
            var r = rect!.LocalRect;
            Span<Vector2> area = stackalloc Vector2[4];
            area[0] = Vector2.Transform(new Vector2(r.X, r.Y), matrix);
            area[1] = Vector2.Transform(new Vector2(r.X, r.Bottom), matrix);
            area[2] = Vector2.Transform(new Vector2(r.Right, r.Bottom), matrix);
            area[3] = Vector2.Transform(new Vector2(r.Right, r.Y), matrix);
            var own = Bounds(area);
            clip = clipped ? clip.Intersect(own) : own;
            clipped = true;
            list.PushClip(clip);
        }
        for (var i = 0; i < node.ChildCount; i++) Walk(list, node.GetChild(i), matrix, alpha, clip, clipped, blocks);
        if (clips) list.PopClip();
    }

    /// <summary>
    /// Scales, then rotates by Angle in degrees, then moves; adding to M31 and M32 last keeps the
    /// position unscaled and unrotated.
    /// </summary>
    private static Matrix3x2 LocalMatrix(SceneObject node)
    {
        var position = node.LocalPosition;
        var scale = node.LocalScale;
        var matrix = Matrix3x2.CreateScale(scale.X, scale.Y);
        if (node.Angle != 0) matrix *= Matrix3x2.CreateRotation(node.Angle * (MathF.PI / 180f));
        matrix.M31 += position.X;
        matrix.M32 += position.Y;
        return matrix;
    }

    private static Matrix3x2 WorldMatrix(SceneObject node)
    {
        var matrix = LocalMatrix(node);
        return node.Parent is { } parent ? matrix * WorldMatrix(parent) : matrix;
    }

    private static RectF Bounds(ReadOnlySpan<Vector2> corners)
    {
        var min = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
        var max = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>Inside or on the edge of a convex quad, whichever way round its corners go.</summary>
    private static bool InQuad(Vector2 p, Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        // For the square (0,0), (0,2), (2,2), (2,0), point (1,1) gives -2 four times and is
        // inside; (3,1) gives -6 and 2 among its values, so it is outside.
        var s1 = Cross(a, b, p);
        var s2 = Cross(b, c, p);
        var s3 = Cross(c, d, p);
        var s4 = Cross(d, a, p);
        var hasNegative = s1 < 0 || s2 < 0 || s3 < 0 || s4 < 0;
        var hasPositive = s1 > 0 || s2 > 0 || s3 > 0 || s4 > 0;
        return !(hasNegative && hasPositive);
    }

    private static float Cross(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}
