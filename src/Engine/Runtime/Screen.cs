using Bakery.Engine.Rendering;

namespace Bakery.Engine.Runtime;

/// <summary>The screen the world is shown on, in pixels; the window sets it each frame, tests set it by hand.</summary>
public sealed class Screen
{
    public int Width { get; private set; } = 720;
    public int Height { get; private set; } = 1280;

    /// <summary>The part of the screen clear of notches and bars, top-left origin.</summary>
    public RectF SafeArea { get; private set; } = new(0, 0, 720, 1280);

    /// <summary>Bumped whenever the size or safe area changes, so layout can tell an unchanged frame.</summary>
    public int Version { get; private set; }

    public void Set(int width, int height) => Set(width, height, new RectF(0, 0, width, height));

    public void Set(int width, int height, RectF safeArea)
    {
        if (width == Width && height == Height && safeArea == SafeArea) return;
        Width = Math.Max(0, width);
        Height = Math.Max(0, height);
        SafeArea = safeArea;
        Version++;
    }
}
