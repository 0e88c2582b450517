using System.Text;

namespace Bakery.Engine.Web;

/// <summary>One named part of a multipart form: a text, or bytes sent as a file.</summary>
public sealed record MultipartField(string Name, byte[] Content, string? FileName = null, string? ContentType = null)
{
    public static MultipartField Text(string name, string text) => new(name, Encoding.UTF8.GetBytes(text));

    public static MultipartField File(string name, byte[] bytes, string fileName, string contentType = "application/octet-stream") =>
        new(name, bytes, fileName, contentType);

    public bool IsText => FileName == null;
}
