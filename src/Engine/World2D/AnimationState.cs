using Bakery.Engine.Resources;

namespace Bakery.Engine.World2D;

/// <summary>
/// One named state of an animator ("Front_Walk", "on"): sprite frames at a frame rate, property keys and
/// events, played once or in a loop. Its length is that of its longest track or its last event.
/// Built once in code and shared by every animator that uses it.
/// </summary>
public sealed class AnimationState
{
    private readonly List<SpriteTrack> _spriteTracks = [];
    private readonly List<PropertyTrack> _propertyTracks = [];
    private readonly List<AnimationEvent> _events = [];

    public AnimationState(string name, float frameRate = 12f, bool loop = true)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!(frameRate > 0) || !float.IsFinite(frameRate)) throw new ArgumentOutOfRangeException(nameof(frameRate));
        Name = name;
        FrameRate = frameRate;
        Loop = loop;
    }

    public string Name { get; }
    public float FrameRate { get; }
    public bool Loop { get; }

    /// <summary>Seconds from the start to the end of the state.</summary>
    public float Length { get; private set; }

    public IReadOnlyList<SpriteTrack> SpriteTracks => _spriteTracks;
    public IReadOnlyList<PropertyTrack> PropertyTracks => _propertyTracks;

    /// <summary>The events, earliest first.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    /// <summary>Frames for the sprite on the animator's own object.</summary>
    public AnimationState Frames(params Sprite[] frames) => Frames("", frames);

    /// <summary>Frames for the sprite on the child at a "/" path below the animator's object.</summary>
    public AnimationState Frames(string path, params Sprite[] frames)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (frames is not { Length: > 0 }) throw new ArgumentException("A sprite track needs at least one frame.", nameof(frames));
        _spriteTracks.Add(new SpriteTrack(path, frames.ToArray()));
        Length = MathF.Max(Length, frames.Length / FrameRate);
        return this;
    }

    public AnimationState Key(AnimatedProperty property, params AnimationKey[] keys) => Key("", property, keys);

    public AnimationState Key(string path, AnimatedProperty property, params AnimationKey[] keys)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (keys is not { Length: > 0 }) throw new ArgumentException("A property track needs at least one key.", nameof(keys));
        var sorted = keys.OrderBy(k => k.Time).ToArray();
        if (sorted[0].Time < 0) throw new ArgumentOutOfRangeException(nameof(keys), "Key times start at 0.");
        _propertyTracks.Add(new PropertyTrack(path, property, sorted));
        Length = MathF.Max(Length, sorted[^1].Time);
        return this;
    }

    public AnimationState Event(float time, string handler)
    {
        ArgumentException.ThrowIfNullOrEmpty(handler);
        if (!(time >= 0) || !float.IsFinite(time)) throw new ArgumentOutOfRangeException(nameof(time));
        var at = _events.Count;
        while (at > 0 && _events[at - 1].Time > time) at--;
        _events.Insert(at, new AnimationEvent(time, handler));
        Length = MathF.Max(Length, time);
        return this;
    }
}
