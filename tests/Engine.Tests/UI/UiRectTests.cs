/*
 * Checks how a rectangle's anchors, offsets and size delta turn into sizes and positions, and back
 * again. Each test builds its own fixture and canvas, mostly with UiFixture.Box, which sets a size
 * and a centre offset. Several tests read values straight after setting them, without a step;
 * those that depend on a layout component, a screen change or world corners step the world first.
 * Rectangle coordinates have Y pointing up, unlike the pointer's screen pixels.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Rendering;
using Bakery.Engine.UI;

namespace Bakery.Engine.Tests.UI;

public class UiRectTests
{
    [Fact]
    public void The_anchored_edge_of_a_centred_100_by_50_rectangle()
    {
        var f = new UiFixture();
        var canvas = f.ScreenCanvas();
        var rect = UiFixture.Box(canvas.Object, "Box", new Vector2(100, 50));

        // The edge is measured from the rectangle's own pivot in its middle, so it starts at -100
        // / 2 and -50 / 2.
        Assert.Equal(new RectF(-50, -25, 100, 50), rect.GetAnchoredEdge());
    }

    [Fact]
    public void World_corners_come_bottom_left_top_left_top_right_bottom_right()
    {
        var f = new UiFixture();
        var canvas = f.ScreenCanvas();
        var rect = UiFixture.Box(canvas.Object, "Box", new Vector2(100, 50), centre: new Vector2(10, 20));
        f.Step();

        // The box's centre is (94 + 10, 172 + 20) = (104, 192). Half sizes of 50 and 25 put its
        // sides at 54 and 154 and its bottom and top at 167 and 217.
        var corners = rect.GetWorldCorners();
        // The canvas's centre is at (94, 172) on a 188 × 344 screen at scale 1.
        Assert.Equal(new Vector3(54, 167, 0), corners[0]);
        Assert.Equal(new Vector3(54, 217, 0), corners[1]);
        Assert.Equal(new Vector3(154, 217, 0), corners[2]);
        Assert.Equal(new Vector3(154, 167, 0), corners[3]);
    }

    [Fact]
    public void Moving_the_object_moves_the_anchored_position_and_a_new_parent_size_keeps_it()
    {
        var f = new UiFixture();
        var canvas = f.ScreenCanvas();
        var parent = UiFixture.Box(canvas.Object, "Parent", new Vector2(100, 100));
        var child = UiFixture.Box(parent.Object, "Child", new Vector2(10, 10));
        // Both anchors sit on the parent's top-right corner, which is (50, 50) from the centre of
        // a 100 × 100 parent. A zero anchored position therefore means local position (50, 50).
        child.SetAnchors(Vector2.One, Vector2.One);
        Assert.Equal(Vector2.Zero, child.AnchoredPosition);
        Assert.Equal(new Vector3(50, 50, 0), child.Object.LocalPosition);

        // Writing the object's position must feed back into the rectangle: 40 - 50 = -10 and 45 -
        // 50 = -5.
        child.Object.LocalPosition = new Vector3(40, 45, 0);
        Assert.Equal(new Vector2(-10, -5), child.AnchoredPosition);

        // The parent's right edge moves from 50 to 100 from its centre. The kept offset of -10
        // then puts the child at 90, while Y stays at 45 because the height didn't change.
        parent.SizeDelta = new Vector2(200, 100);
        Assert.Equal(new Vector2(-10, -5), child.AnchoredPosition);
        Assert.Equal(new Vector3(90, 45, 0), child.Object.LocalPosition);
    }

    [Fact]
    public void A_stretched_child_keeps_its_offsets_and_reads_them_back()
    {
        var f = new UiFixture();
        var canvas = f.ScreenCanvas();
        var parent = UiFixture.Box(canvas.Object, "Parent", new Vector2(100, 80));
        var child = new SceneObject(parent.Object, "Child").Add(new UiRect());
        child.SetAnchors(Vector2.Zero, Vector2.One);
        child.OffsetMin = new Vector2(5, 10);
        child.OffsetMax = new Vector2(-15, -20);

        // The offsets are insets from the parent's corners: 100 - 5 - 15 = 80 wide and 80 - 10 -
        // 20 = 50 high.
        Assert.Equal(new Vector2(80, 50), child.Size);
        Assert.Equal(new Vector2(5, 10), child.OffsetMin);
        Assert.Equal(new Vector2(-15, -20), child.OffsetMax);
        parent.SizeDelta = new Vector2(60, 40);
        // The same insets in the smaller parent leave 60 - 20 = 40 by 40 - 30 = 10.
        Assert.Equal(new Vector2(40, 10), child.Size);
        Assert.Equal(new Vector2(5, 10), child.OffsetMin);
    }

    [Theory]
    [InlineData(-30f, 10f)]
    [InlineData(float.NaN, 10f)]
    [InlineData(0f, 0f)]
    public void Zero_negative_or_broken_sizes_lay_out_as_empty_never_NaN(float width, float height)
    {
        var f = new UiFixture();
        var canvas = f.ScreenCanvas();
        var rect = UiFixture.Box(canvas.Object, "Box", new Vector2(width, height));
        var child = new SceneObject(rect.Object, "Child").Add(new UiRect());
        child.Stretch();
        // An empty list layout under the broken rectangle makes a layout component run on that
        // size too.
        new SceneObject(rect.Object, "List").Add(new ListLayout());
        f.Step();

        Assert.Equal(0, rect.Width);
        // NaN would spread from the parent through the stretched child's arithmetic, so the child
        // is checked as well as the box.
        Assert.False(float.IsNaN(child.Size.X) || float.IsNaN(child.Size.Y));
        Assert.False(float.IsNaN(child.Object.LocalPosition.X));
        Assert.Equal(0, child.Width);
    }

    [Fact]
    public void A_copy_under_another_canvas_lays_out_there()
    {
        var f = new UiFixture();
        var first = f.ScreenCanvas("First");
        var second = f.ScreenCanvas("Second");
        var original = UiFixture.Box(first.Object, "Box", new Vector2(10, 10));
        // With the anchors on opposite corners, the size delta of 10 now means 10 more than the
        // parent on each axis.
        original.SetAnchors(Vector2.Zero, Vector2.One);
        f.Step();

        // Copies before the resize, so the copy must follow its new canvas: 376 + 10 = 386 wide
        // and 344 + 10 = 354 high.
        var copy = SceneObject.Copy(original.Object, second.Object).Get<UiRect>()!;
        f.World.Screen.Set(376, 344);
        f.Step();

        Assert.Equal(new Vector2(386, 354), copy.Size);
        Assert.Equal(copy.Size, original.Size);
        Assert.Same(second, copy.Canvas);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("remove its rectangle")]
    [InlineData("deactivate")]
    public void A_list_closes_the_gap_of_a_child_that_goes(string how)
    {
        var f = new UiFixture();
        var canvas = f.ScreenCanvas();
        var list = UiFixture.Box(canvas.Object, "List", new Vector2(100, 200));
        list.Object.Add(new ListLayout { Spacing = 5 });
        var first = UiFixture.Box(list.Object, "First", new Vector2(10, 10));
        var second = UiFixture.Box(list.Object, "Second", new Vector2(10, 10));
        f.Step();
        // The first child's place, which the second must take over. Until then the second sits 10
        // + 5 = 15 lower, by one height and one spacing.
        var top = first.AnchoredPosition.Y;

        // Each case takes the child out of the layout differently: the object goes, only its
        // rectangle goes, or both stay but are inactive.
        switch (how)
        {
            case "destroy": first.Object.Destroy(); break;
            case "remove its rectangle": first.Object.RemoveComponent(first); break;
            default: first.Object.SetActive(false); break;
        }
        f.Step();

        Assert.Equal(top, second.AnchoredPosition.Y);
    }
}
