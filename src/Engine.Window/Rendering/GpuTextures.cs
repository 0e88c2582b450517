using Bakery.Engine.Diagnostics;
using Raylib_cs;
using EngineTexture = Bakery.Engine.Resources.Texture;

namespace Bakery.Engine.Window.Rendering;

/// <summary>
/// Engine textures uploaded to the GPU the first time they are drawn, kept on the texture itself so the
/// next frame finds them at once, and released when the renderer closes.
/// </summary>
internal sealed unsafe class GpuTextures : IDisposable
{
    private sealed class Upload(GpuTextures owner, Texture2D texture)
    {
        public GpuTextures Owner { get; } = owner;
        public Texture2D Texture { get; } = texture;
    }

    private readonly List<EngineTexture> _uploaded = [];

    public int Count => _uploaded.Count;

    public Texture2D Get(EngineTexture texture)
    {
        if (texture.GpuHandle is Upload upload && upload.Owner == this) return upload.Texture;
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
        texture.GpuHandle = new Upload(this, gpu);
        _uploaded.Add(texture);
        return gpu;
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
