namespace Bakery.Game.Services.Report;

/// <summary>
/// Where problem reports go: the scheme and host of the developers' report endpoint. None is shipped;
/// whoever runs a build that reports sets it. Only https is accepted, plain http for loopback tests.
/// </summary>
public static class ReportEndpoint
{
    public static string? BaseAddress { get; set; }

    /// <summary>The base address without a trailing "/", or null with the reason it cannot be used.</summary>
    public static string? Resolve(string? baseAddress, out string problem)
    {
        problem = "";
        if (string.IsNullOrWhiteSpace(baseAddress))
        {
            problem = "no report endpoint is set";
            return null;
        }
        if (!Uri.TryCreate(baseAddress, UriKind.Absolute, out var uri) || string.IsNullOrEmpty(uri.Host))
        {
            problem = $"the report endpoint \"{baseAddress}\" is not an absolute address";
            return null;
        }
        var secure = uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback);
        if (!secure)
        {
            problem = $"the report endpoint \"{baseAddress}\" must use https";
            return null;
        }
        if (uri.Query.Length > 0 || uri.Fragment.Length > 0)
        {
            problem = $"the report endpoint \"{baseAddress}\" must hold no query or fragment";
            return null;
        }
        return uri.GetLeftPart(UriPartial.Path).TrimEnd('/');
    }
}
