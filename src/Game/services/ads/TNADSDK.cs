/*
 * Sends ad commands to a native class through the platform bridge and turns the messages that come
 * back into C# calls. Instance makes the component on demand, and its Created registers the
 * message handlers, so they are in place before a command goes out. A show call stores its two
 * actions before sending; the close message then runs the success action and the failed message
 * the failure action, while the complete and click messages are only logged.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Platform;
using Bakery.Engine.Runtime;
using Bakery.Game.Services.Publisher;

namespace Bakery.Game.Services.Ads;

/// <summary>
/// The bridge to the publisher's ad SDK: calls go to its native class, answers come back as messages to
/// "TNADVessaMgr". A show request keeps its success and failure actions until the next request replaces them.
/// </summary>
public sealed class TNADSDK : Component
{
    public const string MGR_CLASS_NAME = PlatformClassNames.AdSdkBridge;
    public const string ReceiverName = "TNADVessaMgr";

    private static TNADSDK? s_instance;

    private Action? successAction;
    private Action? failAction;

    public enum TNADBannerGravity
    {
        TOP = 48,
        BOTTOM = 87,
    }

    /// <summary>The one bridge; made on an object of its own, kept across scenes, when there is none.</summary>
    public static TNADSDK Instance
    {
        get
        {
            // A bridge that was destroyed or belongs to an earlier world is not reused; a new one
            // is then made in the current world.
            if (s_instance is { IsAlive: true } alive && alive.World == World.Current) return alive;
            var world = World.Current ?? throw new InvalidOperationException("The ad SDK bridge needs a current world.");
            new SceneObject(world.Scenes.KeptLayer, ReceiverName).Add<TNADSDK>();
            // Relies on Created having run inside Add, since that is where the field is set.
            return s_instance!;
        }
    }

    private static PlatformBridge Bridge => GamePlatform.Services.Bridge;

    protected override void Created()
    {
        // A second bridge in the same world removes itself before it registers, so the first one
        // keeps receiving. One left over from another world does not block this one and is simply
        // replaced.
        if (s_instance is { IsAlive: true } other && other != this && other.World == World)
        {
            Object.Destroy();
            return;
        }
        s_instance = this;
        Bridge.RegisterReceiver(ReceiverName, new Dictionary<string, Action<string>>
        {
            ["onShowSuccessCallback"] = onShowSuccessCallback,
            ["onShowFailedCallback"] = onShowFailedCallback,
            ["onADCompleteCallback"] = onADCompleteCallback,
            ["onADClickCallback"] = onADClickCallback,
            ["onADCloseCallback"] = onADCloseCallback,
            ["onBannerLoadedCallback"] = _ => { },
            ["onBannerShowCallback"] = _ => { },
            ["onBannerCloseCallback"] = _ => { },
            ["onBannerErrorCallback"] = _ => { },
        }, this);
    }

    protected override void Destroyed()
    {
        // A duplicate that destroys itself also comes through here and must not clear the field of
        // the bridge in use.
        if (ReferenceEquals(s_instance, this)) s_instance = null;
    }

    public void Initialize() => Send("initialize");

    public void ShowInterstitialAd(Action? ok, Action? fail)
    {
        Hold(ok, fail);
        Send("showInterstitialAd");
    }

    public void ShowVideoAd(Action? ok, Action? fail)
    {
        Hold(ok, fail);
        Send("showVideoAd");
    }

    /// <summary>
    /// The enum's number is what crosses the bridge, so TOP is sent as 48; changing a value changes
    /// the message.
    /// </summary>
    public void SetBannerLayoutGravity(TNADBannerGravity gravity) => Send("setBannerLayoutGravity", (int)gravity);

    public void ShowBannerAd() => Send("showBannerAd");

    public void HideBannerAd() => Send("hideBannerAd");

    public void onShowSuccessCallback(string pStr) { }

    public void onShowFailedCallback(string pStr)
    {
        EngineLog.Info("onShowFailedCallback");
        if (failAction is null) EngineLog.Info("onShowFailedCallback - failAction is null");
        else failAction();
    }

    public void onADCompleteCallback(string pStr) => EngineLog.Info("onADCompleteCallback");

    public void onADClickCallback(string pStr) => EngineLog.Info("onADClickCallback");

    /// <summary>
    /// Success is reported here, when the ad closes, and not on the complete message.
    /// </summary>
    public void onADCloseCallback(string pStr)
    {
        EngineLog.Info("onADCloseCallback");
        if (successAction is null) EngineLog.Info("onADCloseCallback - successAction is null");
        else successAction();
    }

    /// <summary>
    /// Interstitials and videos share this one pair: a video asked for after an interstitial
    /// replaces both of its actions, and a null action replaces the old one too.
    /// </summary>
    private void Hold(Action? ok, Action? fail)
    {
        successAction = ok;
        failAction = fail;
    }

    // The SDK's bridge object is the class's own instance: "GetInstance" first, then the method on it.
    private static void Send(string method, params object?[] args)
    {
        Bridge.Call(MGR_CLASS_NAME, "GetInstance");
        Bridge.Call(MGR_CLASS_NAME, method, args);
    }
}
