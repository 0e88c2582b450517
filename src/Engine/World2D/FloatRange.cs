using Bakery.Engine.Randomness;

namespace Bakery.Engine.World2D;

/// <summary>A value drawn between two ends, both included; equal ends give a constant.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Pick(IRandomSource random) =>
        Min == Max ? Min : Min + (Max - Min) * (random.NextStep() / (float)GameRandom.Steps);
}
