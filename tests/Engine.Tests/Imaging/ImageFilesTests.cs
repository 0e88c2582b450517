/*
 * Checks writing pictures to disk and decoding them again, with the failures each side must report
 * instead of throwing. The constructor points DataFolder at a temp folder, so relative names given
 * to WritePng and WriteJpeg land there, while WriteFile takes a full path. Gradient supplies the
 * pixels, the decoder reads the files back, and LogCapture holds the errors logged on the way.
 */
using System.Buffers.Binary;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Imaging;
using Bakery.Engine.Storage;
using Bakery.Engine.Tests.Support;

namespace Bakery.Engine.Tests.Imaging;

/// <summary>
/// The data folder override and the log are static state, so these tests share a collection, whose
/// tests xUnit does not run at the same time.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class ImageFilesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bakery-images-").FullName;
    private readonly LogCapture _log = new();

    public ImageFilesTests() => DataFolder.Override(_folder);

    public void Dispose()
    {
        _log.Dispose();
        // Takes the override back before the folder goes, or later tests would be pointed at a
        // folder that no longer exists.
        DataFolder.Override(null);
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Png_round_trip_keeps_every_pixel()
    {
        // Unequal sides, so a mix-up of width and height would show.
        var picture = Gradient(17, 9);

        // The leading slash does not make this a full path: the file is expected directly inside
        // the data folder.
        var written = ImageFiles.WritePng("/image.png", picture);

        Assert.True(written.Succeeded, written.Error);
        Assert.Equal(Path.Combine(_folder, "image.png"), written.FullPath);
        Assert.True(PictureDecoder.TryDecode(File.ReadAllBytes(written.FullPath), out var read, out _));
        Assert.Equal((17, 9), (read!.Width, read.Height));
        Assert.Equal(picture.Rgba, read.Rgba);
    }

    [Fact]
    public void A_file_at_a_full_path_is_written_with_its_folder_and_a_relative_path_is_refused()
    {
        // Neither "gallery" nor "Screenshots" exists yet, so the write has to create both.
        var target = Path.Combine(_folder, "gallery", "Screenshots", "photo.png");

        var written = ImageFiles.WriteFile(target, Gradient(3, 2), ImageFileFormat.Png);
        var refused = ImageFiles.WriteFile("gallery/photo.png", Gradient(3, 2), ImageFileFormat.Png);

        Assert.True(written.Succeeded, written.Error);
        Assert.True(PictureDecoder.TryDecode(File.ReadAllBytes(target), out _, out _));
        Assert.False(refused.Succeeded);
        Assert.Equal("not a full path", refused.Error);
    }

    [Fact]
    public void Jpeg_round_trip_is_close_and_creates_the_folder()
    {
        var picture = Gradient(32, 24);

        var written = ImageFiles.WriteJpeg("/datas/screencapture.jpg", picture);

        Assert.True(written.Succeeded, written.Error);
        var bytes = File.ReadAllBytes(Path.Combine(_folder, "datas", "screencapture.jpg"));
        // FF D8 is the marker that opens a JPEG file, which proves the format without relying on
        // the file name.
        Assert.Equal(new byte[] { 0xFF, 0xD8 }, bytes[..2]);
        Assert.True(PictureDecoder.TryDecode(bytes, out var read, out _));
        Assert.Equal((32, 24), (read!.Width, read.Height));
        // JPEG loses detail, so the pixels are compared by the largest difference in a single
        // channel, at most 24 of 255.
        var worst = picture.Rgba.Zip(read.Rgba, (a, b) => Math.Abs(a - b)).Max();
        Assert.InRange(worst, 0, 24);
    }

    [Fact]
    public void Second_write_replaces_the_first_and_leaves_no_temp_file()
    {
        ImageFiles.WritePng("image.png", PixelImage.Blank(2, 2));
        ImageFiles.WritePng("image.png", Gradient(5, 5));

        Assert.True(PictureDecoder.TryDecode(File.ReadAllBytes(Path.Combine(_folder, "image.png")), out var read, out _));
        Assert.Equal(5, read!.Width);
        // The whole folder is listed, so a temp file left under whatever name would fail the test.
        Assert.Equal(["image.png"], Directory.GetFiles(_folder).Select(Path.GetFileName));
    }

    /// <summary>
    /// The second path enters "datas" and then climbs two levels, ending beside the data folder
    /// just like the first. The empty one names no file at all.
    /// </summary>
    [Theory]
    [InlineData("../outside.png")]
    [InlineData("datas/../../outside.png")]
    [InlineData("")]
    public void Paths_leading_out_of_the_data_folder_fail_with_an_error(string path)
    {
        var written = ImageFiles.WritePng(path, Gradient(2, 2));

        Assert.False(written.Succeeded);
        Assert.NotEmpty(written.Error);
        Assert.Single(_log.Lines(LogLevel.Error, "Could not write picture"));
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(_folder)!, "outside.png")));
    }

    [Fact]
    public void Write_that_the_disk_refuses_reports_failure_instead_of_leaving_a_wait()
    {
        // A folder already sitting at the target name makes the write fail without touching
        // permissions or filling a disk.
        Directory.CreateDirectory(Path.Combine(_folder, "image.png"));

        var written = ImageFiles.WritePng("image.png", Gradient(2, 2));

        Assert.False(written.Succeeded);
        Assert.NotEmpty(_log.Lines(LogLevel.Error, "image.png"));
        Assert.False(File.Exists(Path.Combine(_folder, "image.png.tmp")));
    }

    [Fact]
    public void Decoder_refuses_bytes_that_are_no_picture()
    {
        Assert.False(PictureDecoder.TryDecode("<html>"u8, out var picture, out var error));
        Assert.Null(picture);
        Assert.StartsWith("not a picture", error);
        // Empty input has to be refused like wrong input, not throw.
        Assert.False(PictureDecoder.TryDecode([], out _, out _));
    }

    [Fact]
    public void Decoder_refuses_a_picture_whose_header_claims_more_than_the_pixel_cap()
    {
        // Starts from a real PNG, so everything but the claimed size is that of a valid picture.
        var written = ImageFiles.WritePng("small.png", Gradient(2, 2));
        var bytes = File.ReadAllBytes(written.FullPath);
        // The IHDR chunk's width and height, big-endian, right after the signature and chunk header.
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), 5000);
        // The signature, chunk length and chunk type take 16 bytes, so width is at 16 and height
        // at 20. The chunk's checksum is not updated, yet the error has to name the size: 25
        // million pixels would take 100 MB as RGBA.
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), 5000);

        Assert.False(PictureDecoder.TryDecode(bytes, out var picture, out var error));
        Assert.Null(picture);
        Assert.Contains("5000 x 5000", error);
    }

    /// <summary>
    /// Red grows from left to right and green from top to bottom, so shifted or flipped pixels show
    /// up. Alpha is full, as JPEG cannot keep transparency.
    /// </summary>
    private static PixelImage Gradient(int width, int height)
    {
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            // Four bytes per pixel, row by row: at width 17, the pixel x = 1, y = 2 starts at (2 *
            // 17 + 1) * 4 = 140.
            var i = (y * width + x) * 4;
            // Runs from 0 to exactly 255 at the last column. The Max avoids a division by zero for
            // a picture one pixel wide.
            rgba[i] = (byte)(x * 255 / Math.Max(1, width - 1));
            rgba[i + 1] = (byte)(y * 255 / Math.Max(1, height - 1));
            rgba[i + 2] = 128;
            rgba[i + 3] = 255;
        }
        return new PixelImage(width, height, rgba);
    }
}
