using Bakery.Engine.Diagnostics;
using Raylib_cs;
using EngineTexture = Bakery.Engine.Resources.Texture;

namespace Bakery.Engine.Window.Rendering;

/// <summary>
/// Engine textures uploaded to the GPU the first time they are drawn, kept on the texture itself so the
/// next frame finds them at once, and released when the renderer closes. Under a software renderer the GPU's
/// copies are the process's own memory, so a large picture goes up no larger than it is drawn
/// (<see cref="UploadScale"/>), is decoded straight into native memory that is freed once uploaded, and is let
/// go when not drawn for a minute (a screen's transition picture), to be uploaded again when next drawn.
/// </summary>
internal sealed unsafe class GpuTextures : IDisposable
{
    private sealed class Upload(GpuTextures owner, Texture2D texture, float factor)
    {
        public GpuTextures Owner { get; } = owner;

        /// <summary>The GPU texture under the engine texture's own size, so source rectangles map as drawn.</summary>
        public Texture2D Texture { get; } = texture;

        public float Factor { get; } = factor;
        public long LastDrawn { get; set; }
    }

    // Released pixels are large arrays, freed only by a full collection, which a steady game seldom needs.
    private const long CollectAfter = 8 << 20;
    private const int IdleFrames = 3600, CheckEvery = 600;

    private readonly List<EngineTexture> _uploaded = [];
    private long _released;
    private long _frame;
    private bool _nativeFreed;

    public int Count => _uploaded.Count;

    /// <summary>The GPU copy of <paramref name="texture"/> for a draw at <paramref name="scale"/> screen pixels per picture pixel.</summary>
    public Texture2D Get(EngineTexture texture, float scale = float.PositiveInfinity)
    {
        if (texture.GpuHandle is Upload upload && upload.Owner == this)
        {
            upload.LastDrawn = _frame;
            if (UploadScale.Serves(upload.Factor, scale)) return upload.Texture;
            // Drawn larger than its shrunk copy serves: the full picture from now on.
            Release(texture, upload);
        }
        var bytes = (long)texture.Width * texture.Height * 4;
        var factor = UploadScale.FactorFor(bytes, scale, !texture.Encoded.IsEmpty);
        var gpu = bytes >= UploadScale.Large && !texture.IsDecoded ? UploadNative(texture, factor) : default;
        if (gpu.Id == 0)
        {
            factor = 1;
            gpu = UploadPixels(texture);
        }
        if (gpu.Id == 0) EngineLog.Error($"Texture \"{texture.Name}\" ({texture.Width}×{texture.Height}) could not be uploaded.");
        else Raylib.SetTextureFilter(gpu, TextureFilter.Bilinear);
        gpu.Width = texture.Width;
        gpu.Height = texture.Height;
        texture.GpuHandle = new Upload(this, gpu, factor) { LastDrawn = _frame };
        _uploaded.Add(texture);
        return gpu;
    }

    // A large picture is decoded by the C library, never as a managed array: those stay in the managed heap's
    // committed memory long after they die, as a steady frame makes no garbage that would run a collection.
    private Texture2D UploadNative(EngineTexture texture, float factor)
    {
        var encoded = texture.Encoded;
        var type = EncodedType(encoded);
        if (type == null) return default;
        Image image;
        fixed (byte* data = encoded)
        fixed (sbyte* fileType = type)
            image = Raylib.LoadImageFromMemory(fileType, data, encoded.Length);
        if (image.Data == null) return default;
        try
        {
            if (image.Width != texture.Width || image.Height != texture.Height) return default;
            if (image.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(&image, PixelFormat.UncompressedR8G8B8A8);
            if (factor < 1) Raylib.ImageResize(&image, UploadScale.Side(image.Width, factor), UploadScale.Side(image.Height, factor));
            return Raylib.LoadTextureFromImage(image);
        }
        finally
        {
            Raylib.UnloadImage(image);
            _nativeFreed = true;
        }
    }

    private Texture2D UploadPixels(EngineTexture texture)
    {
        Texture2D gpu;
        fixed (byte* pixels = texture.Pixels)
        {
            var image = new Image
            {
                Data = pixels, Width = texture.Width, Height = texture.Height, Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            gpu = Raylib.LoadTextureFromImage(image);
        }
        // The GPU holds its copy now; nothing else reads the pixels.
        if (texture.IsDecoded)
        {
            texture.ReleasePixels();
            if (!texture.IsDecoded) _released += (long)texture.Width * texture.Height * 4;
        }
        return gpu;
    }

    // The C library's decoder takes the file's type by its extension; anything but PNG goes the managed way.
    private static sbyte[]? EncodedType(ReadOnlySpan<byte> encoded) => encoded.StartsWith(PngSignature) ? PngType : null;

    private static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G'];
    private static readonly sbyte[] PngType = [(sbyte)'.', (sbyte)'p', (sbyte)'n', (sbyte)'g', 0];

    /// <summary>
    /// After a frame is drawn: once a scene's sheets are up, gives the memory of their pixels back in a background
    /// collection; now and then lets large textures go that were not drawn for a while.
    /// </summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % CheckEvery == 0) LetIdleGo();
        if (_nativeFreed)
        {
            _nativeFreed = false;
            NativeHeap.Trim();
        }
        if (_released < CollectAfter) return;
        _released = 0;
        GC.Collect(2, GCCollectionMode.Forced, blocking: false);
    }

    private void LetIdleGo()
    {
        for (var i = _uploaded.Count - 1; i >= 0; i--)
        {
            var texture = _uploaded[i];
            if (texture.GpuHandle is not Upload upload || upload.Owner != this) continue;
            if ((long)texture.Width * texture.Height * 4 < UploadScale.Large || _frame - upload.LastDrawn < IdleFrames) continue;
            Release(texture, upload);
        }
    }

    private void Release(EngineTexture texture, Upload upload)
    {
        if (upload.Texture.Id != 0) Raylib.UnloadTexture(upload.Texture);
        texture.GpuHandle = null;
        _uploaded.Remove(texture);
        _nativeFreed = true;
    }

    public void Dispose()
    {
        foreach (var texture in _uploaded)
        {
            if (texture.GpuHandle is not Upload upload || upload.Owner != this) continue;
            if (upload.Texture.Id != 0) Raylib.UnloadTexture(upload.Texture);
            texture.GpuHandle = null;
        }
        _uploaded.Clear();
    }
}
