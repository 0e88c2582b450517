namespace Bakery.Engine.World2D;

/// <summary><see cref="Count"/> particles at once, <see cref="Time"/> seconds into each round of the emitter.</summary>
public readonly record struct ParticleBurst(float Time, int Count);

/// <summary>A particle's colour at a point of its life, from 0 (born) to 1 (gone).</summary>
public readonly record struct ColourKey(float Time, Mathematics.Colour Colour);

/// <summary>One live particle, in world units.</summary>
public record struct Particle(System.Numerics.Vector2 Position, System.Numerics.Vector2 Velocity, float Age, float Lifetime, float Size);
