/*
 * Compares the code point list in the shipped fonts folder with the faces loaded from there, so a
 * listed character that a face lacks is named in the failure.
 */
using Bakery.Engine.Window.Text;

namespace Bakery.Engine.Tests.Window.Text;

public class CodePointListTests
{
    [Fact]
    public void The_shipped_list_holds_ascii_and_each_face_has_all_of_it()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "assets", "fonts");
        var points = CodePointList.Read(folder);
        var fonts = FontSet.Load(folder);

        Assert.Contains('A', points);
        Assert.Contains('~', points);
        // Compares names in order, so a face that failed to load shows here.
        Assert.Equal(FontSet.FaceNames, fonts.Faces.Select(f => f.Name));
        foreach (var face in fonts.Faces)
        {
            var lacking = points.Where(p => !face.File.Has(p)).Select(p => $"U+{p:X4}").ToList();
            Assert.True(lacking.Count == 0, $"{face.Name} lacks {string.Join(" ", lacking)}");
        }
    }
}
