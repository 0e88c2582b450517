namespace Bakery.Engine.Web;

/// <summary>
/// How long one request may take: <see cref="Connect"/> bounds opening the connection,
/// <see cref="Request"/> the whole exchange from sending to the last byte of the answer.
/// </summary>
public readonly record struct WebTimeouts(TimeSpan Connect, TimeSpan Request)
{
    /// <summary>What a request gets when its caller sets no time-out: a hung server must not hold it for ever.</summary>
    public static readonly WebTimeouts Fallback = new(TimeSpan.FromSeconds(30), TimeSpan.FromSeconds(30));

    public static WebTimeouts Seconds(double connect, double request) =>
        new(TimeSpan.FromSeconds(connect), TimeSpan.FromSeconds(request));

    /// <summary>One limit for both.</summary>
    public static WebTimeouts Seconds(double both) => Seconds(both, both);
}
