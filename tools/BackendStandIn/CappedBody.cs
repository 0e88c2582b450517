using System.Text;
using Microsoft.AspNetCore.Http;

namespace Bakery.Tools.BackendStandIn;

/// <summary>
/// Reads a request body up to a cap. A longer body is still read to its end and dropped: answering
/// while the client is still sending and then closing resets the connection, and the client loses
/// the refusal, seeing only a broken upload.
/// </summary>
internal static class CappedBody
{
    /// <summary>The body as text, or null when it is over <paramref name="cap"/> bytes.</summary>
    public static async Task<string?> ReadAsync(HttpRequest request, long cap, CancellationToken token)
    {
        using var kept = new MemoryStream();
        var chunk = new byte[81920];
        var total = 0L;
        int read;
        while ((read = await request.Body.ReadAsync(chunk, token)) > 0)
        {
            total += read;
            if (total <= cap) kept.Write(chunk, 0, read);
        }
        if (total > cap) return null;
        kept.Position = 0;
        using var reader = new StreamReader(kept, Encoding.UTF8);
        return await reader.ReadToEndAsync(token);
    }
}
