using System.Net;
using System.Net.Sockets;
using System.Text;
using Bakery.Game.Data.Master;

namespace Bakery.Game.Tests.data;

/// <summary>The real GET against a small server on this machine's loopback address.</summary>
public sealed class HttpSheetFetcherTests : IDisposable
{
    readonly HttpListener listener = new();
    readonly TaskCompletionSource release = new();
    readonly string root;

    public HttpSheetFetcherTests()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        root = $"http://127.0.0.1:{port}/";
        listener.Prefixes.Add(root);
        listener.Start();
        _ = Serve();
    }

    async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception ex) when (ex is HttpListenerException or ObjectDisposedException)
            {
                return;
            }
            _ = Answer(context);
        }
    }

    async Task Answer(HttpListenerContext context)
    {
        var query = context.Request.Url!.Query;
        if (query.Contains("hang", StringComparison.Ordinal))
            await release.Task;
        if (query.Contains("broken", StringComparison.Ordinal))
        {
            context.Response.StatusCode = 500;
        }
        else
        {
            var body = Encoding.UTF8.GetBytes("""{"inData":[{"data":"あ","cost":"1","value":"2"}]}""");
            await context.Response.OutputStream.WriteAsync(body);
        }
        context.Response.Close();
    }

    [Fact]
    public async Task A_sheet_comes_back_as_its_text()
    {
        var answer = await new HttpSheetFetcher().GetAsync(root + "macros/s/id/exec?sheetName=inData");
        Assert.True(answer.Succeeded);
        Assert.Contains("\"あ\"", answer.Body);
    }

    [Fact]
    public async Task An_error_status_is_a_failure_with_its_text()
    {
        var answer = await new HttpSheetFetcher().GetAsync(root + "exec?sheetName=broken");
        Assert.False(answer.Succeeded);
        Assert.Equal("HTTP/1.1 500 Internal Server Error", answer.Error);
    }

    [Fact]
    public async Task A_server_that_never_answers_times_out()
    {
        var answer = await new HttpSheetFetcher(TimeSpan.FromMilliseconds(200)).GetAsync(root + "exec?sheetName=hang");
        Assert.False(answer.Succeeded);
        Assert.Equal("Request timeout", answer.Error);
    }

    public void Dispose()
    {
        release.TrySetResult();
        listener.Stop();
        listener.Close();
    }
}
