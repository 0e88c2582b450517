namespace Bakery.Engine.Rendering;

/// <summary>
/// Something that draws a whole layer of the frame: an interface canvas, a world camera. Layers draw from
/// the lowest <see cref="DrawOrder"/> up, so a higher one lies on top.
/// </summary>
public interface IDrawLayer
{
    int DrawOrder { get; }

    void Draw(DrawList list);
}
