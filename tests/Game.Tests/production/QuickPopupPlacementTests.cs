/*
 * Taps a recipe's button in the opened list and checks where the quick popup lands. The rig gets
 * its screen, owned breads and open list first, since the button has to be laid out before its
 * click can place a popup. WorldBox and SafeBox then bring popup, button, title and safe area into
 * world space as plain boxes, which Inside and Overlaps compare with a small slack.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Rendering;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Production.Quick;

namespace Bakery.Game.Tests.production;

/// <summary>Where the recipe quick popup opens: beside its row, inside the safe area, clear of the list's title.</summary>
[Collection(Statics.Collection)]
public class QuickPopupPlacementTests
{
    private const string ListPath = "PopCanvas/PopMain/popRecipeList/Contents";

    [Theory]
    [InlineData(0, 0)] // top row, left column
    [InlineData(3, 2)] // a middle row, the middle column
    [InlineData(5, 4)] // the lowest row in view, right column
    public void The_popup_opens_beside_its_row_inside_the_safe_area(int row, int column)
    {
        using var rig = new KitchenRig();
        // A notch above and a bar below, as on a phone.
        rig.World.Screen.Set(540, 960, new RectF(0, 60, 540, 860));
        DB.D_Bread = DR.BreadList.ToDictionary(b => b, _ => 3);
        Game.UI.Popup.Panels.PopMain.Open("popRecipeList");
        rig.Run(0.6f);
        // The grid has five columns, so row 3, column 2 is index 17 and row 5, column 4 is index
        // 29 of the bread list.
        var bread = DR.BreadList[row * 5 + column];
        var button = rig.Find(ListPath + "/List/Content/" + bread);

        button.Get<Button>()!.OnClick.Invoke();
        rig.Run(0.4f);

        var popup = Assert.Single(rig.PopQuick.Children);
        var own = WorldBox(popup);
        var safe = SafeBox(rig);
        Assert.True(Inside(own, safe), $"{own} leaves the safe area {safe}");
        Assert.False(Overlaps(own, WorldBox(button)), $"{own} covers its row {WorldBox(button)}");
        Assert.False(Overlaps(own, WorldBox(rig.Find(ListPath + "/txt_Title"))), $"{own} covers the list's title");
    }

    private readonly record struct Box(float Left, float Bottom, float Right, float Top);

    private static Box WorldBox(SceneObject o)
    {
        var c = o.Get<UiRect>()!.GetWorldCorners();
        return new Box(c.Min(p => p.X), c.Min(p => p.Y), c.Max(p => p.X), c.Max(p => p.Y));
    }

    private static Box SafeBox(KitchenRig rig)
    {
        var canvas = rig.PopQuick.Get<UiRect>()!.Canvas!;
        var safe = rig.World.Screen.SafeArea;
        var a = canvas.ScreenToWorld(new Vector2(safe.X, safe.Y));
        var b = canvas.ScreenToWorld(new Vector2(safe.Right, safe.Bottom));
        // The minimum and maximum are taken again because converting screen points to world points
        // may turn an axis round.
        return new Box(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    private const float Slack = 0.01f;

    private static bool Inside(Box a, Box b) =>
        a.Left >= b.Left - Slack && a.Bottom >= b.Bottom - Slack && a.Right <= b.Right + Slack && a.Top <= b.Top + Slack;

    /// <summary>
    /// Boxes that merely touch do not count: with a.Right and b.Left both at 10, the test 10 &lt;
    /// 9.99 fails and there is no overlap.
    /// </summary>
    private static bool Overlaps(Box a, Box b) =>
        a.Left < b.Right - Slack && b.Left < a.Right - Slack && a.Bottom < b.Top - Slack && b.Bottom < a.Top - Slack;
}
