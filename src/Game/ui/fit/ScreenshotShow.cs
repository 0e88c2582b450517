using System.Numerics;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Game.Data;

namespace Bakery.Game.UI.Fit;

/// <summary>Shows the last screen capture on its image each time it is enabled.</summary>
public sealed class ScreenshotShow : Component
{
    public Image? image { get; private set; }
    public Sprite? sprite { get; private set; }

    protected override void Created() => image = Object.GetOrAdd<Image>();

    protected override void Enabled()
    {
        if (image is null) return;
        if (CD.C_Screenshot is not { } texture)
        {
            EngineLog.Warning("There is no screenshot to show.");
            image.Sprite = sprite = null;
            return;
        }
        // The window may have changed size since the capture; only the part the texture holds can be cut.
        var width = Math.Min(World.Screen.Width, texture.Width);
        var height = Math.Min(World.Screen.Height, texture.Height);
        if (width <= 0 || height <= 0)
        {
            image.Sprite = sprite = null;
            return;
        }
        // The picture's own origin is its top-left corner, so its lower-left pivot is (0, 1).
        sprite = new Sprite("Screenshot", texture, new PixelRect(0, texture.Height - height, width, height), new Vector2(0, 1));
        image.Sprite = sprite;
    }
}
