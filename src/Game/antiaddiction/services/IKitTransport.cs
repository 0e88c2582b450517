namespace com.vantro.tnaddiction.services;

/// <summary>
/// Carries one wrapped request to the kit's server and its answer back: the publisher's server over HTTPS, or
/// the offline stand-in in the game. <c>done</c> runs later on the main thread with the HTTP status (0 when no
/// answer came) and the answer's body.
/// </summary>
public interface IKitTransport
{
    void post(string url, string paramsBase64, Action<int, string> done);
}
