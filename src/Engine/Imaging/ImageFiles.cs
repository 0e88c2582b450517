using Bakery.Engine.Diagnostics;
using Bakery.Engine.Storage;
using StbImageWriteSharp;

namespace Bakery.Engine.Imaging;

/// <summary>
/// Writes RGBA pictures as PNG or JPEG files under the data folder. Every write reports whether the
/// file is there, so a caller never has to poll for it.
/// </summary>
public static class ImageFiles
{
    public const int JpegQuality = 90;

    public static ImageWriteResult WritePng(string relativePath, PixelImage picture) =>
        Write(relativePath, picture, ImageFileFormat.Png);

    public static ImageWriteResult WriteJpeg(string relativePath, PixelImage picture) =>
        Write(relativePath, picture, ImageFileFormat.Jpeg);

    /// <summary>
    /// Encodes the picture to a temp file beside the target and renames it over the target, so a
    /// reader never sees half a file. Failures are logged as errors and returned.
    /// </summary>
    public static ImageWriteResult Write(string relativePath, PixelImage picture, ImageFileFormat format)
    {
        if (!TryResolve(relativePath, out var fullPath, out var error))
            return Fail(fullPath, error);
        return WriteFile(fullPath, picture, format);
    }

    /// <summary>
    /// As <see cref="Write"/>, at a full path the caller chose (the picture gallery, outside the data folder).
    /// Only a rooted path is taken.
    /// </summary>
    public static ImageWriteResult WriteFile(string fullPath, PixelImage picture, ImageFileFormat format)
    {
        if (!Path.IsPathFullyQualified(fullPath))
            return Fail(fullPath, "not a full path");
        if (picture.Width == 0 || picture.Height == 0)
            return Fail(fullPath, "picture has no pixels");

        var temp = fullPath + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
            using (var stream = File.Create(temp))
            {
                var writer = new ImageWriter();
                if (format == ImageFileFormat.Png)
                    writer.WritePng(picture.Rgba, picture.Width, picture.Height, ColorComponents.RedGreenBlueAlpha, stream);
                else
                    writer.WriteJpg(picture.Rgba, picture.Width, picture.Height, ColorComponents.RedGreenBlueAlpha, stream, JpegQuality);
            }
            File.Move(temp, fullPath, overwrite: true);
            return ImageWriteResult.Success(fullPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            TryDelete(temp);
            return Fail(fullPath, e.Message);
        }
    }

    /// <summary>The full path of a file under the data folder; refuses paths that lead out of it.</summary>
    internal static bool TryResolve(string relativePath, out string fullPath, out string error)
    {
        var root = Path.GetFullPath(DataFolder.Root);
        var trimmed = relativePath.Replace('\\', '/').TrimStart('/');
        fullPath = Path.GetFullPath(Path.Combine(root, trimmed));
        error = "";
        var rootWithSeparator = root.EndsWith(Path.DirectorySeparatorChar) ? root : root + Path.DirectorySeparatorChar;
        if (trimmed.Length == 0 || !fullPath.StartsWith(rootWithSeparator, StringComparison.Ordinal))
        {
            error = $"\"{relativePath}\" is not a file path inside the data folder";
            return false;
        }
        return true;
    }

    private static ImageWriteResult Fail(string fullPath, string error)
    {
        EngineLog.Error($"Could not write picture {fullPath}: {error}");
        return ImageWriteResult.Failure(fullPath, error);
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
