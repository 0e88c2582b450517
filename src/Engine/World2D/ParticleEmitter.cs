using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Randomness;
using Bakery.Engine.Rendering;
using Bakery.Engine.Resources;

namespace Bakery.Engine.World2D;

/// <summary>
/// Emits particles from its object's position on game time: <see cref="Rate"/> a second plus
/// <see cref="Bursts"/> at times of each round of <see cref="Duration"/> seconds, looping unless told not to.
/// A particle flies at a random speed in a direction within <see cref="Spread"/> of <see cref="Direction"/>,
/// falls with <see cref="Gravity"/>, keeps its random size and takes its colour from
/// <see cref="ColourOverLife"/>. Particles stay where they were emitted when the emitter moves.
/// <see cref="Stop"/> ends the emitting and lets live particles finish; <see cref="Clear"/> removes them.
/// </summary>
public sealed class ParticleEmitter : WorldRenderer
{
    private Particle[] _particles = new Particle[32];
    private int _count;
    private float _duration = 5f;
    private float _roundTime;
    private float _rateCarry;

    public Sprite? Sprite { get; set; }

    /// <summary>Seconds of one round; bursts are timed within it.</summary>
    public float Duration
    {
        get => _duration;
        set
        {
            if (!(value > 0) || !float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "A round lasts some time.");
            _duration = value;
        }
    }

    public bool Looping { get; set; } = true;

    /// <summary>Particles a second while emitting.</summary>
    public float Rate { get; set; } = 10f;

    public List<ParticleBurst> Bursts { get; set; } = [];

    public FloatRange Lifetime { get; set; } = 1f;
    public FloatRange Speed { get; set; } = 1f;

    /// <summary>Degrees, counter-clockwise from the x axis: 90 is straight up.</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>The full width of the cone of directions, in degrees; 360 sends them all around.</summary>
    public float Spread { get; set; } = 30f;

    /// <summary>World units a second squared pulling down (negative pushes up).</summary>
    public float Gravity { get; set; }

    /// <summary>Side of a particle in world units.</summary>
    public FloatRange Size { get; set; } = 0.1f;

    /// <summary>Keys earliest first; none is plain white.</summary>
    public List<ColourKey> ColourOverLife { get; set; } = [];

    public int MaxParticles { get; set; } = 1000;

    /// <summary>The random draws; the engine's shared source when none is set.</summary>
    public IRandomSource? Random { get; set; }

    public bool IsEmitting { get; private set; }

    public int ParticleCount => _count;

    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Starts emitting from the beginning of a round; already emitting, it goes on as it is.</summary>
    public void Play()
    {
        if (IsEmitting) return;
        IsEmitting = true;
        _roundTime = 0;
        _rateCarry = 0;
    }

    public void Stop() => IsEmitting = false;

    public void Clear() => _count = 0;

    public Colour ColourAt(float life)
    {
        var keys = ColourOverLife;
        if (keys.Count == 0) return Colour.White;
        if (life <= keys[0].Time) return keys[0].Colour;
        for (var i = 1; i < keys.Count; i++)
        {
            if (life > keys[i].Time) continue;
            var span = keys[i].Time - keys[i - 1].Time;
            return span <= 0 ? keys[i].Colour : Colour.Lerp(keys[i - 1].Colour, keys[i].Colour, (life - keys[i - 1].Time) / span);
        }
        return keys[^1].Colour;
    }

    protected override void Frame()
    {
        var seconds = World.Clock.Delta;
        if (!(seconds > 0)) return;
        Age(seconds);
        if (IsEmitting) Emit(seconds);
    }

    private void Age(float seconds)
    {
        var kept = 0;
        var fall = new Vector2(0, -Gravity * seconds);
        for (var i = 0; i < _count; i++)
        {
            var p = _particles[i];
            p.Age += seconds;
            if (p.Age >= p.Lifetime) continue;
            p.Velocity += fall;
            p.Position += p.Velocity * seconds;
            _particles[kept++] = p;
        }
        _count = kept;
    }

    private void Emit(float seconds)
    {
        _rateCarry += MathF.Max(0, Rate) * seconds;
        var fromRate = (int)_rateCarry;
        _rateCarry -= fromRate;
        Spawn(fromRate);

        var from = _roundTime;
        var to = from + seconds;
        while (true)
        {
            var end = MathF.Min(to, _duration);
            SpawnBursts(from, end);
            if (to < _duration) break;
            if (!Looping)
            {
                IsEmitting = false;
                return;
            }
            to -= _duration;
            from = 0;
        }
        _roundTime = to;
    }

    private void SpawnBursts(float from, float to)
    {
        foreach (var burst in Bursts)
        {
            if (burst.Time >= from && burst.Time < to) Spawn(burst.Count);
        }
    }

    private void Spawn(int count)
    {
        if (count <= 0) return;
        var random = Random ?? GameRandom.Source;
        var position = Object.Position;
        for (var n = 0; n < count && _count < MaxParticles; n++)
        {
            if (_count == _particles.Length) Array.Resize(ref _particles, _particles.Length * 2);
            var angle = (Direction + Spread * (new FloatRange(-0.5f, 0.5f).Pick(random))) * (MathF.PI / 180f);
            var (sin, cos) = MathF.SinCos(angle);
            _particles[_count++] = new Particle(new Vector2(position.X, position.Y), new Vector2(cos, sin) * Speed.Pick(random),
                0, MathF.Max(1e-3f, Lifetime.Pick(random)), Size.Pick(random));
        }
    }

    internal override void Draw(in CameraView view, DrawList list)
    {
        var texture = Sprite?.Texture;
        var source = Sprite is { } sprite ? new RectF(sprite.Rect.X, sprite.Rect.Y, sprite.Rect.Width, sprite.Rect.Height) : default;
        for (var i = 0; i < _count; i++)
        {
            var p = _particles[i];
            var colour = ColourAt(p.Age / p.Lifetime);
            if (colour.A <= 0) continue;
            var side = p.Size * view.PixelsPerUnit;
            var at = view.WorldToScreen(p.Position);
            list.Quad(texture, source, new RectF(at.X - side / 2, at.Y - side / 2, side, side), colour);
        }
    }
}
