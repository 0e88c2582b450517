using System.Text.RegularExpressions;
using Bakery.Game.Services.Ads;

namespace Bakery.Game.Services.Webview;

/// <summary>Reads the publisher's answer into its tiles: the JSON form, and the older form of HTML links.</summary>
public static partial class NuvelaAdMsgParser
{
    public const string partten = "<a (?<link>.*?)>(?<imgur>.*?)</a>";
    public const string parttenLink = "href=\"(?<link>.*?)\"";
    public const string parttenImgur = "src=\"(?<imgur>.*?)\">";

    /// <summary>
    /// The record of a JSON answer; a text that is no object gives an empty record. An object of the wrong
    /// shape throws, naming the key, so the caller takes its failure path.
    /// </summary>
    public static WebAdInfo ParseJson(string msg) =>
        msg.StartsWith('{') ? WebAdInfo.Map(msg) : new WebAdInfo();

    /// <summary>The tiles of an HTML answer, each picture path put after the site root.</summary>
    public static WebAdInfo ParseHtml(string msg, string siteRoot)
    {
        var text = msg.Replace("\r", "", StringComparison.Ordinal).Replace("\n", "", StringComparison.Ordinal);
        var root = siteRoot.TrimEnd('/');
        var items = new List<WebAdInfo.AdItem>();
        foreach (Match anchor in Anchor().Matches(text))
        {
            var link = Link().Match(anchor.Groups["link"].Value).Groups["link"].Value;
            var picture = Picture().Match(anchor.Groups["imgur"].Value).Groups["imgur"].Value;
            if (link.Length > 0 && picture.Length > 0) items.Add(new WebAdInfo.AdItem(link, root + picture));
        }
        return new WebAdInfo { Items = items };
    }

    [GeneratedRegex(partten, RegexOptions.None, 1000)]
    private static partial Regex Anchor();

    [GeneratedRegex(parttenLink, RegexOptions.None, 1000)]
    private static partial Regex Link();

    [GeneratedRegex(parttenImgur, RegexOptions.None, 1000)]
    private static partial Regex Picture();
}
