/*
 * Lays out the hall at several screen sizes and looks for controls that cover each other, first on
 * the floor and then in the outside view. Shown gathers the visible buttons and labels below the
 * two screen roots, and Overlaps compares their screen rectangles. Findings from both views are
 * collected and asserted together, so one failure lists each clash with its paths and rectangles.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.Rendering;
using Bakery.Engine.UI;
using Bakery.Game.Tests.ui.screens;

namespace Bakery.Game.Tests.hall.views;

/// <summary>The hall's floor and outside views as a player sees them: no button or its label lies on another button.</summary>
[Collection(Statics.Collection)]
public sealed class HallViewLayoutTests
{
    private const string Hall = "Canvas/SafeArea_Hall", Common = "Canvas/SafeArea_Com";

    [Theory]
    [MemberData(nameof(MainLayoutTests.Sizes), MemberType = typeof(MainLayoutTests))]
    public void No_shown_button_or_label_of_the_floor_or_outside_view_overlaps_another_button(int width, int height)
    {
        using var rig = new MainLayoutRig(width, height);
        rig.Show(UI.Screens.ScreenModes.Hall);
        var overlaps = Overlaps(rig, "floor");
        rig.World.Find(Hall + "/btn_OutSide")!.Get<Button>()!.OnClick.Invoke();
        // Gives the change of view a full second, so positions are measured at rest and not
        // halfway through a move.
        rig.Rig.Run(1f);
        // Makes sure the outside view is really up, as otherwise the floor would be measured twice
        // and the test could pass without looking outside.
        Assert.True(rig.World.Find(Hall + "/btn_Megaphone")!.ActiveInHierarchy);
        overlaps.AddRange(Overlaps(rig, "outside"));
        Assert.True(overlaps.Count == 0, string.Join("\n", overlaps));
    }

    private static List<string> Overlaps(MainLayoutRig rig, string view)
    {
        var buttons = Shown<Button>(rig).Select(b => (b.Object, Rect: rig.ScreenRect(b.Object.Get<UiRect>()!))).ToList();
        var labels = Shown<Label>(rig).Select(l => (l.Object, Rect: rig.ScreenRect(l.Object.Get<UiRect>()!))).ToList();
        var found = new List<string>();
        // Buttons and labels are both checked, but only against buttons, so two labels may cross
        // unreported. Two clashing buttons appear twice, once from each side.
        foreach (var (obj, rect) in buttons.Concat(labels))
        {
            foreach (var (other, otherRect) in buttons)
            {
                // A button's own label lies on it by design, so pairs where one is an ancestor of
                // the other are passed over, as is a button paired with itself.
                if (ReferenceEquals(obj, other) || IsUnder(obj, other) || IsUnder(other, obj)) continue;
                if (Overlap(rect, otherRect))
                    found.Add($"{view}: {MainLayoutRig.PathOf(obj)} {rect} overlaps {MainLayoutRig.PathOf(other)} {otherRect}");
            }
        }
        return found;
    }

    /// <summary>The shown ones on the hall screen and the heads-up display, with some size and not faded out.</summary>
    private static IEnumerable<T> Shown<T>(MainLayoutRig rig) where T : class
    {
        var all = new List<T>();
        foreach (var root in new[] { rig.World.Find(Hall)!, rig.World.Find(Common)! })
        {
            var found = new List<T>();
            root.GetAllInDescendants(found, includeInactive: false);
            // Drops disabled components, those without a rectangle or with no width, and labels
            // with empty text, since a player sees none of them and they would give false clashes.
            all.AddRange(found.Where(c => c is Component { IsActiveAndEnabled: true } part && part.Object.Get<UiRect>() is { } r
                && r.LocalRect.Width > 0 && (c is not Label label || label.Text.Length > 0) && Visible(part.Object)));
        }
        return all;
    }

    private static bool Visible(SceneObject obj)
    {
        // Starts at the object itself and climbs to the root, because a group with zero alpha
        // hides what is below it. A disabled group is ignored.
        for (var o = obj; o is not null; o = o.Parent)
        {
            if (o.Get<TransparencyGroup>() is { IsEnabled: true, Alpha: <= 0f }) return false;
        }
        return true;
    }

    private static bool IsUnder(SceneObject obj, SceneObject root)
    {
        // Starts at the parent, so an object does not count as being under itself.
        for (var o = obj.Parent; o is not null; o = o.Parent)
        {
            if (ReferenceEquals(o, root)) return true;
        }
        return false;
    }

    /// <summary>
    /// Edges may touch or cross by up to half a unit, which absorbs rounding in the layout. With a
    /// ending at 100, b starting at 99.6 is fine and b starting at 99.2 overlaps, if they also
    /// cross vertically.
    /// </summary>
    private static bool Overlap(RectF a, RectF b) => a.X < b.Right - 0.5f && b.X < a.Right - 0.5f && a.Y < b.Bottom - 0.5f && b.Y < a.Bottom - 0.5f;
}
