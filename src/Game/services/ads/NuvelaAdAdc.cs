using Bakery.Engine.Diagnostics;
using Bakery.Engine.Platform;
using Bakery.Engine.Resources;
using Bakery.Engine.Web;
using Newtonsoft.Json;

namespace Bakery.Game.Services.Ads;

/// <summary>
/// The client of the publisher's "/ads/" endpoint: a short GET whose answer must be one JSON object, and the
/// remote ad configuration read from it.
/// </summary>
public static class NuvelaAdAdc
{
    public const string AdsPath = "/ads/";
    public const string NotJson = "not a valid json";
    public static readonly WebTimeouts JsonTimeouts = WebTimeouts.Seconds(2, 2);
    public static readonly WebTimeouts PictureTimeouts = WebTimeouts.Seconds(10, 10);

    /// <summary>A tile is at most this many pixels a side: the panel shows it 800 wide, a bigger one only costs memory.</summary>
    public const int MaxPictureSide = 2048;

    private static readonly char[] Trailing = ['\r', '\n', ' ', '\t', ';', ','];

    public static WebCall HTTPReqJson(WebRequests web, string url, Action<string> onSuccess, Action<string> onFail) =>
        web.Get(url, response => Answered(response, onSuccess, onFail), JsonTimeouts);

    /// <summary>
    /// Asks for the ad configuration of this game and channel. A site root that is missing or not https (plain
    /// http only to 127.0.0.1) fails at once, before anything is sent.
    /// </summary>
    public static void FetchNuvelaAdcInfo(WebRequests web, string siteRoot, string packageName, string channelName,
        Action<WebAdInfo> onSuccess, Action<string> onFail)
    {
        var root = SiteRoot(siteRoot, out var problem);
        if (root is null)
        {
            onFail(problem);
            return;
        }
        var url = root + AdsPath + "?p=android&b=" + Uri.EscapeDataString(packageName) + "&f=json&c=" + Uri.EscapeDataString(channelName);
        HTTPReqJson(web, url, body =>
        {
            WebAdInfo info;
            try { info = WebAdInfo.Map(body); }
            catch (JsonException e)
            {
                onFail(e.Message);
                return;
            }
            onSuccess(info);
        }, onFail);
    }

    /// <summary>
    /// Fetches a tile's picture into a texture. Only http and https addresses are asked for; an answer with an
    /// error status does nothing, a body that is no picture (or one over <see cref="MaxPictureSide"/>) fails.
    /// </summary>
    public static WebCall? HTTPFetchTexture<T>(WebRequests web, T parent, string url, Action<T, Texture> onSuccess, Action<string> onFail)
    {
        if (!UrlOpener.IsWebLink(url, out _))
        {
            Failed($"Picture address \"{url}\" is not an http or https address; not fetched.", onFail);
            return null;
        }
        return web.GetPicture(url, response =>
        {
            if (response.Outcome == WebOutcome.Answered && !response.IsSuccess)
            {
                EngineLog.Info($"Picture {url} answered {response.Error}; nothing shown.");
                return;
            }
            if (response.Outcome is WebOutcome.NotAPicture or WebOutcome.BodyTooLarge)
            {
                Failed($"Picture {url} is not a picture: {response.Error}", onFail);
                return;
            }
            if (response.Outcome != WebOutcome.Answered)
            {
                Answered(response, _ => { }, onFail);
                return;
            }
            if (response.Picture is not { Width: > 0 and <= MaxPictureSide, Height: > 0 and <= MaxPictureSide } picture)
            {
                Failed($"Picture {url} is not between 1 and {MaxPictureSide} pixels a side.", onFail);
                return;
            }
            onSuccess(parent, Texture.FromRgba(url, picture.Width, picture.Height, picture.Rgba));
        }, PictureTimeouts);
    }

    /// <summary>The root without its closing "/", or null with the reason it cannot be used.</summary>
    public static string? SiteRoot(string? siteRoot, out string problem)
    {
        problem = "";
        if (string.IsNullOrWhiteSpace(siteRoot))
        {
            problem = "no site root";
            return null;
        }
        if (!Uri.TryCreate(siteRoot, UriKind.Absolute, out var uri) || string.IsNullOrEmpty(uri.Host) || uri.Query.Length > 0 || uri.Fragment.Length > 0)
        {
            problem = $"the site root \"{siteRoot}\" is not an address without query";
            return null;
        }
        var secure = uri.Scheme == Uri.UriSchemeHttps ||
                     (uri.Scheme == Uri.UriSchemeHttp && System.Net.IPAddress.TryParse(uri.Host, out var ip) && ip.Equals(System.Net.IPAddress.Loopback));
        if (!secure)
        {
            problem = $"the site root \"{siteRoot}\" must use https";
            return null;
        }
        return uri.GetLeftPart(UriPartial.Path).TrimEnd('/');
    }

    private static void Answered(WebResponse response, Action<string> onSuccess, Action<string> onFail)
    {
        switch (response.Outcome)
        {
            case WebOutcome.Answered:
                var body = response.Text.TrimEnd(Trailing);
                if (response.IsSuccess && body.StartsWith('{') && body.EndsWith('}')) onSuccess(body);
                else onFail(NotJson);
                return;
            case WebOutcome.Aborted:
                EngineLog.Warning("Request Aborted!");
                onFail("Request Aborted!");
                return;
            case WebOutcome.ConnectTimedOut:
                Failed("Connection Timed Out!", onFail);
                return;
            case WebOutcome.RequestTimedOut:
                Failed("Processing the request Timed Out!", onFail);
                return;
            default:
                Failed("Request Finished with Error! " + response.Error + "\nNo Exception", onFail);
                return;
        }
    }

    private static void Failed(string text, Action<string> onFail)
    {
        EngineLog.Error(text);
        onFail(text);
    }
}
