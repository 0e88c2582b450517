using System.Text;
using Bakery.Engine.Imaging;

namespace Bakery.Engine.Web;

/// <summary>The end of one web request, as handed to its callback on the frame loop.</summary>
public sealed class WebResponse
{
    private string? _text;

    internal WebResponse(string url, WebOutcome outcome, int status, byte[] body, string error, PixelImage? picture = null)
    {
        Url = url;
        Outcome = outcome;
        Status = status;
        Body = body;
        Error = error;
        Picture = picture;
    }

    public string Url { get; }
    public WebOutcome Outcome { get; }

    /// <summary>The HTTP status; 0 when no answer came.</summary>
    public int Status { get; }

    /// <summary>The answer's body; empty when none came.</summary>
    public byte[] Body { get; }

    /// <summary>The body as UTF-8; bytes that are not UTF-8 read as U+FFFD instead of failing.</summary>
    public string Text => _text ??= Encoding.UTF8.GetString(Body);

    /// <summary>Why the request failed, or the status line's reason for an error status; empty on success.</summary>
    public string Error { get; }

    /// <summary>The decoded picture of a picture request that succeeded.</summary>
    public PixelImage? Picture { get; }

    public bool IsAnswered => Outcome == WebOutcome.Answered || Outcome == WebOutcome.NotAPicture;

    /// <summary>An answer with a 2xx status (and, for a picture request, a picture in it).</summary>
    public bool IsSuccess => Outcome == WebOutcome.Answered && Status is >= 200 and < 300;

    public override string ToString() => $"{Url}: {Outcome} {Status} {Error}".TrimEnd();
}
