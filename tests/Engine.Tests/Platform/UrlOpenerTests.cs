/*
 * Checks which addresses UrlOpener hands to the desktop and which it turns down. Each test gives
 * the opener a delegate that records the call in place of starting a process, so the outcome is
 * read from Open's result and from what the delegate received.
 */
using System.Diagnostics;
using Bakery.Engine.Platform;
using Bakery.Engine.Tests.Support;

namespace Bakery.Engine.Tests.Platform;

[Collection(StaticStateCollection.Name)]
public class UrlOpenerTests
{
    [Theory]
    [InlineData("https://example.com/ads/?p=android&b=x")]
    [InlineData("http://example.com")]
    [InlineData("HTTPS://Example.com/Path")]
    public void Web_links_go_to_the_desktop_opener_as_one_argument_without_a_shell(string url)
    {
        var started = new List<ProcessStartInfo>();
        // Returning true reports a successful start, which Open passes on as its own result.
        var opener = new UrlOpener(info =>
        {
            started.Add(info);
            return true;
        });

        Assert.True(opener.Open(url));

        var info = Assert.Single(started);
        Assert.False(info.UseShellExecute);
        Assert.Equal(new Uri(url).AbsoluteUri, Assert.Single(info.ArgumentList));
        if (OperatingSystem.IsLinux()) Assert.Equal("xdg-open", info.FileName);
    }

    [Theory]
    [InlineData("market://details?id=com.example")]
    [InlineData("itms-apps://itunes.apple.com/app/id1")]
    [InlineData("itms://itunes.apple.com/app/id1")]
    [InlineData("weixin://dl/business")]
    [InlineData("ftp://example.com/file")]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("https://example.com/a b")]
    [InlineData("https://example.com/\n--help")]
    [InlineData("/relative/path")]
    [InlineData("")]
    [InlineData(null)]
    public void Everything_else_is_logged_and_not_opened(string? url)
    {
        // A count of zero proves the refusal comes before the launch, not from a launch that
        // failed.
        var started = 0;
        var opener = new UrlOpener(_ =>
        {
            started++;
            return true;
        });

        Assert.False(opener.Open(url));
        Assert.Equal(0, started);
    }
}
