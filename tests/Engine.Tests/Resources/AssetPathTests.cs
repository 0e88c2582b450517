/*
 * Checks that asset paths cannot lead out of the assets folder, first through AssetPath.Normalise
 * alone and then through Assets with real files and links. The asset root is static, so each test
 * sets its own and clears it afterwards, and the shared collection keeps such classes from running
 * at the same time.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Resources;
using Bakery.Engine.Tests.Support;

namespace Bakery.Engine.Tests.Resources;

[Collection(StaticStateCollection.Name)]
public sealed class AssetPathTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly string _root;

    public AssetPathTests()
    {
        // The root is a subfolder of the temporary folder, which leaves room beside it for files
        // that count as outside.
        _root = Path.Combine(_folder.Path, "assets");
        Directory.CreateDirectory(_root);
        Assets.UseRoot(_root);
    }

    public void Dispose()
    {
        // The root is let go before its folder is deleted.
        Assets.UseRoot(null);
        _folder.Dispose();
    }

    /// <summary>
    /// Doubled slashes, "." parts and a trailing slash vanish, so one asset has one spelling. Two
    /// dots inside a name, as in "bread_..good", are ordinary characters.
    /// </summary>
    [Theory]
    [InlineData("Fashion/hat/cap", "Fashion/hat/cap")]
    [InlineData("Fashion/hat/", "Fashion/hat")]
    [InlineData("interior_other//basket_1/./a", "interior_other/basket_1/a")]
    [InlineData("bread_..good", "bread_..good")]
    [InlineData("パン/あ", "パン/あ")]
    public void Plain_relative_paths_pass_in_one_spelling(string path, string expected)
    {
        Assert.Equal(expected, AssetPath.Normalise(path, out var refusal));
        Assert.Null(refusal);
    }

    /// <summary>
    /// Any ".." part is refused, even in "Fashion/hat/..", which would still end inside the root.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("/")]
    [InlineData("..")]
    [InlineData("../outside")]
    [InlineData("Fashion/../../outside")]
    [InlineData("Fashion/hat/..")]
    [InlineData("/etc/passwd")]
    [InlineData("Fashion\\hat\\cap")]
    [InlineData("..\\outside")]
    [InlineData("C:/Windows/win.ini")]
    [InlineData("file:outside")]
    [InlineData("Fashion/hat\0/cap")]
    public void Escaping_or_odd_paths_are_refused(string path)
    {
        Assert.Null(AssetPath.Normalise(path, out var refusal));
        Assert.False(string.IsNullOrEmpty(refusal));
    }

    [Fact]
    public void A_refused_path_reads_nothing_outside_and_warns_once()
    {
        // The file really exists next to the root, so a null result shows refusal and not absence.
        _folder.Write("secret.txt", "outside");
        using var log = new LogCapture();

        for (int i = 0; i < 3; i++)
        {
            Assert.Null(Assets.Text("../secret.txt"));
            Assert.Null(Assets.Text("../secret"));
        }
        Assert.Empty(Assets.List(".."));

        // Three rounds give one warning for each spelling, with and without the extension.
        Assert.Single(log.Lines(LogLevel.Warning, "\"../secret.txt\" refused"));
        Assert.Single(log.Lines(LogLevel.Warning, "\"../secret\" refused"));
    }

    [Fact]
    public void A_symbolic_link_out_of_the_assets_folder_is_not_followed()
    {
        _folder.Write("elsewhere/secret.txt", "outside");
        _folder.Write("assets/inside/real.txt", "inside");
        Directory.CreateSymbolicLink(Path.Combine(_root, "linked"), Path.Combine(_folder.Path, "elsewhere"));
        File.CreateSymbolicLink(Path.Combine(_root, "secret.txt"), Path.Combine(_folder.Path, "elsewhere", "secret.txt"));
        // This link stays within the root and must keep working; only links whose target lies
        // outside are refused.
        Directory.CreateSymbolicLink(Path.Combine(_root, "alias"), Path.Combine(_root, "inside"));
        using var log = new LogCapture();

        Assert.Null(Assets.Text("linked/secret"));
        Assert.Null(Assets.Text("secret"));
        Assert.Empty(Assets.List("linked"));
        Assert.Equal("inside", Assets.Text("alias/real")?.Text);

        Assert.NotEmpty(log.Lines(LogLevel.Warning, "links out of the assets folder"));
    }
}
