namespace Bakery.Engine.Web;

/// <summary>A request on its way. Aborting it still ends it through its callback, with <see cref="WebOutcome.Aborted"/>.</summary>
public sealed class WebCall
{
    private readonly CancellationTokenSource _abort = new();

    internal WebCall(string url) => Url = url;

    public string Url { get; }

    /// <summary>True once the callback has run (on the frame loop).</summary>
    public bool IsDone { get; internal set; }

    internal CancellationToken AbortToken => _abort.Token;

    public void Abort()
    {
        if (IsDone) return;
        try { _abort.Cancel(); }
        catch (ObjectDisposedException) { }
    }

    internal void Finish()
    {
        IsDone = true;
        _abort.Dispose();
    }
}
