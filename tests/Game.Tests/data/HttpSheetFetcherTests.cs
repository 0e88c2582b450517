/*
 * Sends real requests through HttpSheetFetcher to a SheetServer that lives for one test. A
 * failure, whether an error status or a timeout, comes back as a response with Succeeded false and
 * a text in Error, not as an exception.
 */
using Bakery.Game.Data.Master;

namespace Bakery.Game.Tests.data;

/// <summary>The real GET against a small server on this machine's loopback address.</summary>
public sealed class HttpSheetFetcherTests : IDisposable
{
    readonly SheetServer server = new();
    readonly string root;

    /// <summary>
    /// Adds the closing slash because the tests append relative paths directly.
    /// </summary>
    public HttpSheetFetcherTests() => root = server.BaseAddress + "/";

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
        // The short limit keeps the test quick, since the "hang" sheet gets no answer.
        var answer = await new HttpSheetFetcher(TimeSpan.FromMilliseconds(200)).GetAsync(root + "exec?sheetName=hang");
        Assert.False(answer.Succeeded);
        Assert.Equal("Request timeout", answer.Error);
    }

    public void Dispose() => server.Dispose();
}
