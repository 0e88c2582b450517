using Bakery.Engine.Resources;

namespace Bakery.Engine.World2D;

/// <summary>Sprite frames shown one after another on the sprite display at <see cref="Path"/> ("" for the animator's own object).</summary>
public sealed record SpriteTrack(string Path, Sprite[] Frames);

public readonly record struct AnimationKey(float Time, float Value);

/// <summary>Keys of one property of the object at <see cref="Path"/>, eased linearly between them and held outside them.</summary>
public sealed record PropertyTrack(string Path, AnimatedProperty Property, AnimationKey[] Keys)
{
    public float Evaluate(float time)
    {
        var keys = Keys;
        if (time <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time > keys[i].Time) continue;
            var a = keys[i - 1];
            var b = keys[i];
            var span = b.Time - a.Time;
            return span <= 0 ? b.Value : a.Value + (b.Value - a.Value) * ((time - a.Time) / span);
        }
        return keys[^1].Value;
    }
}

/// <summary>At <see cref="Time"/> seconds into its state, calls the handler bound under <see cref="Handler"/>.</summary>
public readonly record struct AnimationEvent(float Time, string Handler);
