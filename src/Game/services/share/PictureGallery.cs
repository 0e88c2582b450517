using System.Globalization;
using Bakery.Engine.Imaging;
using Bakery.Game.Framework;
using Bakery.Game.Services.Publisher;

namespace Bakery.Game.Services.Share;

/// <summary>
/// The device's picture gallery: "Screenshots" in the user's pictures folder, each photo named by the local
/// time to the second, and the media scanner told of it.
/// </summary>
public static class PictureGallery
{
    public const string FolderName = "Screenshots";
    public const string Prefix = "panderil_";
    public const string MimeType = "image/png";

    /// <summary>The folder the gallery's folder is made in; a script's device points it into its own data folder.</summary>
    public static Func<string> Root { get; set; } = UserPictures;

    public static string Folder => Path.Combine(Root(), FolderName);

    /// <summary>The photo's name; in the invariant culture, so no calendar but the Gregorian one names a file.</summary>
    public static string FileName(DateTime localTime) =>
        Prefix + localTime.ToString("yyyy_MM_dd_HH_mm_ss", CultureInfo.InvariantCulture) + ".png";

    /// <summary>Writes the photo (replacing one of the same second) and has the gallery list it.</summary>
    public static ImageWriteResult Save(PixelImage picture)
    {
        var written = ImageFiles.WriteFile(Path.Combine(Folder, FileName(DeviceClock.Now)), picture, ImageFileFormat.Png);
        if (written.Succeeded) GamePlatform.Services.MediaScanner.Scan(written.FullPath, MimeType);
        return written;
    }

    public static void Reset() => Root = UserPictures;

    private static string UserPictures()
    {
        var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        return string.IsNullOrEmpty(pictures) ? Path.Combine(Engine.Storage.DataFolder.Root, "Pictures") : pictures;
    }
}
