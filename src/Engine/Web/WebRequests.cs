using System.Collections.Concurrent;
using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Text;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Imaging;
using Bakery.Engine.Runtime;

namespace Bakery.Engine.Web;

/// <summary>
/// The game's web client over one shared HttpClient. Requests run on workers; their results wait
/// in a queue until the frame loop calls <see cref="Pump"/>, so callbacks and awaited continuations
/// only ever see the game on its own thread.
/// </summary>
/// <remarks>
/// Certificates are always checked (no validation hook is ever set), bodies are capped at
/// <see cref="MaxBodyBytes"/>, redirects at <see cref="MaxRedirects"/>, and nothing is cached.
/// </remarks>
public sealed class WebRequests : IDisposable
{
    public const int MaxBodyBytes = 16 * 1024 * 1024;
    public const int MaxRedirects = 5;

    private static readonly HttpRequestOptionsKey<TimeSpan> ConnectTimeoutKey = new("Bakery.ConnectTimeout");

    // Made at the first request: most runs send none, and the HTTP stack's code and libraries are megabytes.
    private HttpClient? _client;
    private bool _disposed;
    private readonly ConcurrentQueue<Action> _finished = new();
    private int _inFlight;

    private HttpClient Client
    {
        get
        {
            ObjectDisposedException.ThrowIf(Volatile.Read(ref _disposed), this);
            var client = LazyInitializer.EnsureInitialized(ref _client, MakeClient);
            // Disposed while this one was being made: it goes too.
            if (Volatile.Read(ref _disposed)) Interlocked.Exchange(ref _client, null)?.Dispose();
            ObjectDisposedException.ThrowIf(Volatile.Read(ref _disposed), this);
            return client;
        }
    }

    private static HttpClient MakeClient()
    {
        var handler = new SocketsHttpHandler
        {
            AllowAutoRedirect = true,
            MaxAutomaticRedirections = MaxRedirects,
            AutomaticDecompression = DecompressionMethods.All,
            UseCookies = false,
            PooledConnectionLifetime = TimeSpan.FromMinutes(2),
            ConnectCallback = ConnectAsync,
        };
        // Time-outs are per call, set on each request's own cancellation.
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    /// <summary>Requests sent whose callbacks have not run yet.</summary>
    public int Pending => Volatile.Read(ref _inFlight);

    /// <summary>Finished requests waiting for the next <see cref="Pump"/>.</summary>
    public int WaitingForPump => _finished.Count;

    /// <summary>What a request without time-outs of its own gets; tests shorten it.</summary>
    internal WebTimeouts FallbackTimeouts { get; set; } = WebTimeouts.Fallback;

    public WebCall Get(string url, Action<WebResponse> done, WebTimeouts? timeouts = null) =>
        Start(url, () => new HttpRequestMessage(HttpMethod.Get, url), timeouts, false, done);

    /// <summary>A GET whose successful answer is decoded as a picture on the worker.</summary>
    public WebCall GetPicture(string url, Action<WebResponse> done, WebTimeouts? timeouts = null) =>
        Start(url, () => new HttpRequestMessage(HttpMethod.Get, url), timeouts, true, done);

    /// <summary>A POST of an URL-encoded form.</summary>
    public WebCall PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields, Action<WebResponse> done, WebTimeouts? timeouts = null)
    {
        var copy = fields.ToList();
        return Start(url, () => new HttpRequestMessage(HttpMethod.Post, url) { Content = new FormUrlEncodedContent(copy) }, timeouts, false, done);
    }

    /// <summary>A POST of a multipart form, its parts in the order given.</summary>
    public WebCall PostMultipart(string url, IEnumerable<MultipartField> parts, Action<WebResponse> done, WebTimeouts? timeouts = null)
    {
        var copy = parts.ToList();
        return Start(url, () => new HttpRequestMessage(HttpMethod.Post, url) { Content = BuildMultipart(copy) }, timeouts, false, done);
    }

    /// <summary>A POST of a JSON body, with extra request headers (a session ticket, say).</summary>
    public WebCall PostJson(string url, string json, IEnumerable<KeyValuePair<string, string>>? headers, Action<WebResponse> done, WebTimeouts? timeouts = null)
    {
        var extra = headers?.ToList() ?? [];
        return Start(url, () =>
        {
            var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = new StringContent(json, Encoding.UTF8, "application/json") };
            foreach (var (name, value) in extra) request.Headers.TryAddWithoutValidation(name, value);
            return request;
        }, timeouts, false, done);
    }

    public Task<WebResponse> GetAsync(string url, WebTimeouts? timeouts = null) =>
        Await(done => Get(url, done, timeouts));

    public Task<WebResponse> GetPictureAsync(string url, WebTimeouts? timeouts = null) =>
        Await(done => GetPicture(url, done, timeouts));

    public Task<WebResponse> PostFormAsync(string url, IEnumerable<KeyValuePair<string, string>> fields, WebTimeouts? timeouts = null) =>
        Await(done => PostForm(url, fields, done, timeouts));

    public Task<WebResponse> PostMultipartAsync(string url, IEnumerable<MultipartField> parts, WebTimeouts? timeouts = null) =>
        Await(done => PostMultipart(url, parts, done, timeouts));

    /// <summary>
    /// Hands every finished request to its callback. Called once per frame by the frame loop;
    /// requests that finish while it runs wait for the next frame.
    /// </summary>
    public void Pump()
    {
        for (var count = _finished.Count; count > 0 && _finished.TryDequeue(out var deliver); count--)
            deliver();
    }

    /// <summary>Pumps once a frame in the world's main-thread phase, so results arrive before the frame's components run.</summary>
    public void RunOn(World world) => world.AddHook(FramePhase.MainThreadQueue, _ => Pump());

    public void Dispose()
    {
        Volatile.Write(ref _disposed, true);
        Interlocked.Exchange(ref _client, null)?.Dispose();
    }

    // The task completes inside Pump, so an await resumes on the frame loop, or on the caller's
    // synchronisation context where it had one.
    private static Task<WebResponse> Await(Func<Action<WebResponse>, WebCall> send)
    {
        var source = new TaskCompletionSource<WebResponse>();
        send(source.SetResult);
        return source.Task;
    }

    private WebCall Start(string url, Func<HttpRequestMessage> build, WebTimeouts? timeouts, bool picture, Action<WebResponse> done)
    {
        var call = new WebCall(url);
        Interlocked.Increment(ref _inFlight);
        _ = Task.Run(async () =>
        {
            WebResponse response;
            try { response = await Run(url, build, timeouts, picture, call.AbortToken).ConfigureAwait(false); }
            catch (Exception e)
            {
                // Whatever went wrong, the caller still hears of it on the frame loop.
                response = new WebResponse(url, WebOutcome.NetworkError, 0, [], e.Message);
            }
            _finished.Enqueue(() => Deliver(call, response, timeouts == null, done));
        });
        return call;
    }

    // Logged here rather than on the worker: log listeners belong to the game's thread too.
    private void Deliver(WebCall call, WebResponse response, bool setNoTimeout, Action<WebResponse> done)
    {
        Interlocked.Decrement(ref _inFlight);
        call.Finish();
        if (response.Outcome == WebOutcome.BodyTooLarge)
            EngineLog.Warning($"Web answer from {response.Url} is over {MaxBodyBytes} bytes; dropped.");
        else if (response.Outcome is WebOutcome.RequestTimedOut or WebOutcome.ConnectTimedOut && setNoTimeout)
            EngineLog.Error($"Web request to {response.Url} set no time-out and had {response.Error}; given up.");
        try { done(response); }
        catch (Exception e) { EngineLog.Error($"Web request callback for {response.Url} failed: {e}"); }
    }

    private async Task<WebResponse> Run(string url, Func<HttpRequestMessage> build, WebTimeouts? timeouts, bool picture, CancellationToken abort)
    {
        var limits = timeouts ?? FallbackTimeouts;
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(abort);
        deadline.CancelAfter(limits.Request);
        try
        {
            using var request = build();
            request.Headers.CacheControl = new CacheControlHeaderValue { NoCache = true, NoStore = true };
            request.Headers.Pragma.Add(new NameValueHeaderValue("no-cache"));
            request.Options.Set(ConnectTimeoutKey, limits.Connect);

            using var answer = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token).ConfigureAwait(false);
            var status = (int)answer.StatusCode;
            var body = await ReadCapped(answer.Content, deadline.Token).ConfigureAwait(false);
            if (body == null)
                return new WebResponse(url, WebOutcome.BodyTooLarge, status, [], $"answer body over {MaxBodyBytes} bytes");
            var error = answer.IsSuccessStatusCode ? "" : $"HTTP {status} {answer.ReasonPhrase}".TrimEnd();
            if (picture && answer.IsSuccessStatusCode)
            {
                if (!PictureDecoder.TryDecode(body, out var decoded, out var decodeError))
                    return new WebResponse(url, WebOutcome.NotAPicture, status, body, decodeError);
                return new WebResponse(url, WebOutcome.Answered, status, body, "", decoded);
            }
            return new WebResponse(url, WebOutcome.Answered, status, body, error);
        }
        catch (OperationCanceledException) when (abort.IsCancellationRequested)
        {
            return new WebResponse(url, WebOutcome.Aborted, 0, [], "request aborted");
        }
        catch (OperationCanceledException)
        {
            return new WebResponse(url, WebOutcome.RequestTimedOut, 0, [], $"no answer within {limits.Request.TotalSeconds:0.###} s");
        }
        catch (HttpRequestException e) when (FindConnectTimeout(e) is { } late)
        {
            return new WebResponse(url, WebOutcome.ConnectTimedOut, 0, [], late.Message);
        }
        catch (HttpRequestException e)
        {
            return new WebResponse(url, WebOutcome.NetworkError, 0, [], e.Message);
        }
    }

    /// <summary>The whole body, or null when it is over the cap; stops reading as soon as it is.</summary>
    private static async Task<byte[]?> ReadCapped(HttpContent content, CancellationToken token)
    {
        if (content.Headers.ContentLength is > MaxBodyBytes) return null;
        await using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var buffer = new MemoryStream();
        var chunk = new byte[81920];
        int read;
        while ((read = await stream.ReadAsync(chunk, token).ConfigureAwait(false)) > 0)
        {
            if (buffer.Length + read > MaxBodyBytes) return null;
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }

    private static HttpContent BuildMultipart(List<MultipartField> parts)
    {
        var form = new MultipartFormDataContent();
        foreach (var part in parts)
            form.Add(new StringContent(part.Text, Encoding.UTF8, "text/plain"), part.Name);
        return form;
    }

    private static async ValueTask<Stream> ConnectAsync(SocketsHttpConnectionContext context, CancellationToken token)
    {
        var limit = context.InitialRequestMessage.Options.TryGetValue(ConnectTimeoutKey, out var t) ? t : WebTimeouts.Fallback.Connect;
        using var late = CancellationTokenSource.CreateLinkedTokenSource(token);
        late.CancelAfter(limit);
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(context.DnsEndPoint, late.Token).ConfigureAwait(false);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch (OperationCanceledException) when (!token.IsCancellationRequested)
        {
            socket.Dispose();
            throw new ConnectTimeoutException($"could not connect within {limit.TotalSeconds:0.###} s");
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    private static ConnectTimeoutException? FindConnectTimeout(Exception e)
    {
        for (Exception? inner = e; inner != null; inner = inner.InnerException)
            if (inner is ConnectTimeoutException found) return found;
        return null;
    }

    private sealed class ConnectTimeoutException(string message) : IOException(message);
}
