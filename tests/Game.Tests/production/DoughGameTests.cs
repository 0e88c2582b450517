/*
 * Checks the kneading game from the rating of a single meter value up to the result screen and the
 * dough it stores. The first tests call MeterZones directly at the edges of its bands; the rest
 * build a kitchen with CookRig, advance its clock by hand and play rounds of taps. Aim places the
 * slider in a wanted band just before a tap, so ratings don't depend on where the moving slider
 * happens to be. Waits matter: the opening, the pause between taps and the result screen each need
 * their time to pass before the next check.
 */
using Bakery.Engine.Randomness;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Production.Dough;
using Bakery.Game.Production.Recipe;
using Bakery.Game.Tests.framework.helpers;

namespace Bakery.Game.Tests.production;

/// <summary>The meter's ratings at their bounds and whole kneadings on the stepped clock.</summary>
[Collection(Statics.Collection)]
public class DoughGameTests
{
    public static TheoryData<int> Modes => new() { 0, 1, 2, 3, 4 };

    [Theory]
    [MemberData(nameof(Modes))]
    public void Ratings_are_strict_at_every_bound(int mode)
    {
        var a = MeterZones.Modes[mode].GoodFrom;
        var b = MeterZones.Modes[mode].PerfectFrom;
        // The Perfect bound is a double, so its end is the first float that isn't below it, while
        // the Good end on the next line is a plain float sum.
        var perfectEnd = FirstFloatAtOrAbove(b + 0.105);
        var goodEnd = a + 0.405f;

        Assert.Equal(DoughRank.Miss, MeterZones.Rank(a, mode));
        // BitIncrement gives the very next float, so the pair of checks leaves no value between
        // them untested.
        Assert.Equal(DoughRank.Good, MeterZones.Rank(MathF.BitIncrement(a), mode));
        Assert.Equal(DoughRank.Good, MeterZones.Rank(b, mode));
        Assert.Equal(DoughRank.Perfect, MeterZones.Rank(MathF.BitIncrement(b), mode));
        Assert.Equal(DoughRank.Perfect, MeterZones.Rank(MathF.BitDecrement(perfectEnd), mode));
        Assert.Equal(DoughRank.Good, MeterZones.Rank(perfectEnd, mode));
        Assert.Equal(DoughRank.Good, MeterZones.Rank(MathF.BitDecrement(goodEnd), mode));
        Assert.Equal(DoughRank.Miss, MeterZones.Rank(goodEnd, mode));
        Assert.Equal(DoughRank.Miss, MeterZones.Rank(0f, mode));
        Assert.Equal(DoughRank.Miss, MeterZones.Rank(1f, mode));
    }

    [Fact]
    public void The_Perfect_band_ends_in_double_precision_and_the_Good_band_in_single()
    {
        // Mode 0: b + 0.105 in double lies just below 0.55f, so 0.55f itself is only Good.
        Assert.Equal(DoughRank.Perfect, MeterZones.Rank(0.54999995f, 0));
        // The literal 0.54999995f above is the float directly below 0.55f, so the change of rating
        // falls between two neighbours.
        Assert.Equal(DoughRank.Good, MeterZones.Rank(0.55f, 0));
        Assert.Equal(DoughRank.Miss, MeterZones.Rank(0.3f + 0.405f, 0));
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void Each_zone_is_drawn_over_the_values_it_is_judged_on(int mode)
    {
        using var rig = CookRig(out var cook);
        var meter = cook.scUI_CookingMeter!;
        // The scripted draw makes SetMeter pick the layout under test instead of a random one, and
        // it ends with this statement.
        using (new ScriptedRandom().Below(mode)) meter.SetMeter(0);
        rig.Step();

        var track = Corners(meter.gSliderMeter!);
        // Maps a horizontal position to the slider's 0 to 1 scale: on a track from 10 to 30, x =
        // 16 gives 6 / 20 = 0.3.
        float Along(float x) => (x - track.Left) / (track.Right - track.Left);
        var zone = MeterZones.Modes[mode];
        var good = Corners(meter.GoodZone!.Object);
        var perfect = Corners(meter.PerfectZone!.Object);
        Assert.Equal(zone.GoodFrom, Along(good.Left), 4);
        Assert.Equal(zone.GoodTo, Along(good.Right), 4);
        Assert.Equal(zone.PerfectFrom, Along(perfect.Left), 4);
        Assert.Equal(zone.PerfectTo, Along(perfect.Right), 4);
        // The handle marks the value judged: in the red box is Perfect.
        var middle = (float)(zone.PerfectFrom + zone.PerfectTo) / 2;
        meter.sOwnSlider!.SetValueWithoutNotify(middle);
        var handle = Corners(meter.sOwnSlider.HandleRect!.Object);
        Assert.InRange((handle.Left + handle.Right) / 2, perfect.Left, perfect.Right);
        Assert.Equal(DoughRank.Perfect, meter.RankCheck());
    }

    public static TheoryData<string, string, bool, string> Kneadings => new()
    {
        // ratings of the judged taps, result, "@good" kept, pending dough
        { "MM", DoughRank.Miss, false, "Mini" },
        { "PPM", DoughRank.Good, false, "Mini" },
        { "MPM", DoughRank.Miss, false, "Mini" },
        { "PPP", DoughRank.Perfect, true, "Mini@good" },
        { "GPG", DoughRank.Good, false, "Mini" },
    };

    [Theory]
    [MemberData(nameof(Kneadings))]
    public void A_kneading_ends_with_its_result_and_stores_the_dough(string taps, string result, bool good, string dough)
    {
        using var rig = CookRig(out var cook);
        var speeds = new List<float>();

        // The dough button takes a while to appear. The tap after it starts the meter and isn't
        // rated, so the string of taps covers only the later ones.
        rig.Run(3f);
        Assert.True(cook.gBtnTapDough!.ActiveSelf);
        cook.TapDough();
        foreach (var tap in taps)
        {
            rig.Run(0.5f);
            // The speed is noted before the tap, since the tap stops the slider and sets it to 0.
            speeds.Add(cook.scUI_CookingMeter!.Speed);
            Aim(cook.scUI_CookingMeter!, tap);
            cook.TapDough();
            Assert.Equal(0f, cook.scUI_CookingMeter!.Speed);
            rig.Run(1.05f);
        }

        Assert.Equal(result, cook.sResult);
        Assert.Equal(good, CD.C_SelectRecipe.EndsWith("@good"));
        Assert.Equal(dough, DB.D_OvenDough);
        // Each round is faster than the last; Take shortens the list for a kneading that ends
        // early, so "MM" expects 1 and 1.5 only.
        Assert.Equal(new[] { 1f, 1.5f, 2f }.Take(taps.Length), speeds);
        rig.Run(2f);
        Assert.True(Group(cook, result).ActiveSelf);
    }

    public static TheoryData<string, string> Results => new()
    {
        { "MM", DoughRank.Miss },
        { "PPM", DoughRank.Good },
        { "PPP", DoughRank.Perfect },
    };

    [Theory]
    [MemberData(nameof(Results))]
    public void Only_the_rating_that_happened_is_shown_at_the_end(string taps, string result)
    {
        using var rig = CookRig(out var cook);
        EventClass.Set("Tutorial", 1);
        Knead(rig, cook, taps);
        rig.Run(6f);

        var title = cook.scUI_ResultTitle!;
        Assert.Equal(result == DoughRank.Perfect, title.gPerfect!.ActiveInHierarchy);
        Assert.Equal(result == DoughRank.Good, title.gGood!.ActiveInHierarchy);
        Assert.Equal(result == DoughRank.Miss, title.gMiss!.ActiveInHierarchy);
        var shown = new List<Engine.UI.Label>();
        cook.Object.GetAllInDescendants(shown);
        string[] ratings = ["Perfect", "Good", "Miss"];
        foreach (var label in shown.Where(l => l.Text.Length > 0))
        {
            // A label naming none of the ratings gives an empty sequence, which Assert.All
            // accepts, so only labels that name one are compared.
            var named = ratings.Where(r => label.Text.Contains(r, StringComparison.OrdinalIgnoreCase));
            Assert.All(named, r => Assert.Equal(result, r));
        }
    }

    [Theory]
    [InlineData('P', DoughRank.Perfect)]
    [InlineData('G', DoughRank.Good)]
    [InlineData('M', DoughRank.Miss)]
    public void Each_tap_rating_stands_clear_of_the_bar_in_legible_colours(char tap, string result)
    {
        using var rig = CookRig(out var cook);
        var meter = cook.scUI_CookingMeter!;
        rig.Run(3f);
        cook.TapDough();
        rig.Run(0.5f);
        Aim(meter, tap);
        cook.TapDough();
        // A short wait, so that the rating is caught while it is on show.
        rig.Run(0.15f);

        var rating = result switch
        {
            DoughRank.Perfect => meter.gTxtPerfect!,
            DoughRank.Good => meter.gTxtGood!,
            _ => meter.gTxtMiss!,
        };
        Assert.True(rating.ActiveInHierarchy);
        var box = Corners(rating);
        var bar = Corners(meter.Object);
        // Y grows upwards here, so the rating's lower edge has to be at or over the bar's upper
        // edge.
        Assert.True(box.Bottom >= bar.Top, "the rating sits above the meter");
        AssertLegible(rating);
    }

    [Fact]
    public void The_result_title_is_legible()
    {
        using var rig = CookRig(out var cook);
        var title = cook.scUI_ResultTitle!;
        // No kneading is played, so the titles may be hidden; AssertLegible therefore looks for
        // labels on inactive objects too.
        foreach (var shown in new[] { title.gPerfect!, title.gGood!, title.gMiss! }) AssertLegible(shown);
    }

    /// <summary>The text on an opaque plate of its own, at a contrast ratio of 4.5:1 or more.</summary>
    private static void AssertLegible(Engine.Objects.SceneObject shown)
    {
        var label = shown.GetInDescendants<Engine.UI.Label>(includeInactive: true)!;
        var plate = label.Object.GetInAncestors<Engine.UI.Image>()!;
        // An opaque plate lets nothing behind it show through, so the contrast depends on these
        // two colours alone.
        Assert.Equal(1f, plate.Colour.A);
        Assert.True(Contrast.Ratio(label.Colour, plate.Colour) >= 4.5f, $"{label.Text}: {Contrast.Ratio(label.Colour, plate.Colour):F2}");
    }

    [Fact]
    public void The_tutorial_shows_the_Good_buttons_without_a_video()
    {
        using var rig = CookRig(out var cook);
        EventClass.Set("Tutorial", 0);
        // Two misses would otherwise lead to the Miss buttons; with the tutorial unfinished the
        // Good ones have to appear.
        Knead(rig, cook, "MM");
        rig.Run(4f);

        Assert.True(cook.scUI_ResultButton!.gr_GoodButtons!.ActiveSelf);
        Assert.False(cook.scUI_ResultButton.gr_MissButtons!.ActiveSelf);
        Assert.False(cook.scUI_ResultButton.gBtnGoodAd!.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_video_hint_shows_only_with_its_button_and_clear_of_the_other_buttons(bool tutorialDone)
    {
        using var rig = CookRig(out var cook);
        EventClass.Set("Tutorial", tutorialDone ? 1 : 0);
        Knead(rig, cook, "PPM");
        rig.Run(6f);

        var buttons = cook.scUI_ResultButton!;
        var hint = buttons.popTextSide!;
        Assert.Equal(tutorialDone, hint.ActiveInHierarchy);
        // Without the hint on show there is no position to compare.
        if (!tutorialDone) return;
        var box = Corners(hint);
        foreach (var name in new[] { "btn_Oven", "btn_Trash", "btn_Powder" })
        {
            var other = Corners(buttons.gr_GoodButtons!.FindChild(name)!);
            // Two boxes are apart when one lies wholly to one side of the other on either axis;
            // edges that just touch count as apart.
            var apart = box.Right <= other.Left || box.Left >= other.Right || box.Top <= other.Bottom || box.Bottom >= other.Top;
            Assert.True(apart, name);
        }
        var video = Corners(buttons.gBtnGoodAd!);
        // Beside its button: left of it, nearer than the button is wide, on its row.
        Assert.InRange(video.Left - box.Right, 0f, video.Right - video.Left);
        Assert.True(box.Top > video.Bottom && box.Bottom < video.Top);
        Assert.True(hint.FindChild("Text")!.Get<Engine.UI.Label>()!.FontSize >= 9f);
    }

    private static (float Left, float Right, float Bottom, float Top) Corners(Engine.Objects.SceneObject obj)
    {
        var c = obj.Get<Engine.UI.UiRect>()!.GetWorldCorners();
        // Corner 0 is the lower left and corner 2 the upper right, which together give all four
        // edges.
        return (c[0].X, c[2].X, c[0].Y, c[2].Y);
    }

    [Fact]
    public void Powder_after_a_Good_kneading_makes_the_stored_dough_perfect()
    {
        using var rig = CookRig(out var cook);
        DB.D_Inventory = new Dictionary<string, int> { ["m_miracle"] = 1 };
        Knead(rig, cook, "PPM");
        rig.Run(4f);

        // The powder tap only opens the confirmation; the powder is used and the dough changed
        // once Yes is tapped.
        cook.Tap_Powder();
        rig.Step();
        Assert.True(rig.CheckShown);
        rig.Find("Manager/CoverManager/popCheck").Get<Bakery.Game.UI.Cover.PopCheck>()!.Tap_YesButton();

        Assert.Equal(0, DB.Val(DB.D_Inventory, "m_miracle"));
        Assert.Equal("Mini@good", CD.C_SelectRecipe);
        Assert.Equal("Mini@good", DB.D_OvenDough);
        Assert.True(cook.scUI_ResultButton!.gr_PerfectButtons!.ActiveSelf);
        Assert.True(cook.scTableDough!.gDoughPerfect!.ActiveSelf);
        // The buttons and the dough on the table change at once, but the title is checked only
        // after this wait.
        rig.Run(2f);
        var title = cook.scUI_ResultTitle!;
        Assert.True(title.gPerfect!.ActiveSelf);
        Assert.False(title.gGood!.ActiveSelf);
        Assert.Equal(Bakery.Game.Data.Localization.L10N.Key("PerfectDough"), title.txtComment!.Text);
    }

    [Fact]
    public void Trash_clears_the_pending_dough_and_leaves_to_the_kitchen()
    {
        using var rig = CookRig(out var cook);
        Knead(rig, cook, "MM");
        cook.Tap_Trash();

        Assert.Equal("", DB.D_OvenDough);
        // The last recorded switch is the one made by the trash tap.
        Assert.Equal("Make", rig.Switch.Calls[^1]);
    }

    /// <summary>
    /// Hands back a rig that the caller has to dispose, with the cook screen open. Flour is stocked
    /// before BakeStart.Run, and a frame passes before the screen is looked up.
    /// </summary>
    private static KitchenRig CookRig(out UI_Cook cook)
    {
        var rig = new KitchenRig();
        DB.D_Inventory = new Dictionary<string, int> { ["i_flour"] = 5 };
        Assert.True(BakeStart.Run(rig.World, "Mini", markBaked: false));
        rig.Step();
        cook = rig.Find("SafeArea_Cook").Get<UI_Cook>()!;
        return rig;
    }

    /// <summary>
    /// Plays a kneading to its last rated tap, following the timing of the full test above. Each
    /// tap takes 0.5 + 1.05 seconds, so "PPM" uses 3 + 3 × 1.55 = 7.65 seconds of stepped time, and
    /// callers add their own wait for the result screen.
    /// </summary>
    private static void Knead(KitchenRig rig, UI_Cook cook, string taps)
    {
        rig.Run(3f);
        cook.TapDough();
        foreach (var tap in taps)
        {
            rig.Run(0.5f);
            Aim(cook.scUI_CookingMeter!, tap);
            cook.TapDough();
            rig.Run(1.05f);
        }
    }

    /// <summary>Puts the slider in the middle of the band of the wanted rating for the current zone layout.</summary>
    private static void Aim(UI_CookingMeter meter, char rating)
    {
        // The layout is looked up at each tap, because the meter's mode may differ from round to
        // round.
        var zone = MeterZones.Modes[meter.iMeterMode];
        // An offset of 0.05 falls about halfway into the Perfect band, which is 0.105 wide; 0.99
        // aims beyond the Good band for a Miss.
        var value = rating switch
        {
            'P' => zone.PerfectFrom + 0.05f,
            'G' => zone.GoodFrom + 0.05f,
            _ => 0.99f,
        };
        // Set without notifying, so moving the slider by hand sets off none of its change
        // listeners.
        meter.sOwnSlider!.SetValueWithoutNotify(value);
    }

    private static Engine.Objects.SceneObject Group(UI_Cook cook, string result) => result switch
    {
        DoughRank.Perfect => cook.scUI_ResultButton!.gr_PerfectButtons!,
        DoughRank.Good => cook.scUI_ResultButton!.gr_GoodButtons!,
        _ => cook.scUI_ResultButton!.gr_MissButtons!,
    };

    private static float FirstFloatAtOrAbove(double bound)
    {
        // The cast rounds to the nearest float, which may fall on either side of the bound, so one
        // loop climbs and the other descends. For 0.7 the cast gives about 0.69999999, which is
        // too low, and one step up returns about 0.70000005.
        var f = (float)bound;
        while (f < bound) f = MathF.BitIncrement(f);
        while (MathF.BitDecrement(f) >= bound) f = MathF.BitDecrement(f);
        return f;
    }
}
