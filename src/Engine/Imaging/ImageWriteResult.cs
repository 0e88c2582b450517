namespace Bakery.Engine.Imaging;

/// <summary>How a picture write ended: the full path written, or why nothing was written.</summary>
public readonly record struct ImageWriteResult(bool Succeeded, string FullPath, string Error)
{
    public static ImageWriteResult Success(string fullPath) => new(true, fullPath, "");
    public static ImageWriteResult Failure(string fullPath, string error) => new(false, fullPath, error);
}
