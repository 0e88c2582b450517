using System.Net;
using System.Text;
using System.Web;
using Bakery.TestSupport;
using com.vantro.tnaddiction.offline;
using com.vantro.tnaddiction.services;

namespace Bakery.Game.Tests.antiaddiction;

/// <summary>What the scripted server answers one request with; a delay holds the answer back.</summary>
public sealed record ScriptedAnswer(int Status, byte[] Body, TimeSpan Delay = default)
{
    public static ScriptedAnswer Wrapped(string json) => new(200, Encoding.ASCII.GetBytes(KitCodec.Encode(json)));

    public static ScriptedAnswer Raw(int status, string body) => new(status, Encoding.UTF8.GetBytes(body));

    public static readonly ScriptedAnswer Held = new(200, [], Timeout.InfiniteTimeSpan);
}

/// <summary>
/// The kit's server on 127.0.0.1: it records the raw form and the unwrapped "params" of every request and
/// answers by the offline rules, or with the next scripted answer when one is queued.
/// </summary>
public sealed class ScriptedKitServer(OfflineKitServer rules) : LocalHttpServer
{
    private readonly List<(string Form, string Params)> _received = [];
    private readonly Queue<ScriptedAnswer> _script = new();

    public string Address => BaseAddress;

    public IReadOnlyList<(string Form, string Params)> Received
    {
        get { lock (_received) return _received.ToList(); }
    }

    public void Then(ScriptedAnswer answer)
    {
        lock (_script) _script.Enqueue(answer);
    }

    protected override async Task Respond(HttpListenerContext context)
    {
        try
        {
            string form;
            using (var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8))
                form = await reader.ReadToEndAsync();
            var wrapped = HttpUtility.ParseQueryString(form)[WebKitTransport.ParamsField] ?? "";
            var json = KitCodec.Decode(wrapped) ?? "";
            lock (_received) _received.Add((form, json));
            ScriptedAnswer? scripted;
            lock (_script) _script.TryDequeue(out scripted);
            var answer = scripted ?? ScriptedAnswer.Wrapped(rules.answer(json));
            if (answer.Delay != TimeSpan.Zero) await Task.Delay(answer.Delay, Stopping);
            if (context.Request.Url?.AbsolutePath != HttpService.PATH) answer = ScriptedAnswer.Raw(404, "");
            await Write(context.Response, answer.Status, answer.Body);
        }
        catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or IOException or OperationCanceledException)
        {
            // The client gave up or the server is closing.
        }
    }
}
