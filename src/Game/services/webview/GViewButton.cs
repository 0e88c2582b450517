using Bakery.Engine.Diagnostics;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Engine.Objects;
using Bakery.Engine.Web;
using Bakery.Game.Services.Ads;

namespace Bakery.Game.Services.Webview;

/// <summary>
/// One tile of the cross-promotion panel: hidden until its picture has loaded, then shown 800 wide at the
/// picture's aspect. A tap opens its link once the panel allows it, never twice within half a second.
/// </summary>
public sealed class GViewButton : Component
{
    public const int BaseWidth = 800;

    /// <summary>Game seconds after an accepted tap during which further taps are ignored.</summary>
    public static float invertTime = 0.5f;

    private static readonly string[] OpenedSchemes = ["http://", "https://", "market://", "itms-apps://", "itms://", "weixin://"];

    private double lastTime = double.NegativeInfinity;

    public TextureImage? webTexture { get; set; }
    public string pUrl { get; private set; } = "";
    public bool IsClickable { get; set; }

    /// <summary>The shown height of a picture: ⌊h × 800 / w⌋, 0 for a picture without width.</summary>
    public static int TileHeight(int width, int height) => width == 0 ? 0 : (int)((long)height * BaseWidth / width);

    protected override void Created()
    {
        webTexture ??= Object.Get<TextureImage>();
        Object.Get<Button>()?.OnClick.AddListener(Tap);
    }

    /// <summary>Loads the tile's picture; the tile shows only when it arrives, and not at all once the panel is gone.</summary>
    public void HttpFetch(WebRequests web, WebAdInfo.AdItem item) =>
        NuvelaAdAdc.HTTPFetchTexture(web, this, item.Image, (tile, texture) =>
        {
            if (!tile.IsAlive) return;
            tile.Object.SetActive(true);
            try { tile.SetWebData(texture, item.Link); }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                EngineLog.Warning($"Tile {item.Link} could not show its picture: {e.Message}");
            }
        }, _ => { });

    public void SetWebData(Texture tex, string clickUrl)
    {
        var image = webTexture ??= Object.Get<TextureImage>();
        if (image is not null)
        {
            image.Rect.SizeDelta = new System.Numerics.Vector2(BaseWidth, TileHeight(tex.Width, tex.Height));
            image.Texture = tex;
        }
        pUrl = clickUrl;
    }

    public void Tap()
    {
        var now = World.Clock.Time;
        if (now - lastTime < invertTime) return;
        lastTime = now;
        if (pUrl.Length == 0 || !IsClickable)
        {
            EngineLog.Info($"Open http Url OnPointerClick, args:pUrl->{pUrl}, IsClickable->{IsClickable}");
            return;
        }
        var lower = pUrl.ToLowerInvariant();
        if (!OpenedSchemes.Any(scheme => lower.StartsWith(scheme, StringComparison.Ordinal)))
        {
            EngineLog.Info($"Tile link \"{pUrl}\" is of no scheme a tile opens; ignored.");
            return;
        }
        SimpleWebview.openHPLink(pUrl);
    }
}
