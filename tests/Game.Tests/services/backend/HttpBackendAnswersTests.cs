/*
 * Runs the HTTP backend client against a small web server on the loopback address that gives one
 * prepared answer to whatever call is posted. A test sets the status and body, starts a call, then
 * steps the frame loop until a callback has run. The loop has to be stepped because the web
 * requests are attached to it. Each test gets its own server, loop and requests, since xUnit
 * builds a new instance of the class per test.
 */
using Bakery.Engine.Web;
using Bakery.Game.Services.Backend;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Bakery.Game.Tests.services.backend;

/// <summary>Answers that are not what a call expects end in its error callback.</summary>
public sealed class HttpBackendAnswersTests : IAsyncLifetime
{
    private readonly FrameLoop _loop = new();
    private readonly WebRequests _web = new();
    private WebApplication? _app;
    /// <summary>
    /// The server reads this when a request arrives, so a test must set it before it starts its
    /// call.
    /// </summary>
    private (int Status, string Body) _next;

    public async Task InitializeAsync()
    {
        var builder = WebApplication.CreateSlimBuilder();
        // Port 0 lets the system pick a free port, so test runs do not collide on a fixed one.
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        builder.Logging.ClearProviders();
        _app = builder.Build();
        _app.MapPost("/Client/{call}", async (HttpContext context) =>
        {
            context.Response.StatusCode = _next.Status;
            await context.Response.WriteAsync(_next.Body);
        });
        await _app.StartAsync();
        _loop.Attach(_web);
    }

    public async Task DisposeAsync()
    {
        _web.Dispose();
        await _app!.DisposeAsync();
    }

    /// <summary>
    /// The real port is known once the server has started, so this must not be read before
    /// InitializeAsync is done.
    /// </summary>
    private string Address => _app!.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();

    /// <summary>
    /// A 200 with a missing ticket, a wrongly typed flag or no JSON is InvalidResponse. A failure
    /// status gives the error name in its body, or HttpError when the body holds none.
    /// </summary>
    [Theory]
    [InlineData(200, """{"code":200,"data":{"PlayerId":"P"}}""", "InvalidResponse")]
    [InlineData(200, """{"code":200,"data":{"PlayerId":"P","SessionTicket":"T","NewlyCreated":"yes"}}""", "InvalidResponse")]
    [InlineData(200, "not json", "InvalidResponse")]
    [InlineData(500, "<html>oops</html>", "HttpError")]
    [InlineData(400, """{"code":400,"error":"AccountBanned","errorMessage":"no"}""", "AccountBanned")]
    public void Bad_login_answers_end_in_the_error_callback(int status, string body, string error)
    {
        _next = (status, body);
        var client = new HttpBackend(Address, _web);
        BackendError? failure = null;
        var answered = false;
        client.LoginWithCustomID("ABCD-EFGH-JKMN-PQRS", true, _ => answered = true, e => failure = e);

        // Waiting for either callback lets a wrongly accepted answer fail at the assertion below
        // instead of keeping the loop waiting.
        _loop.Until(() => answered || failure != null);

        Assert.False(answered);
        Assert.Equal(error, failure!.Error);
        Assert.Equal(status, failure.HttpStatus);
    }

    [Fact]
    public void Player_data_with_a_record_that_is_no_string_is_an_error()
    {
        // The record's Value is the number 5 where a string is expected, though the answer is
        // otherwise well formed.
        _next = (200, """{"code":200,"data":{"Data":{"GameData":{"Value":5}}}}""");
        var client = new HttpBackend(Address, _web);
        BackendError? failure = null;
        client.GetUserData(_ => Assert.Fail("read as data"), e => failure = e);
        _loop.Until(() => failure != null);
        Assert.Equal("InvalidResponse", failure!.Error);
    }

    [Fact]
    public void An_unreachable_server_is_a_connection_error()
    {
        var client = new HttpBackend("http://127.0.0.1:1", _web, WebTimeouts.Seconds(2));
        BackendError? failure = null;
        client.GetTitleData(_ => Assert.Fail("answered"), e => failure = e);
        _loop.Until(() => failure != null);
        Assert.Equal("ConnectionError", failure!.Error);
    }
}
