using System.Net;
using System.Text;
using Bakery.TestSupport;

namespace Bakery.Game.Tests.services.ads;

/// <summary>The publisher's "/ads/" endpoint on 127.0.0.1: it records each query and answers with the status and body set, or holds the answer.</summary>
internal sealed class AdConfigServer : LocalHttpServer
{
    private readonly List<string> _queries = [];

    public int Status { get; set; } = 200;
    public string Body { get; set; } = "{}";
    public TimeSpan Hold { get; set; }

    public IReadOnlyList<string> Queries
    {
        get { lock (_queries) return _queries.ToList(); }
    }

    protected override async Task Respond(HttpListenerContext context)
    {
        lock (_queries) _queries.Add(context.Request.RawUrl ?? "");
        try
        {
            if (Hold > TimeSpan.Zero) await Task.Delay(Hold, Stopping);
            await Write(context.Response, Status, Encoding.UTF8.GetBytes(Body));
        }
        catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or IOException or OperationCanceledException)
        {
            // The client gave up or the server is closing.
        }
    }
}
