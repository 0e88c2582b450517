using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Rendering;

namespace Bakery.Engine.UI;

/// <summary>Something drawn in its rectangle: an image, a texture, a text. It can take the pointer.</summary>
public abstract class Graphic : Component
{
    private UiRect? _rect;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Whether the pointer can land on it; one that can also keeps the pointer from what lies below.</summary>
    public bool ReceivesPointer { get; set; } = true;

    public UiRect Rect => _rect is { IsAlive: true } rect && ReferenceEquals(rect.Object, Object) ? rect : _rect = Object.GetOrAdd<UiRect>();

    /// <summary>A widget that tints this graphic (a button's disabled tint) or swaps its sprite (pressed, disabled).</summary>
    internal ITintSource? TintSource { get; set; }

    internal abstract void Draw(in UiDrawContext context);

    /// <summary>The colour to draw with: own colour, the widget's tint and the groups' alpha.</summary>
    private protected Colour DrawColour(in UiDrawContext context)
    {
        var colour = Colour;
        if (TintSource is { } source) colour *= source.Tint;
        return colour with { A = colour.A * context.Alpha };
    }

    /// <summary>The rectangle's corners on screen (bottom-left, top-left, top-right, bottom-right).</summary>
    internal void ScreenCorners(Matrix3x2 matrix, Span<Vector2> corners)
    {
        var r = Rect.LocalRect;
        corners[0] = Vector2.Transform(new Vector2(r.X, r.Y), matrix);
        corners[1] = Vector2.Transform(new Vector2(r.X, r.Bottom), matrix);
        corners[2] = Vector2.Transform(new Vector2(r.Right, r.Bottom), matrix);
        corners[3] = Vector2.Transform(new Vector2(r.Right, r.Y), matrix);
    }
}

/// <summary>A widget that colours the graphic it drives, and may show another sprite on an image for its state.</summary>
internal interface ITintSource
{
    Colour Tint { get; }

    /// <summary>The sprite its state shows instead of the image's own; null keeps the own one.</summary>
    Resources.Sprite? StateSprite { get; }
}
