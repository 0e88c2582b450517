/*
 * Looks up the shipped pictures, sheets and sound through the game's own helpers and checks that
 * nothing the customer figure asks for is missing. Each test builds a StreetRig first, because the
 * sheet instances must exist before they are read.
 */
using Bakery.Engine.Resources;
using Bakery.Game.Data.Master;
using Bakery.Game.Hall.Customer;
using Bakery.Game.Scenes;

namespace Bakery.Game.Tests.hall.customer;

/// <summary>The shipped art and sheets hold what the customer figure reads.</summary>
[Collection(Statics.Collection)]
public sealed class CustomerContentTests
{
    [Theory]
    [InlineData("hat")]
    [InlineData("glass")]
    public void Every_outfit_picture_has_four_facings_and_a_sheet_row_and_some_may_be_worn(string category)
    {
        using var rig = new StreetRig();
        var items = Assets.List(OutfitDraw.Folder(category));
        Assert.Contains(OutfitDraw.Default, items);
        // The default picture must be in the folder but is left out of the row and facing checks.
        foreach (var item in items.Where(i => i != OutfitDraw.Default))
        {
            // ListNumber gives a row index, so 0 is a valid row and only a negative result means
            // none.
            Assert.True(J_InFashion.instance!.ListNumber(OutfitDraw.Key(category, item)) >= 0, item);
            Assert.Equal(OutfitDraw.Facings, Assets.Sheet(OutfitDraw.Folder(category) + item)!.Sprites.Count);
        }
        Assert.NotEmpty(OutfitDraw.Wearable(category));
    }

    [Fact]
    public void The_figure_has_frames_for_every_state_the_bread_atlas_every_bread_and_the_tap_a_clip()
    {
        using var rig = new StreetRig();
        var graph = CustomerArt.FigureGraph();
        Assert.All(CustomerMotions.States, s => Assert.NotEmpty(graph.Find(s)!.SpriteTracks));
        var atlas = Assets.Sheet(CustomerArt.BreadAtlas)!;
        Assert.All(J_InBread.instance!.listData, bread => Assert.NotNull(atlas.Find("bread_" + bread)));
        Assert.NotNull(Framework.Audio.AudioResources.Effect(CustomerArt.TapClip));
        // Also catches lookups that log an error.
        Assert.Empty(rig.Errors);
    }
}
