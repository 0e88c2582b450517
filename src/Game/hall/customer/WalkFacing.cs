using System.Numerics;

namespace Bakery.Game.Hall.Customer;

/// <summary>
/// The facing letter of a walk and its pace. "L" is drawn mirrored; it also takes the four boundary angles,
/// so a walk exactly along a boundary never flickers between two facings.
/// </summary>
public static class WalkFacing
{
    public const string Left = "L", Right = "R", Front = "F", Back = "B";
    public const float Speed = 15f, SpeedUp = 25f;

    /// <summary>The facing of a walk in the direction of <paramref name="degrees"/> (0 right, 90 up the screen).</summary>
    public static string FromAngle(float degrees) => degrees switch
    {
        > -30f and < 30f => Right,
        > 30f and < 150f => Back,
        > -150f and < -30f => Front,
        _ => Left,
    };

    /// <summary>The motion of walking with the facing, "L_Walk" for "L"; the four are constants, so a walk builds no text.</summary>
    public static string WalkMotion(string facing) => facing switch
    {
        Left => "L_Walk",
        Right => "R_Walk",
        Front => "F_Walk",
        Back => "B_Walk",
        _ => facing + "_Walk",
    };

    /// <summary>The motion of standing with the facing, "L_Stop" for "L".</summary>
    public static string StopMotion(string facing) => facing switch
    {
        Left => "L_Stop",
        Right => "R_Stop",
        Front => "F_Stop",
        Back => "B_Stop",
        _ => facing + "_Stop",
    };

    /// <summary>Degrees of the vector from one point to another, from -180 to 180.</summary>
    public static float Angle(Vector2 from, Vector2 to) =>
        MathF.Atan2(to.Y - from.Y, to.X - from.X) * (180f / MathF.PI);

    /// <summary>Seconds a walk of that length takes.</summary>
    public static float Seconds(float distance, bool speedUp) => distance / (speedUp ? SpeedUp : Speed);
}
