using Bakery.Engine.Diagnostics;
using Bakery.Engine.Runtime;
using Bakery.Engine.Web;

namespace com.vantro.tnaddiction.services;

/// <summary>
/// The publisher's kit server over the engine's web client: the wrapped request as the one form field "params".
/// Registrations carry a name and an identity number, so only HTTPS (certificates checked) leaves the machine;
/// plain HTTP is allowed to the loopback address alone.
/// </summary>
public sealed class WebKitTransport(WebRequests web, Action<Action>? answerLater = null) : IKitTransport
{
    public const string ParamsField = "params";

    public static readonly WebTimeouts DefaultTimeouts = WebTimeouts.Seconds(3);

    public WebTimeouts Timeouts { get; set; } = DefaultTimeouts;

    /// <summary>A transport over its own web client, handed its answers on the world's frames.</summary>
    public static WebKitTransport ForWorld(World world)
    {
        var web = new WebRequests();
        web.RunOn(world);
        return new WebKitTransport(web, world.Post);
    }

    public void post(string url, string paramsBase64, Action<int, string> done)
    {
        if (!IsAllowed(url))
        {
            EngineLog.Error("WebKitTransport: the kit server address is not an https address; nothing is sent.");
            // Refused like an unreachable server: the answer still comes later, never inside the call.
            (answerLater ?? (answer => answer()))(() => done(0, ""));
            return;
        }
        web.PostForm(url, [KeyValuePair.Create(ParamsField, paramsBase64)],
            response => done(response.Outcome == WebOutcome.Answered ? response.Status : 0,
                response.Outcome == WebOutcome.Answered ? response.Text : ""), Timeouts);
    }

    private static bool IsAllowed(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) &&
        (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));
}
