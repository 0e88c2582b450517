/*
 * Opens the main scene at several window sizes and checks that taps reach what they are aimed at
 * and that the interface and world stay within the camera's view. Each test builds its own
 * MainLayoutRig, brings up a screen, converts objects to screen pixels and, for taps, asks the
 * pointer dispatcher what lies at a point. Show comes before measuring, since it switches the
 * screen and runs the game for a second. The sweeps collect their misses and assert once at the
 * end, so a failing run lists them together.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Rendering;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Hall.Drinks;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.scenes;
using Bakery.Game.UI.Popup.Panels;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Tests.ui.screens;

/// <summary>The main scene's screens as a player sees them, in a window opened at 540 × 960 and then resized.</summary>
[Collection(Statics.Collection)]
public sealed class MainLayoutTests
{
    /// <summary>The smallest window, portrait ones, a landscape one, and one taller than the design.</summary>
    public static readonly TheoryData<int, int> Sizes = new() { { 188, 344 }, { 540, 960 }, { 1080, 1920 }, { 960, 540 }, { 1080, 2340 } };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void A_tap_at_the_middle_of_every_world_object_reaches_it_through_the_folded_interface(int width, int height)
    {
        using var rig = new MainLayoutRig(width, height);
        var missed = new List<string>();
        foreach (var screen in MainLayoutRig.Screens)
        {
            rig.Show(screen);
            var areas = rig.TapAreas(screen).ToList();
            // Without this, a screen with no running tap areas would pass the loop below
            // unchecked.
            Assert.NotEmpty(areas);
            // The owner behind the till takes taps too, under the display's buttons at the top.
            if (screen == ScreenModes.Hall) Assert.Contains(areas, a => a.Object.Name == HallOwner.Figure);
            foreach (var area in areas)
            {
                // For a rectangle from (100, 200) to (200, 300) the centre is (150, 250), and the
                // top-left corner gives the probe (125, 225), well clear of the edges.
                var rect = rig.ScreenRect(area);
                var centre = rig.Centre(area);
                // The middle and the points halfway to its corners: where a finger aiming at it lands.
                foreach (var at in new[] { centre }.Concat(Corners(rect).Select(c => (c + centre) / 2)))
                {
                    // Compared by reference, so a neighbouring tap area that covers the point
                    // counts as a miss too.
                    if (!ReferenceEquals(rig.World.PointerDispatcher.HitTest(at), area))
                        missed.Add($"{screen}: {MainLayoutRig.PathOf(area.Object)} at {at} reaches {rig.HitName(at)}");
                }
            }
            foreach (var balloon in screen == ScreenModes.Make ? rig.OvenBalloons() : [])
            {
                var rect = rig.ScreenRect(balloon);
                var at = rect.Position + rect.Size / 2;
                // A balloon may have nothing or a tap area at its middle; only some other hit
                // target, such as a control of the interface, counts as covering it.
                if (rig.World.PointerDispatcher.HitTest(at) is { } hit and not TapArea)
                    missed.Add($"{screen}: {balloon.Object.Name} at {at} lies under {rig.HitName(at)}");
            }
        }
        Assert.True(missed.Count == 0, string.Join("\n", missed));
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void A_window_resized_to_any_size_keeps_every_screen_inside_it_over_its_own_world(int width, int height)
    {
        using var rig = new MainLayoutRig(width, height);
        var window = new RectF(0, 0, width, height);
        var outside = new List<string>();
        foreach (var screen in MainLayoutRig.Screens)
        {
            rig.Show(screen);
            // Read again for each screen, and used below as the bound instead of the window,
            // because the camera's view may be smaller than the window.
            var view = rig.Camera.PixelRect;
            Assert.True(MainLayoutRig.Inside(view, window), $"the camera's view {view} in {window}");
            // The world's picture spans the view's width, so nothing floats over a bare background beside it (a
            // window taller than the design shows a faint band above and below, by design).
            var ground = rig.ScreenRect(rig.WorldRoot(screen).FindChild("Ground")!.Get<WorldSprite>()!);
            // Only the left and right edges are compared, with half a pixel allowed for rounding.
            if (view.X < ground.X - 0.5f || view.Right > ground.Right + 0.5f)
                outside.Add($"{screen}: the view {view} wider than the world's picture {ground}");

            foreach (var graphic in rig.Interface(screen))
                Check(screen, MainLayoutRig.PathOf(graphic.Object), rig.ScreenRect(graphic.Rect));
            foreach (var area in rig.TapAreas(screen))
                Check(screen, MainLayoutRig.PathOf(area.Object), rig.ScreenRect(area));
            foreach (var balloon in screen == ScreenModes.Make ? rig.OvenBalloons() : [])
                Check(screen, balloon.Object.Name, rig.ScreenRect(balloon));
            foreach (var fixture in WorldContent(rig, screen))
                Check(screen, MainLayoutRig.PathOf(fixture.Object), rig.ScreenRect(fixture));

            // Declared inside the loop so that it captures this screen's view; Inside adds its
            // default slack of half a pixel.
            void Check(string screen, string name, RectF rect)
            {
                if (!MainLayoutRig.Inside(rect, view)) outside.Add($"{screen}: {name} {rect} outside {view}");
            }
        }
        // The loop ends on Field, the last entry of Screens, so the menu unfolds over that screen
        // and the check below measures Field's interface.
        rig.World.Find("ui_SubButtons")!.Get<UI_SubMenu>()!.MenuButtonSwitch();
        rig.Rig.Run(0.15f);
        foreach (var graphic in rig.Interface(ScreenModes.Field))
        {
            var rect = rig.ScreenRect(graphic.Rect);
            if (!MainLayoutRig.Inside(rect, rig.Camera.PixelRect)) outside.Add($"unfolded: {MainLayoutRig.PathOf(graphic.Object)} {rect}");
        }
        Assert.True(outside.Count == 0, string.Join("\n", outside));
    }

    /// <summary>The pictures a player must see besides what they tap: the till and tray stand, the flour mill.</summary>
    private static IEnumerable<WorldSprite> WorldContent(MainLayoutRig rig, string screen)
    {
        // The kitchen has no entry, so root is null there, the search is skipped and the result is
        // empty.
        var root = screen switch
        {
            ScreenModes.Hall => rig.World.Find("Hall_Fixtures"),
            ScreenModes.Field => rig.World.Find("World_Field/Field/FlourMachine"),
            _ => null,
        };
        var sprites = new List<WorldSprite>();
        root?.GetAllInDescendants(sprites, includeInactive: false);
        // ScreenRect reads the sprite's size and pivot, so a WorldSprite without a picture has to
        // be dropped here.
        return sprites.Where(s => s.Sprite is not null);
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void In_the_eat_in_view_a_tap_at_the_middle_of_each_placed_drink_server_reaches_it(int width, int height)
    {
        // The rig calls save before it loads the scene, so both drink servers are already in the
        // interior data when the hall is built. The inner Val call sets the coffee slot, and its
        // result is passed to the outer one for the water slot.
        using var rig = new MainLayoutRig(width, height, save: () =>
            DB.D_InteriorSet = DB.Val(DB.Val(DB.D_InteriorSet, DrinkServers.CoffeeSlot, "other@drink_coffee@drip"),
                DrinkServers.WaterSlot, "other@drink_water@water_lemon"));
        rig.Show(ScreenModes.Hall);
        rig.World.Find("Canvas/SafeArea_Hall/btn_Eat")!.Get<Button>()!.OnClick.Invoke();
        rig.Rig.Run(1f);

        foreach (var slot in new[] { DrinkServers.CoffeeSlot, DrinkServers.WaterSlot })
        {
            var area = rig.World.Find(HallWorld.WorldName + "/" + HallInterior.RootName + "/" + slot)!.Get<BoxTapArea>()!;
            // Checked before the hit test, so a server that is switched off fails under its slot
            // name instead of as a covered tap.
            Assert.True(area.IsActiveAndEnabled, slot);
            var at = rig.Centre(area);
            Assert.True(ReferenceEquals(rig.World.PointerDispatcher.HitTest(at), area), $"{slot} at {at} reaches {rig.HitName(at)}");
        }
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void In_the_kitchen_a_tap_anywhere_on_the_work_table_opens_the_recipe_list(int width, int height)
    {
        using var rig = new MainLayoutRig(width, height);
        rig.Show(ScreenModes.Make);
        // The Footer's rectangle stands for the table; its middle and the four points halfway to
        // its corners must all reach TapCooking.
        var table = rig.ScreenRect(rig.ScreenRoot(ScreenModes.Make).FindChild("Footer")!.Get<UiRect>()!);
        var centre = table.Position + table.Size / 2;
        // HitName returns "nothing" where no target is hit, which fails the path comparison and so
        // is reported as a miss.
        var missed = new[] { centre }.Concat(Corners(table).Select(c => (c + centre) / 2))
            .Select(at => (at, hit: rig.HitName(at)))
            .Where(tap => !tap.hit.EndsWith("SafeArea_Make/TapCooking", StringComparison.Ordinal))
            .Select(tap => $"the table at {tap.at} reaches {tap.hit}").ToList();
        Assert.True(missed.Count == 0, string.Join("\n", missed));
    }

    /// <summary>
    /// Order is top-left, top-right, bottom-left, bottom-right, with y pointing down.
    /// </summary>
    private static Vector2[] Corners(RectF r) =>
        [r.Position, new(r.Right, r.Y), new(r.X, r.Bottom), new(r.Right, r.Bottom)];

    [Theory]
    [InlineData("btn_1", RecipeBookPanel.Name)]
    [InlineData("btn_2", InventoryPanel.Name)]
    public void The_fold_out_menu_opens_the_recipe_book_and_the_inventory_from_a_click(string button, string panel)
    {
        using var rig = new MainLayoutRig(540, 960);
        const string Menu = "Canvas/SafeArea_Com/ui_SubButtons/";
        // The menu has to be unfolded first; the next check needs the slot to be active in the
        // hierarchy before it is clicked.
        Click(rig, Menu + "btn_Menu");
        rig.Rig.Run(0.2f);
        var slot = rig.World.Find(Menu + button)!;
        Assert.True(slot.ActiveInHierarchy);
        var labels = new List<Label>();
        slot.GetAllInDescendants(labels);
        var label = labels.FirstOrDefault();
        // A slot without any label gives null here and fails in the same way as a blank one.
        Assert.False(string.IsNullOrWhiteSpace(label?.Text), $"{button} says what it opens");

        Click(rig, Menu + button);
        rig.Rig.Run(0.5f);

        Assert.True(rig.World.Find(MainScenePopups.CanvasName + "/" + PopMain.LayerName + "/" + panel)!.ActiveInHierarchy);
        // The panel must be active in the scene and also be the one PopLayer reports, so the
        // object and the layer's own record are both checked.
        Assert.NotNull(PopLayer.ActivePanel(PopMain.LayerName, panel));
        // Opening a panel leaves the menu's bSwitch on.
        Assert.True(rig.World.Find(Menu.TrimEnd('/'))!.Get<UI_SubMenu>()!.bSwitch);
    }

    /// <summary>Down and up through the real pointer at the object's middle, one frame each.</summary>
    private static void Click(MainLayoutRig rig, string path)
    {
        // The click goes through hit testing at this point, so anything lying over the target's
        // middle would take it instead.
        var rect = rig.ScreenRect(rig.World.Find(path)!.Get<UiRect>()!);
        var at = rect.Position + rect.Size / 2;
        // The press gets its own Step before the release is fed, so the game sees the pointer down
        // in one frame and up in the next.
        rig.World.Pointer.Feed(at, true);
        rig.World.Step(GameRig.Frame);
        rig.World.Pointer.Feed(at, false);
        rig.World.Step(GameRig.Frame);
    }
}
