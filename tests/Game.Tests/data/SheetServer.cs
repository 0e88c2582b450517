using System.Net;
using System.Text;
using Bakery.TestSupport;

namespace Bakery.Game.Tests.data;

/// <summary>
/// A sheet endpoint on loopback: one "inData" sheet, a 500 when the query says "broken", and no answer
/// until disposed when it says "hang".
/// </summary>
public sealed class SheetServer : LocalHttpServer
{
    protected override async Task Respond(HttpListenerContext context)
    {
        var query = context.Request.Url!.Query;
        if (query.Contains("hang", StringComparison.Ordinal))
        {
            try { await Task.Delay(Timeout.Infinite, Stopping); }
            catch (OperationCanceledException) { }
        }
        try
        {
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
        catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or IOException)
        {
            // The client gave up or the server is closing.
        }
    }
}
