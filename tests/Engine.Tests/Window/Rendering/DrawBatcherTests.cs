/*
 * Checks the drawing order DrawBatcher plans for a DrawList: commands with the same key are
 * brought together, but never past one they overlap. The tests build a list of quads, plan it with
 * ByName as the source of keys and bounds, and compare the returned command indexes.
 */
using Bakery.Engine.Mathematics;
using Bakery.Engine.Rendering;
using Bakery.Engine.Resources;
using Bakery.Engine.Window.Rendering;

namespace Bakery.Engine.Tests.Window.Rendering;

public class DrawBatcherTests
{
    private static readonly Texture A = Texture.FromRgba("a", 1, 1, new byte[4]);
    private static readonly Texture B = Texture.FromRgba("b", 1, 1, new byte[4]);

    // Keys by texture name; a command draws exactly its destination.
    private sealed class ByName : IBatchSource
    {
        public uint Key(in DrawCommand command) => command.Texture?.Name[0] ?? 0u;
        public RectF Bounds(in DrawCommand command) => command.Dest;
    }

    /// <summary>
    /// In "a0 b0 a1 b1" the third quad touches neither earlier cell, so it moves up to the first: 0
    /// 2 1 3. In "a0 b1 a1" it shares a cell with b1 and must stay behind it. A "|" pushes a clip,
    /// which takes an index of its own.
    /// </summary>
    public static TheoryData<string, string> Cases => new()
    {
        // Texture and cell (column) of each quad, then the expected drawing order.
        { "a0 b1 a2 b3", "0 2 1 3" },
        { "a0 b0 a0", "0 1 2" },
        { "a0 a0 b0", "0 1 2" },
        { "a0 b0 a1 b1", "0 2 1 3" },
        { "a0 b1 a1", "0 1 2" },
        { "b0 a0 a5 b5", "0 2 3 1" },
        { "a0 | a1 b2 a3", "0 1 2 4 3" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Groups_by_texture_without_reordering_overlapping_commands(string commands, string expected)
    {
        var list = new DrawList();
        foreach (var item in commands.Split(' '))
        {
            if (item == "|")
            {
                list.PushClip(new RectF(0, 0, 100, 100));
                continue;
            }
            var texture = item[0] == 'a' ? A : B;
            list.Quad(texture, new RectF(0, 0, 1, 1), new RectF((item[1] - '0') * 10, 0, 10, 10), Colour.White);
        }

        var order = new DrawBatcher().Plan(list.Commands, new ByName());

        Assert.Equal(expected, string.Join(' ', order.ToArray()));
    }

    [Fact]
    public void Every_command_is_drawn_once_however_long_the_list()
    {
        var list = new DrawList();
        // Two full segments and a remainder of 7, so the plan has to cross segment ends and handle
        // a short last one.
        var count = DrawBatcher.MaxSegment * 2 + 7;
        for (var i = 0; i < count; i++)
            list.Quad(i % 2 == 0 ? A : B, default, new RectF(i % 50 * 10, i / 50 * 10, 10, 10), Colour.White);

        var order = new DrawBatcher().Plan(list.Commands, new ByName()).ToArray();

        Assert.Equal(Enumerable.Range(0, count), order.Order());
        // Grouping stays within a segment: the first MaxSegment places hold only the first
        // MaxSegment commands.
        Assert.True(order.Take(DrawBatcher.MaxSegment).All(i => i < DrawBatcher.MaxSegment));
    }
}
