/*
 * Checks the draw commands that one frame leaves in World.DrawList: their order, place, mirroring,
 * turn and colour. Each test arranges objects in a WorldKit, calls Step so that the cameras draw,
 * then reads the list. A quad's Dest is its rectangle before any turn, Origin is the pivot
 * measured in pixels inside it, and mirroring shows as a negative size in Source. The kit's
 * sprites are one unit square, which makes them 128 pixels wide on screen.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Rendering;
using Bakery.Engine.World2D;

namespace Bakery.Engine.Tests.World2D;

public class WorldDrawingTests
{
    // 720 × 1280 at orthographic size 5: 128 pixels a unit, the origin at (360, 640).
    private static DrawCommand OnlyQuad(WorldKit kit) =>
        Assert.Single(kit.World.DrawList.Commands.ToArray(), c => c.Kind == DrawKind.Quad);

    [Fact]
    public void A_camera_clears_its_viewport_then_draws_its_sprites_inside_a_clip()
    {
        var kit = new WorldKit();
        kit.Camera.Background = Colour.Black.WithAlpha(0.1f);
        // The middle half of the screen's height, which is pixel rows 320 to 960.
        kit.Camera.Viewport = new RectF(0, 0.25f, 1, 0.5f);
        kit.Sprite("a");

        kit.Step();

        var kinds = kit.World.DrawList.Commands.ToArray().Select(c => c.Kind);
        // The order matters: the clear stands outside the clip, and the pop after the last quad
        // keeps the clip from reaching whatever is drawn next.
        Assert.Equal([DrawKind.Clear, DrawKind.PushClip, DrawKind.Quad, DrawKind.PopClip], kinds);
        var clear = kit.World.DrawList.Commands[0];
        Assert.Equal(new RectF(0, 320, 720, 640), clear.Dest);
        Assert.Equal(0.1f, clear.Colour.A);
    }

    [Fact]
    public void Sprites_land_in_screen_pixels_around_their_pivot()
    {
        var kit = new WorldKit();
        var sprite = kit.Sprite("a");
        sprite.Object.LocalPosition = new Vector3(1, 2, 0);
        sprite.Colour = new Colour(1, 0.5f, 0.25f, 0.75f);

        kit.Step();

        var quad = OnlyQuad(kit);
        // The pivot lands at (360 + 128, 640 - 256) = (488, 384). Being the sprite's middle, it
        // lies 64 pixels right of and below the rectangle's corner at (424, 320).
        Assert.Equal(new RectF(424, 320, 128, 128), quad.Dest);
        Assert.Equal(new Vector2(64, 64), quad.Origin);
        Assert.Equal(new RectF(0, 0, 100, 100), quad.Source);
        Assert.Equal(sprite.Colour, quad.Colour);
        Assert.Same(sprite.Sprite!.Texture, quad.Texture);
    }

    /// <summary>
    /// With the pivot at (0, 0) the plain sprite extends right and down from (360, 640), so a
    /// mirror has to move it as well as flip it. Scale -1 puts the left edge at 360 - 128 = 232.
    /// For scale (2, -0.5) the rectangle is 256 by 64 and its top goes to 640 - 64 = 576. The
    /// destination size stays positive throughout, and the rotation stays 0.
    /// </summary>
    public static TheoryData<string, float, float, bool, RectF, RectF, float> Mirrors => new()
    {
        // why, scale x, scale y, flipX, dest, source, rotation
        { "plain", 1, 1, false, new RectF(360, 640, 128, 128), new RectF(0, 0, 100, 100), 0 },
        { "scale -1 mirrors and moves the pivot to the other side", -1, 1, false, new RectF(232, 640, 128, 128), new RectF(0, 0, -100, 100), 0 },
        { "flipX mirrors the same way", 1, 1, true, new RectF(232, 640, 128, 128), new RectF(0, 0, -100, 100), 0 },
        { "flipX on a mirrored object cancels out", -1, 1, true, new RectF(360, 640, 128, 128), new RectF(0, 0, 100, 100), 0 },
        { "negative y mirrors upside down", 2, -0.5f, false, new RectF(360, 576, 256, 64), new RectF(0, 0, 100, -100), 0 },
    };

    [Theory]
    [MemberData(nameof(Mirrors))]
    public void Negative_scale_mirrors_about_the_pivot(string why, float sx, float sy, bool flip, RectF dest, RectF source, float rotation)
    {
        var kit = new WorldKit();
        var sprite = kit.Object("a").Add<WorldSprite>();
        sprite.Sprite = WorldKit.Square("a", pivotX: 0, pivotY: 0);
        sprite.FlipX = flip;
        sprite.Object.LocalScale = new Vector3(sx, sy, 1);

        kit.Step();

        var quad = OnlyQuad(kit);
        // Assert.True with a text of its own names the failing case and shows the rectangle that
        // came out.
        Assert.True(dest == quad.Dest, $"{why}: dest {quad.Dest}");
        Assert.True(source == quad.Source, $"{why}: source {quad.Source}");
        Assert.Equal(rotation, quad.Rotation);
    }

    [Fact]
    public void A_turned_parent_places_and_turns_its_child_counter_clockwise()
    {
        var kit = new WorldKit();
        var arm = kit.Object("arm");
        arm.Angle = 90;
        // The hand has no angle of its own, so its place and its turn both have to come from the
        // parent.
        var hand = kit.Sprite("hand", parent: arm);
        hand.Object.LocalPosition = new Vector3(1, 0, 0);

        kit.Step();

        var quad = OnlyQuad(kit);
        // Local (1, 0) turned a quarter counter-clockwise is (0, 1): straight up on screen.
        Assert.Equal(360 - 64, quad.Dest.X, 3);
        // The pivot is at (360, 512) and the rectangle's corner 64 pixels left of and above it.
        // The rotation is applied on top and does not show in Dest.
        Assert.Equal(640 - 128 - 64, quad.Dest.Y, 3);
        // A counter-clockwise angle in the world turns negative here because screen y points down.
        Assert.Equal(-90, quad.Rotation);
    }

    [Fact]
    public void Cameras_draw_lowest_depth_first()
    {
        var kit = new WorldKit();
        kit.Camera.Background = Colour.Black;
        // Made after the kit's camera but with a lower depth, so creation order alone would give
        // the opposite result.
        var second = kit.Object("Second Camera").Add(new WorldCamera { Depth = -1, Background = Colour.White });
        kit.Sprite("a");

        kit.Step();

        var clears = kit.World.DrawList.Commands.ToArray().Where(c => c.Kind == DrawKind.Clear).Select(c => c.Colour);
        Assert.Equal([Colour.White, Colour.Black], clears);
        Assert.Equal([second, kit.Camera], kit.World.Stage.Cameras);
        // One sprite seen by two cameras gives one quad for each of them.
        Assert.Equal(2, kit.World.DrawList.Commands.ToArray().Count(c => c.Kind == DrawKind.Quad));
    }

    [Fact]
    public void A_camera_that_sees_nothing_draws_nothing_and_no_number_goes_bad()
    {
        var kit = new WorldKit();
        kit.Sprite("a");
        // At size 0 the view has no height, and pixels a unit would be a division by zero. The
        // camera then adds no command at all, not even a clear or a clip.
        kit.Camera.OrthographicSize = 0;
        kit.Step();
        Assert.Equal(0, kit.World.DrawList.Count);

        // A usable size again, so that the empty screen set next is the only cause of the second
        // empty list.
        kit.Camera.OrthographicSize = 5;
        kit.World.Screen.Set(0, 0);
        kit.Step();
        Assert.Equal(0, kit.World.DrawList.Count);
        // With no screen to measure against, the result is a plain zero vector rather than
        // infinity or NaN, which would spread through later sums.
        Assert.Equal(Vector2.Zero, kit.Camera.ScreenToWorld(new Vector2(10, 10)));
    }

    [Fact]
    public void Transparent_and_spriteless_renderers_add_no_quad()
    {
        var kit = new WorldKit();
        // The first object has a sprite but full transparency, the second a renderer whose Sprite
        // was never set.
        kit.Sprite("clear").Colour = Colour.Clear;
        kit.Object("empty").Add<WorldSprite>();

        kit.Step();

        Assert.DoesNotContain(kit.World.DrawList.Commands.ToArray(), c => c.Kind == DrawKind.Quad);
    }
}
