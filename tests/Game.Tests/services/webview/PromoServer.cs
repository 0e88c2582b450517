using System.Net;
using System.Text;
using Bakery.TestSupport;
using StbImageWriteSharp;

namespace Bakery.Game.Tests.services.webview;

/// <summary>
/// The publisher's site on 127.0.0.1: "/ads/" answers the body set, "/tiles/W_H.png" a PNG of that size,
/// "/tiles/broken.png" bytes that are no picture. It records every path and query asked for.
/// </summary>
internal sealed class PromoServer : LocalHttpServer
{
    private readonly List<string> _asked = [];

    public int Status { get; set; } = 200;
    public string Body { get; set; } = "{}";
    public TimeSpan Hold { get; set; }
    public TimeSpan PictureHold { get; set; }

    public IReadOnlyList<string> Asked
    {
        get { lock (_asked) return _asked.ToList(); }
    }

    public string Tile(int width, int height) => $"{BaseAddress}/tiles/{width}_{height}.png";

    protected override async Task Respond(HttpListenerContext context)
    {
        var path = context.Request.Url!.AbsolutePath;
        lock (_asked) _asked.Add(context.Request.RawUrl ?? "");
        try
        {
            if (path == "/ads/")
            {
                if (Hold > TimeSpan.Zero) await Task.Delay(Hold, Stopping);
                await Write(context.Response, Status, Encoding.UTF8.GetBytes(Body));
                return;
            }
            if (PictureHold > TimeSpan.Zero) await Task.Delay(PictureHold, Stopping);
            var name = path.Split('/')[^1];
            if (name == "broken.png")
            {
                await Write(context.Response, 200, Encoding.UTF8.GetBytes("\u0089PNG but not really"));
                return;
            }
            var size = name.Replace(".png", "", StringComparison.Ordinal).Split('_').Select(int.Parse).ToArray();
            await Write(context.Response, 200, Png(size[0], size[1]));
        }
        catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or IOException or OperationCanceledException or FormatException)
        {
            // The client gave up, the server is closing, or the path names no tile.
        }
    }

    private static byte[] Png(int width, int height)
    {
        using var stream = new MemoryStream();
        new ImageWriter().WritePng(new byte[width * height * 4], width, height, ColorComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }
}
