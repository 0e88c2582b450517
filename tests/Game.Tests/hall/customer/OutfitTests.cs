/*
 * Checks how outfits are picked from a folder and worn by a figure. Each test first calls Hats,
 * which builds a temporary asset root and switches the static Assets to it, and only then draws an
 * outfit or creates a hat, since both look at the folder in use. Dispose switches the root back,
 * so later tests do not look into a deleted folder.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.World2D;
using Bakery.Game.Hall.Customer;

namespace Bakery.Game.Tests.hall.customer;

/// <summary>Outfit folders made in the test from the shipped pictures, against the shipped outfit sheet.</summary>
[Collection(Statics.Collection)]
public sealed class OutfitTests : IDisposable
{
    /// <summary>
    /// The random part of the name keeps runs from meeting in the same folder.
    /// </summary>
    readonly string _root = Path.Combine(Path.GetTempPath(), "bakery-outfits-" + Guid.NewGuid().ToString("N"));
    readonly StreetRig _rig = new(seed: 5);

    public OutfitTests() => Directory.CreateDirectory(_root);

    /// <summary>A hat folder holding these items, each a copy of the shipped cap's four facings under its own sprite names.</summary>
    void Hats(params string[] items)
    {
        var folder = Path.Combine(_root, "Fashion", "hat");
        Directory.CreateDirectory(folder);
        var shipped = Path.Combine(Assets.DefaultRoot, "Fashion", "hat");
        foreach (var item in items)
        {
            File.Copy(Path.Combine(shipped, "cap.png"), Path.Combine(folder, item + ".png"));
            // The sheet names its sprites after the item, so cap_0 has to become, for example,
            // beret_0; the names are how the tests tell the items apart.
            var sheet = File.ReadAllText(Path.Combine(shipped, "cap.sheet.json")).Replace("\"cap_", "\"" + item + "_");
            File.WriteAllText(Path.Combine(folder, item + ".sheet.json"), sheet);
        }
        // Switched last, when all the pictures and sheets are in place.
        Assets.UseRoot(_root);
    }

    CC_Fashion_Item Hat()
    {
        var hat = new SceneObject(_rig.Scene, "hat");
        // Kept inactive while it is put together, so that the item is first enabled with its
        // sprite component already beside it.
        hat.SetActive(false);
        hat.Add(new WorldSprite());
        var item = hat.Add<CC_Fashion_Item>();
        hat.SetActive(true);
        return item;
    }

    [Fact]
    public void A_folder_holding_only_default_gives_a_bare_customer_and_one_warning_naming_the_folder()
    {
        Hats("default");
        var hat = Hat();
        Assert.False(hat.HasOutfit);
        // Hat activated the object, so the item itself has switched it off again for want of an
        // outfit.
        Assert.False(hat.Object.ActiveSelf);
        Assert.Null(hat.srFashionItem);
        var warning = Assert.Single(_rig.Master.Lines(LogLevel.Warning), w => w.Message.Contains("outfit"));
        Assert.Contains("Fashion/hat/", warning.Message);
    }

    [Fact]
    public void Only_outfits_of_rank_0_with_a_sheet_row_are_drawn_each_as_often()
    {
        // "chef" is a prize (rank 1); "mystery" has no row in the outfit sheet.
        Hats("default", "chef", "mystery", "beret", "cap");
        // Five items go in and two remain: default is no outfit to wear, chef has the wrong rank
        // and mystery has no row.
        Assert.Equal(["beret", "cap"], OutfitDraw.Wearable("hat"));
        var drawn = new Dictionary<string, int>();
        for (var i = 0; i < 400; i++)
        {
            var first = OutfitDraw.Draw("hat")![0].Name;
            drawn[first] = drawn.GetValueOrDefault(first) + 1;
        }
        Assert.Equal(["beret_0", "cap_0"], drawn.Keys.Order());
        // Two outfits share 400 draws, about 200 each; the margin of 50 either way allows for
        // chance, and the rig's seed keeps the result repeatable.
        Assert.All(drawn.Values, n => Assert.InRange(n, 150, 250));
        Assert.Empty(_rig.Errors);
    }

    [Fact]
    public void The_worn_outfit_turns_with_the_figure_and_an_unknown_facing_is_an_error()
    {
        Hats("cap");
        var hat = Hat();
        Assert.Equal("cap_0", hat.spriteRenderer!.Sprite!.Name);
        // The letter before the underscore picks the picture, F 1, B 2, R 3 and L 0, whether or
        // not a _Walk or _Stop follows.
        foreach (var (facing, sprite) in new[] { ("F_Walk", "cap_1"), ("B", "cap_2"), ("R_Stop", "cap_3"), ("L", "cap_0") })
        {
            hat.Turn(facing);
            Assert.Equal(sprite, hat.spriteRenderer.Sprite!.Name);
        }
        hat.Turn("Q");
        Assert.Equal("cap_0", hat.spriteRenderer.Sprite!.Name);
        Assert.Contains(CC_Fashion_Item.NoSuchFacing, _rig.Errors);
    }

    public void Dispose()
    {
        // The root is given up before the folder behind it is deleted.
        Assets.UseRoot(null);
        _rig.Dispose();
        Directory.Delete(_root, recursive: true);
    }
}
