/*
 * Runs the promotion panel against a real HTTP server on the loopback address, from the request
 * for the list to the tiles, their taps and the closing. Open sets the server's answer and shows
 * the panel, Until steps the world while real network answers arrive, and _rig.Run advances game
 * time for locks and countdowns. The panel reports its end through a callback that raises _closes,
 * so the tests can tell one close from two. SimpleWebview.Web and GamePlatform.Settings are
 * static, so each test sets them up anew in the constructor.
 */
using System.Diagnostics;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Platform;
using Bakery.Engine.UI;
using Bakery.Engine.Web;
using Bakery.Game.Services.Publisher;
using Bakery.Game.Services.Webview;
using Bakery.Game.Tests.framework.helpers;
using Bakery.Game.Tests.scenes;

namespace Bakery.Game.Tests.services.webview;

/// <summary>The cross-promotion panel against a loopback "/ads/" endpoint and its tile pictures.</summary>
[Collection(Statics.Collection)]
public sealed class PromoPanelTests : IDisposable
{
    private readonly GameRig _rig = new(first: null);
    private readonly PromoServer _server = new();
    private readonly WebRequests _web = new();
    private readonly LogCapture _log = new();
    private int _closes;

    public PromoPanelTests()
    {
        // The requests are tied to the rig's world, so their results come in as that world is
        // stepped.
        _web.RunOn(_rig.World);
        SimpleWebview.Web = _web;
        GamePlatform.Settings = new PublisherSettings { Platform = PublisherPlatform.Development, SiteRoot = _server.BaseAddress };
    }

    public void Dispose()
    {
        // The static reference is dropped before the object behind it is disposed, so nothing can
        // reach a disposed WebRequests through SimpleWebview.
        SimpleWebview.Web = null;
        _log.Dispose();
        _web.Dispose();
        _server.Dispose();
        _rig.Dispose();
    }

    /// <summary>
    /// The answer has to be in place before the panel is shown, because showing it may send the
    /// request straight away. Null comes back when the packaged switch forbids the panel.
    /// </summary>
    private SimpleWebview? Open(string body, int status = 200, string bundle = "com.bakery.test", string channel = "chan")
    {
        _server.Body = body;
        _server.Status = status;
        return SimpleWebview.ShowWebviewInformation(bundle, channel, "android", () => _closes++);
    }

    /// <summary>Steps the world in whole frames, letting loopback answers come back, until the condition holds.</summary>
    private void Until(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            // The limit is in real time, as the answers come over a socket; a condition that never
            // holds fails after 15 seconds instead of hanging.
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(15), "nothing came");
            // Gives the server's threads time to answer between frames. Game time still advances
            // one frame per round, however long the round took.
            Thread.Sleep(2);
            _rig.World.Step(GameRig.Frame);
        }
    }

    /// <summary>
    /// The values go into the JSON without escaping, so links and images must not contain quotes or
    /// backslashes.
    /// </summary>
    private static string Items(params (string Link, string Image)[] items) =>
        "{\"Items\":[" + string.Join(",", items.Select(i => $"{{\"Link\":\"{i.Link}\",\"Image\":\"{i.Image}\"}}")) + "]}";

    private static IEnumerable<SceneObject> Tiles(SimpleWebview panel) => panel.ItemContents!.Children;

    /// <summary>
    /// The last case carries a usable tile but status 500, so the status alone is enough to make
    /// the answer fail.
    /// </summary>
    [Theory]
    [InlineData("{}", 200)]
    [InlineData("{\"Items\":[]}", 200)]
    [InlineData("{\"Items\":5}", 200)]
    [InlineData("<html><a href=\"x\">x</a></html>", 200)]
    [InlineData("{\"Items\":[{\"Link\":\"https://a.example/\",\"Image\":\"https://a.example/1.png\"}]}", 500)]
    public void An_answer_without_tiles_closes_the_panel_once_through_its_failure_path(string body, int status)
    {
        var panel = Open(body, status)!;
        Until(() => _closes > 0);
        // One more frame would bring out a second call of the close callback.
        _rig.World.Step(GameRig.Frame);

        Assert.Equal(1, _closes);
        Assert.False(panel.IsAlive);
        Assert.Contains(_log.Of(LogLevel.Error), line => line.StartsWith("Url is not reachable http://127.0.0.1", StringComparison.Ordinal));
        Assert.NotNull(_rig.World.Find(SimpleWebview.RootName));
    }

    [Fact]
    public void Panels_opened_one_after_another_share_one_kept_root()
    {
        for (var i = 1; i <= 3; i++)
        {
            Open("{}");
            Until(() => _closes == i);
        }
        _rig.World.Step(GameRig.Frame);

        // The root lives in the kept layer and outlasts its panels: after three openings there is
        // one root, with no children left under it.
        var root = Assert.Single(_rig.World.Scenes.KeptLayer.Roots, r => r.Name == SimpleWebview.RootName);
        Assert.Empty(root.Children);
    }

    [Fact]
    public void A_server_that_never_answers_closes_the_panel_when_the_request_times_out()
    {
        // The hold must be longer than the panel's request timeout and well under the 15 seconds
        // that Until allows.
        _server.Hold = TimeSpan.FromSeconds(4);
        var panel = Open("{}")!;
        Until(() => _closes > 0);

        Assert.False(panel.IsAlive);
        Assert.Contains("Processing the request Timed Out!", _log.Of(LogLevel.Error));
    }

    [Fact]
    public void The_panel_asks_with_its_version_and_escaped_values_and_shows_each_tile_800_wide_once_its_picture_loads()
    {
        // The trailing semicolon and line break check that the parser accepts text after the JSON
        // object.
        var body = Items(("https://a.example/", _server.Tile(400, 300)), ("https://b.example/", _server.Tile(1, 2))) + ";\r\n";
        var panel = Open(body, bundle: "com.bakery test&1", channel: "chan/1")!;
        Until(() => Tiles(panel).Count(t => t.ActiveSelf) == 2);

        Assert.Contains("/ads/?p=android&b=com.bakery%20test%261&f=json&v=2&c=chan%2F1", _server.Asked);
        var tiles = Tiles(panel).ToArray();
        Assert.Equal(["[WebBtn]https://a.example/", "[WebBtn]https://b.example/"], tiles.Select(t => t.Name));
        // Height is 800 * height / width: 400 by 300 gives 600, and 1 by 2 gives 1600.
        Assert.Equal(new System.Numerics.Vector2(800, 600), tiles[0].Get<TextureImage>()!.Rect.SizeDelta);
        Assert.Equal(1600, tiles[1].Get<TextureImage>()!.Rect.SizeDelta.Y);
        Assert.Equal(0, _closes);
    }

    /// <summary>
    /// 3 by 1 gives 266.67, cut to 266. A width of 0 gives height 0 rather than a division by zero.
    /// </summary>
    [Theory]
    [InlineData(400, 300, 600)]
    [InlineData(3, 1, 266)]
    [InlineData(0, 300, 0)]
    public void A_tile_is_as_high_as_its_picture_at_800_wide_rounded_down(int width, int height, int shown) =>
        Assert.Equal(shown, GViewButton.TileHeight(width, height));

    [Fact]
    public void A_tile_whose_picture_is_broken_or_not_on_the_web_stays_hidden_and_is_never_asked_for()
    {
        var body = Items(("https://a.example/", _server.BaseAddress + "/tiles/broken.png"), ("https://b.example/", "file:///etc/passwd"),
            ("https://c.example/", _server.Tile(2, 2)));
        var panel = Open(body)!;
        // Waiting for no pending requests as well makes the check final: a tile still hidden then
        // has no picture on its way.
        Until(() => Tiles(panel).Any(t => t.ActiveSelf) && _web.Pending == 0);

        Assert.Equal(["[WebBtn]https://c.example/"], Tiles(panel).Where(t => t.ActiveSelf).Select(t => t.Name));
        Assert.DoesNotContain(_server.Asked, asked => asked.Contains("passwd", StringComparison.Ordinal));
        Assert.Contains(_log.Of(LogLevel.Error), line => line.Contains("not an http or https address", StringComparison.Ordinal));
    }

    [Fact]
    public void Taps_within_half_a_second_open_a_link_once_and_only_web_links_open()
    {
        var links = new[] { "https://a.example/game", "javascript:alert(1)", "ftp://b.example/x", "file:///etc/passwd", "market://details?id=x" };
        var panel = Open(Items(links.Select(l => (l, _server.Tile(2, 1))).ToArray()))!;
        Until(() => Tiles(panel).Count(t => t.ActiveSelf) == links.Length);
        _rig.Run(0.25f);

        var tiles = Tiles(panel).Select(t => t.Get<GViewButton>()!).ToArray();
        tiles[0].Tap();
        // The second tap comes 0.3 s after the first and is ignored. The third comes at 0.6 s and
        // opens the link, although only 0.3 s have passed since the ignored one, so an ignored tap
        // does not restart the lock.
        _rig.Run(0.3f);
        tiles[0].Tap();
        foreach (var tile in tiles[1..]) tile.Tap();
        Assert.Equal(["https://a.example/game"], _rig.Links.Opened);

        _rig.Run(0.3f);
        tiles[0].Tap();
        Assert.Equal(2, _rig.Links.Opened.Count);
    }

    [Fact]
    public void Close_waits_for_the_answer_and_a_fifth_of_a_second_then_the_count_down_closes_it_a_second_after_0()
    {
        _server.Hold = TimeSpan.FromMilliseconds(300);
        var panel = Open(Items(("https://a.example/", _server.Tile(2, 1))))!;
        panel.OnCloseButton_Clicked();
        Assert.True(panel.IsAlive);
        // Url stays empty until the answer has been handled, which makes it the sign that the wait
        // for the server is over.
        Until(() => panel.Url.Length > 0);

        // After the answer, a close at 0.1 s is still refused, and at 0.25 s the panel is
        // clickable and shows 5. At 5.25 s it shows 0 but is alive; at 6.3 s it has closed itself.
        _rig.Run(0.1f);
        panel.OnCloseButton_Clicked();
        Assert.True(panel.IsAlive);
        _rig.Run(0.15f);
        Assert.True(panel.isClickable);
        Assert.Equal("5", panel.CountDownText!.Text);
        _rig.Run(5f);
        Assert.Equal("0", panel.CountDownText.Text);
        Assert.True(panel.IsAlive);
        _rig.Run(1.05f);

        Assert.False(panel.IsAlive);
        Assert.Equal(1, _closes);
    }

    [Fact]
    public void Pictures_that_arrive_after_the_close_are_dropped()
    {
        // The hold is real time while the 0.25 s below is game time, stepped without sleeping, so
        // the close is meant to come before the picture does.
        _server.PictureHold = TimeSpan.FromMilliseconds(400);
        var panel = Open(Items(("https://a.example/", _server.Tile(2, 1))))!;
        Until(() => panel.Url.Length > 0);
        var tile = Tiles(panel).Single();
        _rig.Run(0.25f);
        panel.OnCloseButton_Clicked();
        Until(() => _web.Pending == 0);

        Assert.Equal(1, _closes);
        Assert.False(tile.IsAlive);
        Assert.Empty(_log.Of(LogLevel.Error));
    }

    [Fact]
    public void Without_a_site_root_or_offline_nothing_is_asked_and_the_panel_closes()
    {
        // Settings without a site root close the first panel and being offline closes the second.
        // Both callbacks have run when Open returns, with no frame stepped.
        GamePlatform.Settings = new PublisherSettings();
        Open("{}");
        _rig.Online = false;
        GamePlatform.Settings = new PublisherSettings { SiteRoot = _server.BaseAddress };
        Open("{}");

        Assert.Equal(2, _closes);
        Assert.Empty(_server.Asked);
        Assert.Contains(_log.Of(LogLevel.Error), line => line.StartsWith("Application NetworkReachability.NotReachable", StringComparison.Ordinal));
    }

    [Fact]
    public void The_packaged_switch_turned_off_closes_at_once_without_asking()
    {
        var assets = Directory.CreateTempSubdirectory("promo-assets");
        try
        {
            File.WriteAllText(Path.Combine(assets.FullName, NuvelaGameAdConf.FileName), "{\"IsShowable\": false}");
            GamePlatform.Use(PlatformServices.CreateDesktop(assets.FullName), _rig.World);
            GamePlatform.Settings = new PublisherSettings { SiteRoot = _server.BaseAddress };

            // The switch is read before anything is built: no panel is returned and not even the
            // shared root exists.
            Assert.Null(Open(Items(("https://a.example/", _server.Tile(2, 1)))));
            Assert.Equal(1, _closes);
            Assert.Empty(_server.Asked);
            Assert.Null(_rig.World.Find(SimpleWebview.RootName));
        }
        finally { assets.Delete(recursive: true); }
    }

    [Fact]
    public void An_html_answer_gives_the_anchors_that_have_both_a_link_and_a_picture_under_the_site_root()
    {
        // The second anchor lacks a picture and the third lacks a link, so just the first becomes
        // an item. Its relative picture path is joined to the site root with a single slash.
        const string html = "<div>\r\n<a href=\"https://a.example/\"><img src=\"/img/a.png\"></a>\n" +
            "<a href=\"https://b.example/\">no picture</a><a name=\"x\"><img src=\"/img/c.png\"></a></div>";

        var info = NuvelaAdMsgParser.ParseHtml(html, "https://promo.example/");

        Assert.Equal([new Services.Ads.WebAdInfo.AdItem("https://a.example/", "https://promo.example/img/a.png")], info.Items);
    }

    /// <summary>
    /// Empty text, a value that is not a boolean and text that is not JSON all leave the panel
    /// showable.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("{\"IsShowable\": false}", false)]
    [InlineData("{\"IsShowable\": \"no\"}", true)]
    [InlineData("not json", true)]
    public void The_switch_is_off_only_when_it_says_false(string text, bool showable) =>
        Assert.Equal(showable, NuvelaGameAdConf.Parse(text).IsShowable);
}
