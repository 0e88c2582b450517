/*
 * Shows a panel of link tiles filled from a web answer, and guarantees its caller a close
 * callback. The static ShowWebviewInformation instantiates the panel, stores the callback and
 * calls ShowWebview, which sends the request. Answered then builds the tiles and starts CountDown,
 * while failures go through Unreachable. These paths end in OnCloseButton_Clicked, governed by two
 * flags: isClickable must be true for a close to pass, and isClicked blocks a second one.
 */
using System.Collections;
using System.Globalization;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Platform;
using Bakery.Engine.Runtime;
using Bakery.Engine.Scheduling;
using Bakery.Engine.UI;
using Bakery.Engine.Web;
using Bakery.Engine.World2D;
using Bakery.Game.Framework;
using Bakery.Game.Services.Ads;
using Bakery.Game.Services.Publisher;
using Newtonsoft.Json;

namespace Bakery.Game.Services.Webview;

/// <summary>
/// The cross-promotion panel: the publisher's other games as picture tiles that open their links. It fills from
/// one answer of the "/ads/" endpoint, can be closed 0.2 s after that answer, counts down from 5 and then closes
/// itself. Every way it ends (switched off, offline, no answer, no tiles) runs the caller's close action once.
/// </summary>
public sealed class SimpleWebview : Component
{
    public const string RootName = "TNWebviewInformation";
    public const string ResourcePath = "TNWebview/WebviewPanel";
    public const string Portrait = "_portrait";
    public const string Landscape = "_landscape";
    public const string CreateDialog = "createDialog";
    public const string ShowDialogEvent = "ShowDialog";
    public const int CurrentVersionCode = 2;
    public const float ClickableDelay = 0.2f;
    public const int CountFrom = 5;

    private readonly List<GViewButton> viewButtons = [];
    private Action? onCloseEvent;
    private WebRequests? _ownWeb;

    /// <summary>The web client every panel asks through; each panel makes and pumps its own unless set.</summary>
    public static WebRequests? Web { get; set; }

    public Label? TitleText { get; set; }
    public Button? CloseButton { get; set; }
    public Label? CloseButtonText { get; set; }
    public Label? ContentText { get; set; }
    public Label? CountDownText { get; set; }
    public SceneObject? WebviewCanvas { get; set; }
    public GViewButton? ItemSample { get; set; }
    public SceneObject? ItemContents { get; set; }

    /// <summary>The address last shown.</summary>
    public string Url { get; private set; } = "";

    /// <summary>
    /// Gates the close button and the countdown's own close. It stays false while the request is
    /// pending and for ClickableDelay after the answer; failure paths set it true just to get
    /// through the gate.
    /// </summary>
    public bool isClickable { get; private set; }

    /// <summary>True once the panel has closed.</summary>
    public bool isClicked { get; private set; }

    public IReadOnlyList<GViewButton> ViewButtons => viewButtons;

    /// <summary>
    /// The own client is created on first use only, so with Web set none is made. Frame and
    /// Destroyed handle just the own client; a shared one is neither pumped nor disposed here.
    /// </summary>
    private WebRequests Requests => Web ?? (_ownWeb ??= new WebRequests());

    /// <summary>The panel's address of this game, channel and platform; "" when the site root cannot be used.</summary>
    public static string PanelUrl(string? siteRoot, string packageName, string channelName, string platform)
    {
        var root = NuvelaAdAdc.SiteRoot(siteRoot, out var problem);
        if (root is null)
        {
            EngineLog.Warning("Cross-promotion panel: " + problem);
            // The empty address still travels on to ShowWebview, which treats it as unreachable
            // and closes, so the caller's action runs.
            return "";
        }
        // Escaping keeps a reserved character inside its own value: platform "android", package
        // "a.b" and channel "x&y" give "?p=android&b=a.b&f=json&v=2&c=x%26y".
        return root + NuvelaAdAdc.AdsPath + string.Format(CultureInfo.InvariantCulture, "?p={0}&b={1}&f=json&v={2}&c={3}",
            Uri.EscapeDataString(platform), Uri.EscapeDataString(packageName), CurrentVersionCode, Uri.EscapeDataString(channelName));
    }

    public static SimpleWebview? ShowWebviewInformation(string packageName, string channelName, string platform, Action? onClose) =>
        ShowWebviewInformation(PanelUrl(GamePlatform.Settings.SiteRoot, packageName, channelName, platform), onClose);

    /// <summary>Opens a new panel on its own kept root, or only runs <paramref name="onClose"/> when the switch is off.</summary>
    public static SimpleWebview? ShowWebviewInformation(string url, Action? onClose)
    {
        if (!NuvelaGameAdConf.Read().IsShowable)
        {
            onClose?.Invoke();
            return null;
        }
        if (World.Current is not { } world)
        {
            EngineLog.Error("Cross-promotion panel: no world to show it in.");
            onClose?.Invoke();
            return null;
        }
        // One kept root for every panel: a closed panel takes only itself away.
        var kept = world.Scenes.KeptLayer;
        var root = kept.Roots.FirstOrDefault(r => r.Name == RootName && r.IsAlive) ?? new SceneObject(kept, RootName);
        // A square screen counts as portrait, because the width must be strictly greater.
        var landscape = world.Screen.Width > world.Screen.Height;
        var panel = world.Templates.Instantiate(ResourcePath + (landscape ? Landscape : Portrait), root)?.Get<SimpleWebview>();
        // Null when the template gave no object or the object carries no SimpleWebview; the
        // caller's action runs here because no panel exists to run it.
        if (panel is null)
        {
            onClose?.Invoke();
            return null;
        }
        // Must be stored before ShowWebview: offline or with an empty address the panel closes
        // inside that call, and an action set later would not run. For the same reason the
        // returned panel may already be closed.
        panel.onCloseEvent = onClose;
        panel.ShowWebview(url, landscape);
        return panel;
    }

    /// <summary>
    /// Replaces the stored action rather than adding to it. Once the panel has closed, an action
    /// set here is not run.
    /// </summary>
    public void SetOnCloseListener(Action action) => onCloseEvent = action;

    public bool IsLandscape() => World.Screen.Width > World.Screen.Height;

    protected override void Created()
    {
        CloseButton?.OnClick.AddListener(OnCloseButton_Clicked);
        SetAlpha(0);
        // The canvas stays transparent until the animator raises this event, so the dialog appears
        // when its animation says so.
        WebviewCanvas?.Get<Animator>()?.Bind(ShowDialogEvent, () => SetAlpha(1));
        var (title, close) = WebviewTitles.For(GamePlatform.Services.Info.SystemLanguage);
        if (TitleText is not null) TitleText.Text = title;
        if (CloseButtonText is not null) CloseButtonText.Text = close;
    }

    protected override void Frame() => _ownWeb?.Pump();

    protected override void Destroyed()
    {
        // Answers still on their way are dropped with the client.
        _ownWeb?.Dispose();
        _ownWeb = null;
    }

    public void ShowWebview(string pUrl, bool isLandScape)
    {
        viewButtons.Clear();
        if (ItemContents is not null)
            foreach (var child in ItemContents.Children.ToArray()) child.Destroy();
        // Tiles of an earlier showing are gone by now, so each call starts from an empty panel.
        if (NetworkReach.Current == Reachability.NotReachable)
        {
            EngineLog.Error("Application NetworkReachability.NotReachable " + pUrl + " skip loading");
            // Without this the guard in OnCloseButton_Clicked would return early, leaving the
            // panel open and the caller waiting.
            isClickable = true;
            OnCloseButton_Clicked();
            return;
        }
        if (pUrl.Length == 0)
        {
            Unreachable(pUrl);
            return;
        }
        NuvelaAdAdc.HTTPReqJson(Requests, pUrl, body => Answered(pUrl, body), _ => Unreachable(pUrl));
    }

    /// <summary>Closes once, and only while the panel takes taps.</summary>
    public void OnCloseButton_Clicked()
    {
        // isClicked is set before the action runs, so an action that calls back into this method
        // returns here instead of closing twice.
        if (!isClickable || isClicked) return;
        isClicked = true;
        var close = onCloseEvent;
        onCloseEvent = null;
        // A throwing action is logged and swallowed so that the panel is still destroyed. The
        // IsAlive check below covers an action that has already destroyed it.
        try { close?.Invoke(); }
        catch (Exception e) { EngineLog.Error("Cross-promotion panel close action failed: " + e); }
        isClickable = false;
        if (IsAlive) Object.Destroy();
    }

    /// <summary>Opens a tile's link through the publisher's link opener.</summary>
    public static void openHPLink(string url)
    {
        // Development builds open the address directly; others go through the platform bridge,
        // where a failure is only logged and the link stays unopened.
        if (GamePlatform.Settings.IsDevelopment)
        {
            GamePlatform.Services.Urls.Open(url);
            return;
        }
        try { GamePlatform.Services.Bridge.Call(PlatformClassNames.LinkOpener, "OpenHpLink", url); }
        catch (Exception e)
        {
            EngineLog.Error("[SimpleWebview] openHPLink: call method error.");
            EngineLog.Error(e.StackTrace ?? e.Message);
        }
    }

    private void Answered(string pUrl, string body)
    {
        // The answer may arrive after the panel has closed or been destroyed; building tiles then
        // would touch dead objects.
        if (!IsAlive || isClicked) return;
        WebAdInfo info;
        try { info = NuvelaAdMsgParser.ParseJson(body); }
        catch (JsonException e)
        {
            EngineLog.Error(e.Message);
            Unreachable(pUrl);
            return;
        }
        // A body that does not start with "{" is parsed to an empty record without throwing, so it
        // ends here rather than in the catch above.
        if (info.Items.Count == 0 || ItemSample is null || ItemContents is null)
        {
            Unreachable(pUrl);
            return;
        }
        try
        {
            foreach (var item in info.Items)
            {
                var tile = SceneObject.Copy(ItemSample.Object, ItemContents);
                tile.Name = "[WebBtn]" + item.Link;
                // Hidden before the fetch starts, because the fetch's callback is what activates
                // the tile. A tile whose picture fails to load simply stays hidden.
                tile.SetActive(false);
                var button = tile.Get<GViewButton>()!;
                button.HttpFetch(Requests, item);
                viewButtons.Add(button);
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // One tile that cannot be built closes the whole panel, not just that tile.
            EngineLog.Error(e.Message);
            Unreachable(pUrl);
            return;
        }
        isClickable = false;
        Url = pUrl;
        SetAlpha(0);
        WebviewCanvas?.Get<Animator>()?.SetBool(CreateDialog, true);
        if (ContentText is not null) ContentText.Text = "";
        StartRoutine(CountDown());
    }

    private IEnumerator CountDown()
    {
        yield return Wait.Seconds(ClickableDelay);
        isClickable = true;
        // Covers tiles whose pictures are still loading too, so one that appears later can be
        // tapped at once.
        foreach (var button in viewButtons) button.IsClickable = true;
        // Shows 5, 4, 3, 2, 1, 0 for one second each. That is six waits, so the panel closes
        // itself about 6.2 seconds after the answer, a second after 0 appears.
        for (var left = CountFrom; left >= 0; left--)
        {
            if (CountDownText is not null) CountDownText.Text = left.ToString(CultureInfo.InvariantCulture);
            yield return Wait.Seconds(1);
        }
        if (isClickable) OnCloseButton_Clicked();
    }

    private void Unreachable(string pUrl)
    {
        // A failure reported after the panel has closed is ignored, without even a log line.
        if (!IsAlive || isClicked) return;
        EngineLog.Error("Url is not reachable " + pUrl + " skip loading");
        isClickable = true;
        OnCloseButton_Clicked();
    }

    private void SetAlpha(float alpha)
    {
        if (WebviewCanvas?.Get<TransparencyGroup>() is { } group) group.Alpha = alpha;
    }
}
