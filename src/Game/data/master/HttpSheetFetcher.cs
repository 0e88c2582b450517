namespace Bakery.Game.Data.Master;

/// <summary>
/// A plain GET with a time-out: without one, a server that never answers would leave a sheet
/// empty and its loader waiting for ever.
/// </summary>
public sealed class HttpSheetFetcher : ISheetFetcher
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(30);

    readonly HttpClient client;

    public HttpSheetFetcher() : this(DefaultTimeout) { }

    public HttpSheetFetcher(TimeSpan timeout)
    {
        client = new HttpClient { Timeout = timeout };
    }

    public async Task<SheetResponse> GetAsync(string address)
    {
        try
        {
            using var response = await client.GetAsync(address).ConfigureAwait(false);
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
