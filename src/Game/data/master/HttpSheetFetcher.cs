namespace Bakery.Game.Data.Master;

/// <summary>
/// A plain GET with a time-out: without one, a server that never answers would leave a sheet
/// empty and its loader waiting for ever.
/// </summary>
public sealed class HttpSheetFetcher : ISheetFetcher
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(30);

    readonly TimeSpan timeout;

    // Made at the first fetch: sheets packed with the game never need the HTTP stack.
    HttpClient? client;

    public HttpSheetFetcher() : this(DefaultTimeout) { }

    public HttpSheetFetcher(TimeSpan timeout)
    {
        this.timeout = timeout;
    }

    public async Task<SheetResponse> GetAsync(string address)
    {
        try
        {
            var http = LazyInitializer.EnsureInitialized(ref client, () => new HttpClient { Timeout = timeout });
            using var response = await http.GetAsync(address).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
                return SheetResponse.Failed($"HTTP/1.1 {(int)response.StatusCode} {response.ReasonPhrase}");
            return SheetResponse.Ok(await response.Content.ReadAsStringAsync().ConfigureAwait(false));
        }
        catch (TaskCanceledException)
        {
            return SheetResponse.Failed("Request timeout");
        }
        catch (HttpRequestException ex)
        {
            return SheetResponse.Failed(ex.Message);
        }
    }
}
