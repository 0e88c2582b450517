using Bakery.Engine.Diagnostics;
using Raylib_cs;
using EngineTexture = Bakery.Engine.Resources.Texture;

namespace Bakery.Engine.Window.Rendering;

/// <summary>
/// Engine textures uploaded to the GPU the first time they are drawn, kept on the texture itself so the
/// next frame finds them at once, and released when the renderer closes. A large one not drawn for a minute
/// (a screen's transition picture) is let go and uploaded again when next drawn: under a software renderer
/// the GPU's copies are the process's own memory.
/// </summary>
internal sealed unsafe class GpuTextures : IDisposable
{
    private sealed class Upload(GpuTextures owner, Texture2D texture)
    {
        public GpuTextures Owner { get; } = owner;
        public Texture2D Texture { get; } = texture;
        public long LastDrawn { get; set; }
    }

    // Released pixels are large arrays, freed only by a full collection, which a steady game seldom needs.
    private const long CollectAfter = 8 << 20;
    private const long Large = 1 << 20;
    private const int IdleFrames = 3600, CheckEvery = 600;

    private readonly List<EngineTexture> _uploaded = [];
    private long _released;
    private long _frame;

    public int Count => _uploaded.Count;

    public Texture2D Get(EngineTexture texture)
    {
        if (texture.GpuHandle is Upload upload && upload.Owner == this)
        {
            upload.LastDrawn = _frame;
            return upload.Texture;
        }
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
        if (gpu.Id == 0) EngineLog.Error($"Texture \"{texture.Name}\" ({texture.Width}×{texture.Height}) could not be uploaded.");
        else Raylib.SetTextureFilter(gpu, TextureFilter.Bilinear);
        // The GPU holds its copy now; nothing else reads the pixels.
        if (texture.IsDecoded)
        {
            texture.ReleasePixels();
            if (!texture.IsDecoded) _released += (long)texture.Width * texture.Height * 4;
        }
        texture.GpuHandle = new Upload(this, gpu) { LastDrawn = _frame };
        _uploaded.Add(texture);
        return gpu;
    }

    /// <summary>
    /// After a frame is drawn: once a scene's sheets are up, gives the memory of their pixels back in a background
    /// collection; now and then lets large textures go that were not drawn for a while.
    /// </summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % CheckEvery == 0) LetIdleGo();
        if (_released < CollectAfter) return;
        _released = 0;
        GC.Collect(2, GCCollectionMode.Forced, blocking: false);
    }

    private void LetIdleGo()
    {
        var freed = false;
        for (var i = _uploaded.Count - 1; i >= 0; i--)
        {
            var texture = _uploaded[i];
            if (texture.GpuHandle is not Upload upload || upload.Owner != this) continue;
            if ((long)texture.Width * texture.Height * 4 < Large || _frame - upload.LastDrawn < IdleFrames) continue;
            if (upload.Texture.Id != 0) Raylib.UnloadTexture(upload.Texture);
            texture.GpuHandle = null;
            _uploaded.RemoveAt(i);
            freed = true;
        }
        if (freed) NativeHeap.Trim();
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
