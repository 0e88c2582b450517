/*
 * Compares the field's pictures taken from the drawn sheets with the plain shapes that replace
 * them when no art is found, and counts the warnings logged on the way. Assets.UseRoot switches
 * between the two: an empty temporary folder gives the shapes, null the default root. That root is
 * static, so Dispose resets it after each test.
 */
using System.Numerics;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Resources;
using Bakery.Game.Production.Field;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.framework.helpers;

namespace Bakery.Game.Tests.scenes;

/// <summary>The field's drawn pictures take the place of its plain shapes at the same size in the world.</summary>
[Collection(Statics.Collection)]
public sealed class FieldArtTests : IDisposable
{
    private readonly string _empty = Directory.CreateTempSubdirectory("bakery-no-art-").FullName;

    public void Dispose()
    {
        Assets.UseRoot(null);
        Directory.Delete(_empty, recursive: true);
    }

    /// <summary>
    /// Copies names and sizes out as plain values, so a list taken under one root can still be
    /// compared after the root changes. The order is fixed: levels from 1, stages from 0 within
    /// each, then the seven single pictures.
    /// </summary>
    private static (string Name, Vector2 Size)[] Pictures()
    {
        var wheat = FieldArt.Wheat();
        return Enumerable.Range(1, FieldArt.Levels).SelectMany(level => Enumerable.Range(0, FieldArt.Stages).Select(stage => WheatStage.Picture(level, stage)))
            .Select(name => wheat.Find(name)!).Select(s => (s.Name, s.Size))
            .Concat(new[] { FieldArt.Sheaf(), FieldArt.Bag(), FieldArt.Plus(), FieldArt.Machine(), FieldArt.Bed(), FieldArt.SaleBoard(), FieldArt.SpeedIcon() }
                .Select(s => (s.Name, s.Size)))
            .ToArray();
    }

    [Fact]
    public void Drawn_pictures_keep_the_plain_shapes_sizes()
    {
        Assets.UseRoot(_empty);
        var plain = Pictures();
        Assets.UseRoot(null);
        var drawn = Pictures();

        // Equal name lists also prove equal lengths; Zip alone would silently drop the tail of the
        // longer one.
        Assert.Equal(plain.Select(p => p.Name), drawn.Select(p => p.Name));
        Assert.All(plain.Zip(drawn), pair =>
        {
            Assert.Equal(pair.First.Size.X, pair.Second.Size.X, 3);
            Assert.Equal(pair.First.Size.Y, pair.Second.Size.Y, 3);
        });
        // Without this, a drawn pass that fell back to plain shapes would match the sizes
        // trivially.
        Assert.All(drawn, p => Assert.True(FieldArt.Sheets.Any(sheet => Assets.Sheet(sheet)?.TryFind(p.Name, out _) == true), p.Name));
    }

    [Fact]
    public void A_picture_in_a_later_sheet_is_found_without_a_warning()
    {
        // A fresh cache: each sheet warns only once per name it lacks.
        Assets.UseRoot(null);
        using var log = new LogCapture();

        // Called only for what it logs; the list is not needed.
        Pictures();

        Assert.Empty(log.Of(LogLevel.Warning));
    }

    [Fact]
    public void A_picture_no_sheet_has_is_one_warning()
    {
        Assets.UseRoot(_empty);
        using var log = new LogCapture();

        FieldArt.Machine();

        Assert.Equal(["No field sheet has the picture \"flour_machine\"; the field shows a plain shape."],
            log.Of(LogLevel.Warning).Where(line => line.Contains("flour_machine", StringComparison.Ordinal)));
    }
}
