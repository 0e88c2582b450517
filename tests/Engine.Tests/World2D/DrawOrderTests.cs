/*
 * Checks the order in which world sprites are drawn, from back to front. Each test places sprites
 * through a WorldKit, steps it so that the draw list is built, and compares the names drawn. Layer
 * counts first, then order, then z with the higher value further back, and last the order in which
 * sprites started. An enabled DrawGroup takes part in that sorting as one item and sorts its own
 * subtree inside.
 */
using Bakery.Engine.Rendering;
using Bakery.Engine.World2D;

namespace Bakery.Engine.Tests.World2D;

public class DrawOrderTests
{
    /// <summary>Sprites as name:layer:order:z, made in this order; the expected order back to front.</summary>
    public static TheoryData<string, string, string> Cases => new()
    {
        { "layer beats order and z", "a:1:0:0 b:0:9:-9", "b a" },
        { "order beats z", "a:0:1:5 b:0:0:-5", "b a" },
        { "lower z in front, so drawn later", "a:0:0:-1 b:0:0:2 c:0:0:0", "b c a" },
        { "z = y puts figures lower on the screen in front", "high:0:0:3 low:0:0:-2 mid:0:0:0.5", "high mid low" },
        { "equal keys keep the order they started in", "a:0:0:0 b:0:0:0 c:0:0:0", "a b c" },
        { "negative layers go under", "a:0:0:0 b:-1:0:0", "b a" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Sprites_sort_by_layer_then_order_then_z(string why, string sprites, string expected)
    {
        var kit = new WorldKit();
        foreach (var entry in sprites.Split(' '))
        {
            var p = entry.Split(':');
            // An entry such as "b:0:9:-9" becomes sprite b on layer 0 with order 9 and z -9. The
            // invariant culture keeps "0.5" readable where the decimal sign is a comma.
            kit.Sprite(p[0], int.Parse(p[1]), int.Parse(p[2]), float.Parse(p[3], System.Globalization.CultureInfo.InvariantCulture));
        }
        kit.Step();
        Assert.True(expected == string.Join(' ', kit.DrawnNames()), $"{why}: got {string.Join(' ', kit.DrawnNames())}");
    }

    [Fact]
    public void An_enabled_group_sorts_its_subtree_as_one_block_and_a_disabled_one_lets_it_mix()
    {
        var kit = new WorldKit();
        var area = kit.Object("Customers");
        // Order 5 puts the whole block between the counter at 3 and the roof at 9, while the order
        // 0 of the sprites inside counts only among themselves.
        var group = area.Add(new DrawGroup { Layer = 0, Order = 5 });
        kit.Sprite("inside-back", order: 0, z: 1, parent: area);
        kit.Sprite("inside-front", order: 0, z: -1, parent: kit.Object("Figure", parent: area));
        kit.Sprite("counter", order: 3);
        kit.Sprite("roof", order: 9);

        kit.Step();
        Assert.Equal(["counter", "inside-back", "inside-front", "roof"], kit.DrawnNames());

        // Without the group the inner sprites compete with their own order 0 and fall behind the
        // counter.
        group.IsEnabled = false;
        kit.Step();
        Assert.Equal(["inside-back", "inside-front", "counter", "roof"], kit.DrawnNames());

        group.IsEnabled = true;
        group.Order = 10;
        kit.Step();
        Assert.Equal(["counter", "roof", "inside-back", "inside-front"], kit.DrawnNames());
    }

    [Fact]
    public void Nested_groups_sort_inside_their_outer_group_and_groups_compare_by_z()
    {
        var kit = new WorldKit();
        var hall = kit.Object("Hall");
        hall.Add<DrawGroup>();
        var near = kit.Object("Near", z: -1, parent: hall);
        near.Add<DrawGroup>();
        var far = kit.Object("Far", z: 1, parent: hall);
        far.Add<DrawGroup>();
        kit.Sprite("near-body", order: 0, parent: near);
        kit.Sprite("near-hat", order: 1, parent: near);
        // Far and near have equal layer and order, so z decides between the blocks. Without groups
        // both bodies, at order 0, would be drawn before both hats, at order 1.
        kit.Sprite("far-body", order: 0, parent: far);
        kit.Sprite("far-hat", order: 1, parent: far);
        kit.Sprite("hall-floor", order: -1, parent: hall);
        kit.Sprite("sky", layer: -1);

        kit.Step();

        Assert.Equal(["sky", "hall-floor", "far-body", "far-hat", "near-body", "near-hat"], kit.DrawnNames());
    }

    [Fact]
    public void Equal_keys_keep_their_order_when_one_leaves_and_another_comes_back()
    {
        var kit = new WorldKit();
        var sprites = "a b c d".Split(' ').Select(n => kit.Sprite(n)).ToArray();

        sprites[1].Object.Destroy();
        sprites[0].IsEnabled = false;
        // Enabling a sprite again counts as a new start, so a moves behind c and d in the tie,
        // while those two keep their places.
        sprites[0].IsEnabled = true;
        kit.Step();

        Assert.Equal(["c", "d", "a"], kit.DrawnNames());
    }

    [Fact]
    public void Inactive_and_disabled_sprites_are_not_drawn()
    {
        var kit = new WorldKit();
        kit.Sprite("shown");
        kit.Sprite("hidden").Object.SetActive(false);
        kit.Sprite("off").IsEnabled = false;
        kit.Sprite("gone").Object.Destroy();

        kit.Step();

        Assert.Equal(["shown"], kit.DrawnNames());
        // The draw list can hold other kinds of command, so only quads are counted.
        Assert.Single(kit.World.DrawList.Commands.ToArray(), c => c.Kind == DrawKind.Quad);
    }
}
