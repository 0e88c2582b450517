using System.Numerics;

namespace Bakery.Engine.Objects;

/// <summary>Where the object sits: local position, scale and angle about z, and the world values they give.</summary>
public sealed partial class SceneObject
{
    /// <summary>Position relative to the parent (or the world, for a root).</summary>
    public Vector3 LocalPosition { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Degrees about the z axis relative to the parent, counter-clockwise; not wrapped, so 720 is two turns.</summary>
    public float Angle { get; set; }

    /// <summary>Degrees about z in the world.</summary>
    public float WorldAngle => _parent is null ? Angle : _parent.WorldAngle + Angle;

    /// <summary>Scale in the world: the product of the scales up the tree.</summary>
    public Vector3 WorldScale => _parent is null ? LocalScale : _parent.WorldScale * LocalScale;

    /// <summary>Position in the world; setting it moves the local position to match.</summary>
    public Vector3 Position
    {
        get => _parent is null ? LocalPosition : _parent.TransformPoint(LocalPosition);
        set => LocalPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    /// <summary>
    /// Position, scale and angle in the world from one walk up the tree, the same values as <see cref="Position"/>,
    /// <see cref="WorldScale"/> and <see cref="WorldAngle"/>, each of which walks the tree again.
    /// </summary>
    public void GetWorldPose(out Vector3 position, out Vector3 scale, out float angle)
    {
        if (_parent is null)
        {
            (position, scale, angle) = (LocalPosition, LocalScale, Angle);
            return;
        }
        _parent.GetWorldPose(out var parentPosition, out var parentScale, out var parentAngle);
        position = Place(LocalPosition, parentPosition, parentScale, parentAngle);
        scale = parentScale * LocalScale;
        angle = parentAngle + Angle;
    }

    /// <summary>A point in this object's local space, seen in the world.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        GetWorldPose(out var position, out var scale, out var angle);
        return Place(local, position, scale, angle);
    }

    private static Vector3 Place(Vector3 local, Vector3 position, Vector3 scale, float angle)
    {
        var scaled = local * scale;
        var (sin, cos) = MathF.SinCos(angle * (MathF.PI / 180f));
        return position + new Vector3(scaled.X * cos - scaled.Y * sin, scaled.X * sin + scaled.Y * cos, scaled.Z);
    }

    /// <summary>A world point, seen in this object's local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var offset = world - Position;
        var (sin, cos) = MathF.SinCos(-WorldAngle * (MathF.PI / 180f));
        var rotated = new Vector3(offset.X * cos - offset.Y * sin, offset.X * sin + offset.Y * cos, offset.Z);
        var scale = WorldScale;
        return new Vector3(Divide(rotated.X, scale.X), Divide(rotated.Y, scale.Y), Divide(rotated.Z, scale.Z));
    }
}
