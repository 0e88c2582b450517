/*
 * Sizes the shared photo's thumbnail on each enabling and turns the description on at the first
 * one.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.Services.Share;

/// <summary>The share popup: the photo at the screen's aspect, its height kept.</summary>
public sealed class PopShare : Component
{
    private bool _shown;

    public Image? imgThumbnail { get; set; }
    public SceneObject? txtDescription { get; set; }

    protected override void Enabled()
    {
        if (imgThumbnail is not null && World.Screen.Height > 0)
        {
            var rect = imgThumbnail.Rect;
            // Only the width changes: a 1080 by 1920 screen and a height of 800 give 0.5625 * 800
            // = 450.
            rect.SizeDelta = new Vector2((float)World.Screen.Width / World.Screen.Height * rect.SizeDelta.Y, rect.SizeDelta.Y);
        }
        if (_shown) return;
        _shown = true;
        txtDescription?.SetActive(true);
    }
}
