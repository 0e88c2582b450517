/*
 * Sends real HTTP requests through WebRequests to a loopback server and checks what comes back:
 * outcome, status, body, log lines and the moment and thread of delivery. An exchange ends in the
 * background, but its callback runs only when Pump is called or when a world given to RunOn steps.
 * Tests therefore send, wait until WaitingForPump shows the answer, then pump; the Run helper does
 * these three in that order. WaitUntilFinished never pumps, so a test can look at the state
 * between the end of the exchange and its delivery.
 */
using System.Text;
using System.Web;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Imaging;
using Bakery.Engine.Runtime;
using Bakery.Engine.Tests.Support;
using Bakery.Engine.Web;
using StbImageWriteSharp;

namespace Bakery.Engine.Tests.Web;

/// <summary>
/// Test classes in one xUnit collection do not run in parallel with each other, so the log lines
/// counted here are not mixed with those of another class in the collection.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class WebRequestsTests : IDisposable
{
    /// <summary>
    /// The first number limits connecting, the second the request. Both lie under the 20 seconds of
    /// WaitUntilFinished, so a stalled exchange ends as a response the test can inspect and not as
    /// a TimeoutException.
    /// </summary>
    private static readonly WebTimeouts Quick = WebTimeouts.Seconds(5, 10);

    private readonly LoopbackServer _server = new(TinyPng());
    private readonly WebRequests _web = new();
    private readonly LogCapture _log = new();

    /// <summary>
    /// xUnit builds a new instance for each test and disposes it afterwards. The client goes before
    /// the server, so no request is still using the server when it closes.
    /// </summary>
    public void Dispose()
    {
        _log.Dispose();
        _web.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void Get_result_reaches_its_callback_only_on_pump_on_the_pumping_thread()
    {
        WebResponse? seen = null;
        var thread = -1;
        var call = _web.Get(_server.Url("/hello"), r =>
        {
            seen = r;
            thread = Environment.CurrentManagedThreadId;
        }, Quick);

        // The exchange is over after this line but nothing has pumped, so the two checks below
        // prove that a finished answer alone neither runs the callback nor sets IsDone.
        WaitUntilFinished(1);
        Assert.Null(seen);
        Assert.False(call.IsDone);

        _web.Pump();

        Assert.NotNull(seen);
        Assert.True(call.IsDone);
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
        Assert.True(seen.IsSuccess);
        Assert.Equal(200, seen.Status);
        Assert.Equal("hello bakery", seen.Text);
        Assert.Equal(0, _web.Pending);
    }

    [Fact]
    public void A_world_hands_results_to_callbacks_and_awaits_in_its_frames()
    {
        var world = new World();
        // From here on stepping the world does the delivery; this test makes no Pump call of its
        // own.
        _web.RunOn(world);
        WebResponse? seen = null;
        _web.Get(_server.Url("/hello"), r => seen = r, Quick);
        WaitUntilFinished(1);
        Assert.Null(seen);

        string? awaited = null;
        world.Post(async () => awaited = (await _web.GetAsync(_server.Url("/hello"), Quick)).Text);
        // One step must be enough for the first request, because WaitUntilFinished has already
        // seen its answer waiting. The awaited one has no such guarantee and gets the loop below.
        world.Step(0.016);
        Assert.Equal("hello bakery", seen?.Text);

        // The awaiting code resumes through the world's frames once its answer is in; frames run until then,
        // since the answer may land before or after any one of them.
        var until = DateTime.UtcNow.AddSeconds(20);
        // The deadline turns a lost answer into a failed assertion on a null text; without it the
        // loop would hang the test run.
        while (awaited == null && DateTime.UtcNow < until)
        {
            world.Step(0.016);
            Thread.Sleep(1);
        }
        Assert.Equal("hello bakery", awaited);
    }

    [Fact]
    public void Form_post_sends_url_encoded_fields_and_asks_for_no_cache()
    {
        // The value holds +, / and = on purpose: a + sent unescaped would decode to a space in a
        // url-encoded form, and the comparison below would fail.
        var fields = new Dictionary<string, string> { ["params"] = "eyJzdGF0ZSI6ImxvZ2luIn0+/=", ["amount"] = "600" };
        var response = Run(done => _web.PostForm(_server.Url("/echo"), fields, done, Quick));

        Assert.True(response.IsSuccess);
        // The echo answers with the method and content type on the first line, the cache header on
        // the second and the request body after that. The limit of 3 keeps line breaks inside the
        // body in the last piece.
        var lines = response.Text.Split('\n', 3);
        Assert.Equal("POST application/x-www-form-urlencoded", lines[0]);
        Assert.Contains("no-cache", lines[1]);
        var form = HttpUtility.ParseQueryString(lines[2]);
        Assert.Equal("eyJzdGF0ZSI6ImxvZ2luIn0+/=", form["params"]);
        Assert.Equal("600", form["amount"]);
    }

    [Fact]
    public void Multipart_post_sends_four_named_parts_in_order()
    {
        // Three lines of 76 characters joined by two CRLF pairs, 232 characters in all, show that
        // line breaks inside a field arrive unchanged.
        var longText = string.Join("\r\n", Enumerable.Repeat(new string('A', 76), 3));
        var parts = new[]
        {
            new MultipartField("data", "eyJHYW1lSUQiOiIxIn0="),
            new MultipartField("game", longText),
            new MultipartField("log", "e30="),
            new MultipartField("message", "Null"),
        };
        var response = Run(done => _web.PostMultipart(_server.Url("/echo"), parts, done, Quick));

        Assert.True(response.IsSuccess);
        var (contentType, received) = ParseMultipart(response.Text);
        Assert.StartsWith("multipart/form-data", contentType);
        Assert.Equal(["data", "game", "log", "message"], received.Select(p => p.Name));
        Assert.Equal(["eyJHYW1lSUQiOiIxIn0=", longText, "e30=", "Null"], received.Select(p => p.Content));
    }

    [Fact]
    public void Slow_answer_past_the_callers_time_out_fails_as_timed_out_without_error_log()
    {
        // Connecting may take 2 seconds but the request only 0.3, so it is the second limit that
        // runs out. The caller chose it, so no error is logged, unlike in the fallback test below.
        var response = Run(done => _web.Get(_server.Url("/slow"), done, WebTimeouts.Seconds(2, 0.3)));

        Assert.Equal(WebOutcome.RequestTimedOut, response.Outcome);
        Assert.Equal(0, response.Status);
        Assert.False(response.IsSuccess);
        Assert.Empty(_log.Lines(LogLevel.Error, "/slow"));
    }

    [Fact]
    public void Request_without_time_out_gets_the_fallback_and_logs_an_error_on_the_frame_loop()
    {
        _web.FallbackTimeouts = WebTimeouts.Seconds(0.3);
        WebResponse? response = null;
        _web.Get(_server.Url("/slow"), r => response = r);
        WaitUntilFinished(1);
        // The time-out has already happened, yet nothing is logged: the error is written during
        // Pump, on the thread that pumps.
        Assert.Empty(_log.Lines(LogLevel.Error, "/slow"));

        _web.Pump();

        Assert.Equal(WebOutcome.RequestTimedOut, response?.Outcome);
        Assert.Contains(_log.Lines(LogLevel.Error, "/slow"), e => e.Message.Contains("set no time-out"));
    }

    [Fact]
    public void Request_without_time_out_that_cannot_connect_also_logs_an_error()
    {
        using var stuck = StuckListener.Open();
        // The short limit is now the one for connecting, so the outcome must be ConnectTimedOut;
        // the 10 seconds for the request are out of reach.
        _web.FallbackTimeouts = WebTimeouts.Seconds(0.3, 10);

        var response = Run(done => _web.Get($"http://127.0.0.1:{stuck.Port}/stuck", done));

        Assert.Equal(WebOutcome.ConnectTimedOut, response.Outcome);
        Assert.Contains(_log.Lines(LogLevel.Error, "/stuck"), e => e.Message.Contains("set no time-out"));
    }

    [Theory]
    [InlineData("/missing", 404)]
    [InlineData("/server-error", 500)]
    public void Error_status_is_an_answer_but_no_success(string path, int status)
    {
        // Answered says only that the server replied; IsSuccess also depends on the status, so
        // callers must not take one for the other.
        var response = Run(done => _web.Get(_server.Url(path), done, Quick));

        Assert.Equal(WebOutcome.Answered, response.Outcome);
        Assert.Equal(status, response.Status);
        Assert.False(response.IsSuccess);
        Assert.StartsWith($"HTTP {status}", response.Error);
    }

    [Theory]
    [InlineData("/huge-declared")]
    [InlineData("/huge-streamed")]
    public void Body_over_the_cap_fails_cleanly(string path)
    {
        // Both paths must end with an empty Body, so a caller never receives the part that was
        // read before the cap was hit.
        var response = Run(done => _web.Get(_server.Url(path), done, Quick));

        Assert.Equal(WebOutcome.BodyTooLarge, response.Outcome);
        Assert.False(response.IsSuccess);
        Assert.Empty(response.Body);
        Assert.NotEmpty(_log.Lines(LogLevel.Warning, path));
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void Redirects_are_followed_at_most_five_times(int hops, bool lands)
    {
        // With 5 hops the last redirect followed leads to the page. With 6 the limit is used up
        // one hop short, and the caller gets that 302 itself as an answer and not as a network
        // error.
        var response = Run(done => _web.Get(_server.Url($"/redirect/{hops}"), done, Quick));

        Assert.Equal(lands, response.IsSuccess);
        if (lands) Assert.Equal("landed", response.Text);
        else Assert.Equal(302, response.Status);
    }

    [Fact]
    public void Body_that_is_not_utf8_reads_with_replacement_characters()
    {
        var response = Run(done => _web.Get(_server.Url("/not-utf8"), done, Quick));

        Assert.True(response.IsSuccess);
        // 0xFF and 0xFE can never occur in UTF-8, so each becomes one U+FFFD in Text, while Body
        // keeps the four bytes as they were sent.
        Assert.Equal([0x61, 0xFF, 0xFE, 0x62], response.Body);
        Assert.Equal("a\uFFFD\uFFFDb", response.Text);
    }

    [Fact]
    public void Server_that_never_takes_the_connection_fails_on_the_connect_time_out()
    {
        using var stuck = StuckListener.Open();

        // The request limit is far longer than the connect limit, so the outcome shows which of
        // the two ended the call.
        var response = Run(done => _web.Get($"http://127.0.0.1:{stuck.Port}/hello", done, WebTimeouts.Seconds(0.3, 10)));

        Assert.Equal(WebOutcome.ConnectTimedOut, response.Outcome);
        Assert.Equal(0, response.Status);
    }

    [Fact]
    public void Refused_connection_is_a_network_error()
    {
        // Opening a server and closing it again yields a port that was free a moment ago and has
        // no listener now. The address is read before Dispose, while the server still has its
        // port.
        var closedPort = new LoopbackServer();
        var url = closedPort.Url("/hello");
        closedPort.Dispose();

        var response = Run(done => _web.Get(url, done, Quick));

        Assert.Equal(WebOutcome.NetworkError, response.Outcome);
        Assert.Equal(0, response.Status);
        Assert.NotEmpty(response.Error);
    }

    [Fact]
    public void A_request_after_dispose_ends_as_a_network_error_whether_or_not_one_was_sent_before()
    {
        foreach (var sentBefore in new[] { false, true })
        {
            // Uses its own instance because it is disposed halfway through. Run still waits and
            // pumps after that, so WaitingForPump and Pump have to keep working on a disposed
            // WebRequests for the failure to reach its callback.
            var web = new WebRequests();
            if (sentBefore) Assert.Equal(WebOutcome.Answered, Run(web, done => web.Get(_server.Url("/hello"), done, Quick)).Outcome);
            web.Dispose();

            var response = Run(web, done => web.Get(_server.Url("/hello"), done, Quick));

            Assert.Equal(WebOutcome.NetworkError, response.Outcome);
            Assert.Contains("disposed", response.Error, StringComparison.OrdinalIgnoreCase);
        }
    }

    [Theory]
    [InlineData("/picture", WebOutcome.Answered)]
    [InlineData("/hello", WebOutcome.NotAPicture)]
    public void Picture_request_decodes_the_answer_to_rgba(string path, WebOutcome outcome)
    {
        var response = Run(done => _web.GetPicture(_server.Url(path), done, Quick));

        Assert.Equal(outcome, response.Outcome);
        if (outcome == WebOutcome.Answered)
        {
            Assert.NotNull(response.Picture);
            Assert.Equal((3, 2), (response.Picture.Width, response.Picture.Height));
            // The first pixel TinyPng writes, with i = 0: full red, no green or blue, opaque.
            Assert.Equal(new byte[] { 255, 0, 0, 255 }, response.Picture.Rgba[..4]);
        }
        else
        {
            Assert.Null(response.Picture);
            Assert.False(response.IsSuccess);
        }
    }

    [Fact]
    public void Aborted_request_still_ends_through_its_callback()
    {
        WebResponse? seen = null;
        var call = _web.Get(_server.Url("/slow"), r => seen = r, Quick);
        // Aborting does not skip delivery: the call still counts in WaitingForPump and its
        // callback runs on the next Pump, so a caller can rely on one way to learn of the end.
        call.Abort();
        WaitUntilFinished(1);
        _web.Pump();

        Assert.Equal(WebOutcome.Aborted, seen?.Outcome);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_rest_are_still_delivered()
    {
        var second = false;
        _web.Get(_server.Url("/hello"), _ => throw new InvalidOperationException("boom"), Quick);
        _web.Get(_server.Url("/hello"), _ => second = true, Quick);
        // Waiting for both answers puts the throwing callback and the other one into the same
        // Pump.
        WaitUntilFinished(2);

        _web.Pump();

        Assert.True(second);
        Assert.NotEmpty(_log.Lines(LogLevel.Error, "boom"));
    }

    [Fact]
    public void Awaited_request_resumes_on_the_callers_synchronisation_context()
    {
        var context = new QueuedContext();
        var previous = SynchronizationContext.Current;
        WebResponse? result = null;
        SynchronizationContext? resumedOn = null;
        Task flow;
        // An await captures the context that is current when it suspends, so the queue is
        // installed only while Fetch runs up to its await. The finally block restores the old
        // context before the test goes on.
        SynchronizationContext.SetSynchronizationContext(context);
        try
        {
            flow = Fetch();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }

        WaitUntilFinished(1);
        Assert.Null(result);
        // Pumping completes the awaited task but only posts the rest of Fetch to the captured
        // context, so the result stays null until RunPosted.
        _web.Pump();
        Assert.Null(result);

        context.RunPosted();

        Assert.True(flow.IsCompletedSuccessfully);
        Assert.Same(context, resumedOn);
        Assert.Equal("hello bakery", result?.Text);

        async Task Fetch()
        {
            result = await _web.GetAsync(_server.Url("/hello"), Quick);
            resumedOn = SynchronizationContext.Current;
        }
    }

    private WebResponse Run(Func<Action<WebResponse>, WebCall> send) => Run(_web, send);

    /// <summary>
    /// Sends one request, waits for it and delivers it. It expects no other finished answer waiting
    /// in the same instance, since that one would satisfy the count of 1 too early and the callback
    /// might not have run by the throw below.
    /// </summary>
    private static WebResponse Run(WebRequests web, Func<Action<WebResponse>, WebCall> send)
    {
        WebResponse? seen = null;
        send(r => seen = r);
        WaitUntilFinished(web, 1);
        web.Pump();
        return seen ?? throw new InvalidOperationException("callback did not run on pump");
    }

    // Waits for the real network exchange to end; the delivery itself is what Pump does.
    private void WaitUntilFinished(int count) => WaitUntilFinished(_web, count);

    /// <summary>
    /// Polls every 5 ms until at least count answers await delivery, and throws after 20 seconds so
    /// a lost request fails its test and does not hang it.
    /// </summary>
    private static void WaitUntilFinished(WebRequests web, int count)
    {
        var until = DateTime.UtcNow.AddSeconds(20);
        while (web.WaitingForPump < count)
        {
            if (DateTime.UtcNow > until) throw new TimeoutException("request did not finish");
            Thread.Sleep(5);
        }
    }

    /// <summary>
    /// Splits the echoed body at its boundary. The piece before the first boundary is skipped, and
    /// the closing one is known by the "--" that follows it. A section reads CRLF, headers, blank
    /// line, content, CRLF: content starts 4 characters after the blank line's index, and ^2 drops
    /// the CRLF that belongs to the next boundary.
    /// </summary>
    private static (string ContentType, List<(string Name, string Content)> Parts) ParseMultipart(string echo)
    {
        var lines = echo.Split('\n', 3);
        var contentType = lines[0]["POST ".Length..];
        var boundary = "--" + contentType.Split("boundary=")[1].Trim('"');
        var parts = new List<(string, string)>();
        foreach (var section in lines[2].Split(boundary).Skip(1))
        {
            if (section.StartsWith("--", StringComparison.Ordinal)) break;
            var split = section.IndexOf("\r\n\r\n", StringComparison.Ordinal);
            var headers = section[..split];
            var content = section[(split + 4)..^2];
            // Cuts at the next parameter or header line and strips quotes, so name=data and
            // name="data" both give data.
            var name = headers.Split("name=")[1].Split(';', '\r')[0].Trim('"');
            parts.Add((name, content));
        }
        return (contentType, parts);
    }

    /// <summary>
    /// Encodes a 3 × 2 RGBA picture, 24 bytes of pixels. Green rises by 40 a pixel, from 0 to 200,
    /// which stays within a byte.
    /// </summary>
    private static byte[] TinyPng()
    {
        var rgba = new byte[3 * 2 * 4];
        for (var i = 0; i < 6; i++) rgba.AsSpan(i * 4, 4).Set(255, (byte)(i * 40), 0, 255);
        using var stream = new MemoryStream();
        new ImageWriter().WritePng(rgba, 3, 2, ColorComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }

    /// <summary>
    /// A context that runs nothing by itself: posted work waits until the test calls RunPosted,
    /// which makes the moment and thread of resumption visible.
    /// </summary>
    private sealed class QueuedContext : SynchronizationContext
    {
        private readonly Queue<(SendOrPostCallback, object?)> _posted = new();

        public override void Post(SendOrPostCallback d, object? state)
        {
            lock (_posted) _posted.Enqueue((d, state));
        }

        /// <summary>
        /// Runs until the queue is empty, including work posted by the callbacks themselves, with
        /// this context current so that resumed code sees it. The previous context comes back even
        /// when a callback throws.
        /// </summary>
        public void RunPosted()
        {
            var previous = Current;
            SetSynchronizationContext(this);
            try
            {
                while (true)
                {
                    (SendOrPostCallback, object?) next;
                    // The lock covers only the dequeue; the callback runs outside it, so other
                    // threads can post meanwhile.
                    lock (_posted)
                    {
                        if (_posted.Count == 0) return;
                        next = _posted.Dequeue();
                    }
                    next.Item1(next.Item2);
                }
            }
            finally
            {
                SetSynchronizationContext(previous);
            }
        }
    }
}

internal static class SpanFill
{
    /// <summary>
    /// Writes the first four bytes of the span, so it needs a length of at least 4; a shorter one
    /// throws.
    /// </summary>
    public static void Set(this Span<byte> span, byte r, byte g, byte b, byte a)
    {
        span[0] = r;
        span[1] = g;
        span[2] = b;
        span[3] = a;
    }
}
