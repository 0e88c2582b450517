using System.Numerics;
using Bakery.Engine.Mathematics;

namespace Bakery.Game.Framework.Helpers;

/// <summary>Extension helpers: vectors, colours and sequences here; transforms and delayed calls beside.</summary>
public static partial class UtilsExtensions
{
    /// <summary>Each coordinate truncated toward zero.</summary>
    public static Vector2 MakePixelPerfect(this Vector2 v) => new(MathF.Truncate(v.X), MathF.Truncate(v.Y));

    /// <summary>Turned by the angle in degrees about the forward axis, anticlockwise for a positive angle.</summary>
    public static Vector2 Rotate(this Vector2 v, float angle)
    {
        float radians = angle * MathF.PI / 180f;
        float cos = MathF.Cos(radians), sin = MathF.Sin(radians);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    /// <summary>Degrees from (1, 0) to the direction: positive above the x axis, negative on or below it.</summary>
    public static float Angle(this Vector2 direction)
    {
        float length = direction.Length();
        float unsigned = length < 1e-15f
            ? 0f
            : MathF.Acos(Math.Clamp(direction.X / length, -1f, 1f)) * 180f / MathF.PI;
        return direction.Y > 0 ? unsigned : -unsigned;
    }

    public static Colour SetA(this Colour colour, float a) => colour.WithAlpha(a);

    public static void ForEach<T>(this IEnumerable<T> items, Action<T> action)
    {
        foreach (var item in items) action(item);
    }
}
