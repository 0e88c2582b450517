/*
 * Moves, scales and turns scene objects by changing chosen coordinates and keeping the rest. The
 * vectors are value types read through properties, so a setter builds a changed copy and assigns
 * it back; altering the copy alone would leave the object where it was. Vector overloads and the
 * Inc methods forward to the coordinate setters, world ones through Position and local ones
 * through LocalPosition. SetRotation stores the wanted world angle less the parent's: 90 under a
 * parent at 30 stores 60, and without a parent 90 stays 90.
 */
using System.Numerics;
using Bakery.Engine.Objects;

namespace Bakery.Game.Framework.Helpers;

// Setters of one or more coordinates of an object's world or local position, its scale and its angle.
public static partial class UtilsExtensions
{
    public static void SetXYZ(this SceneObject o, float x, float y, float z) => o.Position = new Vector3(x, y, z);
    /// <summary>
    /// Both coordinates go in with one assignment, so the object never stands at a half-changed
    /// position, as it would between SetX and SetY.
    /// </summary>
    public static void SetXY(this SceneObject o, float x, float y) => o.Position = o.Position with { X = x, Y = y };
    /// <summary>
    /// The vector's z is ignored and the object keeps its own.
    /// </summary>
    public static void SetXY(this SceneObject o, Vector3 v) => o.SetXY(v.X, v.Y);
    public static void SetXZ(this SceneObject o, float x, float z) => o.Position = o.Position with { X = x, Z = z };
    /// <summary>
    /// Takes v.X and v.Z by name; v.Y plays no part.
    /// </summary>
    public static void SetXZ(this SceneObject o, Vector3 v) => o.SetXZ(v.X, v.Z);
    public static void SetYZ(this SceneObject o, float y, float z) => o.Position = o.Position with { Y = y, Z = z };
    public static void SetYZ(this SceneObject o, Vector3 v) => o.SetYZ(v.Y, v.Z);
    public static void SetX(this SceneObject o, float x) => o.Position = o.Position with { X = x };
    public static void SetY(this SceneObject o, float y) => o.Position = o.Position with { Y = y };
    public static void SetZ(this SceneObject o, float z) => o.Position = o.Position with { Z = z };

    /// <summary>
    /// Replaces the whole local position, so the old one is not read.
    /// </summary>
    public static void SetLocalXYZ(this SceneObject o, float x, float y, float z) => o.LocalPosition = new Vector3(x, y, z);
    public static void SetLocalXY(this SceneObject o, float x, float y) => o.LocalPosition = o.LocalPosition with { X = x, Y = y };
    public static void SetLocalXY(this SceneObject o, Vector3 v) => o.SetLocalXY(v.X, v.Y);
    public static void SetLocalXZ(this SceneObject o, float x, float z) => o.LocalPosition = o.LocalPosition with { X = x, Z = z };
    public static void SetLocalXZ(this SceneObject o, Vector3 v) => o.SetLocalXZ(v.X, v.Z);
    public static void SetLocalYZ(this SceneObject o, float y, float z) => o.LocalPosition = o.LocalPosition with { Y = y, Z = z };
    public static void SetLocalYZ(this SceneObject o, Vector3 v) => o.SetLocalYZ(v.Y, v.Z);
    public static void SetLocalX(this SceneObject o, float x) => o.LocalPosition = o.LocalPosition with { X = x };
    public static void SetLocalY(this SceneObject o, float y) => o.LocalPosition = o.LocalPosition with { Y = y };
    public static void SetLocalZ(this SceneObject o, float z) => o.LocalPosition = o.LocalPosition with { Z = z };

    /// <summary>
    /// Reads the world x and writes it back with dx added: from 3, a dx of -0.5 gives 2.5. The step
    /// is used as given, so a caller moving by speed multiplies by the elapsed time first.
    /// </summary>
    public static void IncX(this SceneObject o, float dx) => o.SetX(o.Position.X + dx);
    public static void IncY(this SceneObject o, float dy) => o.SetY(o.Position.Y + dy);
    public static void IncZ(this SceneObject o, float dz) => o.SetZ(o.Position.Z + dz);
    /// <summary>
    /// Read and write both use the local position; mixing in the world value would add the parent's
    /// placement to the step.
    /// </summary>
    public static void IncLocalX(this SceneObject o, float dx) => o.SetLocalX(o.LocalPosition.X + dx);
    public static void IncLocalY(this SceneObject o, float dy) => o.SetLocalY(o.LocalPosition.Y + dy);
    public static void IncLocalZ(this SceneObject o, float dz) => o.SetLocalZ(o.LocalPosition.Z + dz);

    /// <summary>
    /// Fills x, y and z alike, so a scale of 2 also doubles the depth and replaces any uneven scale
    /// set before.
    /// </summary>
    public static void SetScale(this SceneObject o, float s) => o.LocalScale = new Vector3(s);
    public static void SetScaleX(this SceneObject o, float x) => o.LocalScale = o.LocalScale with { X = x };
    public static void SetScaleY(this SceneObject o, float y) => o.LocalScale = o.LocalScale with { Y = y };
    public static void SetScaleZ(this SceneObject o, float z) => o.LocalScale = o.LocalScale with { Z = z };

    /// <summary>The world angle becomes <paramref name="angle"/> degrees about the forward axis, whatever the parent's.</summary>
    public static void SetRotation(this SceneObject o, float angle) => o.Angle = angle - (o.Parent?.WorldAngle ?? 0f);
}
