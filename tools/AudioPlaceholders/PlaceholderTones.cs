namespace Bakery.Tools.AudioPlaceholders;

/// <summary>The placeholder sounds: short effects in 16 bits, music loops of a few notes in 8 bits.</summary>
internal static class PlaceholderTones
{
    private const int Rate = 22050;

    /// <summary>
    /// The music titles the game plays (its own four and the records of the interior sheet), each with
    /// its own little loop so they tell apart by ear.
    /// </summary>
    public static readonly (string Title, double[] Notes)[] MusicTitles =
    [
        ("Panderil", [523.25, 659.25, 783.99, 659.25]),
        ("BakeBread", [392.00, 493.88, 587.33, 493.88]),
        ("WakuWaku", [587.33, 739.99, 880.00, 739.99]),
        ("Disco", [440.00, 440.00, 554.37, 659.25]),
        ("Bossa", [349.23, 440.00, 523.25, 440.00]),
        ("Jazz", [293.66, 349.23, 440.00, 523.25]),
        ("Waltz", [261.63, 329.63, 329.63, 392.00]),
    ];

    public static Wave Click() => new(Tone(1800, 0.03, 0.6, attack: 0.001, release: 0.02), Rate, 16);

    public static Wave Speech() => new(Tone(660, 0.06, 0.4, attack: 0.005, release: 0.03), Rate, 16);

    /// <summary>The tick of a currency counter going up.</summary>
    public static Wave Count() => new(Tone(1320, 0.05, 0.45, attack: 0.002, release: 0.04), Rate, 16);

    /// <summary>The sample a volume slider plays at each step.</summary>
    public static Wave Slider() => new(Tone(880, 0.08, 0.4, attack: 0.005, release: 0.05), Rate, 16);

    /// <summary>The vibration switch flipping: two quick notes up.</summary>
    public static Wave Switch() =>
        new([.. Tone(740, 0.04, 0.45, attack: 0.002, release: 0.02), .. Tone(990, 0.05, 0.45, attack: 0.002, release: 0.03)], Rate, 16);

    /// <summary>The telephone ringing: a quick warble of two notes, twice.</summary>
    public static Wave Ring() =>
        new([.. Enumerable.Range(0, 8).SelectMany(i => Tone(i % 2 == 0 ? 1320 : 1050, 0.05, 0.4, attack: 0.002, release: 0.01))], Rate, 16);

    /// <summary>The handset lifted: one low knock.</summary>
    public static Wave Answer() => new(Tone(330, 0.08, 0.5, attack: 0.002, release: 0.06), Rate, 16);

    /// <summary>The pitches of the callers' voices, one short "hm-hm" each, so they tell apart by ear.</summary>
    public static readonly double[] VoicePitches = [220, 262, 294, 349, 392, 440];

    public static Wave Voice(double pitch) =>
        new([.. Tone(pitch, 0.09, 0.4, attack: 0.01, release: 0.04), .. Tone(pitch * 1.25, 0.12, 0.4, attack: 0.01, release: 0.06)], Rate, 16);

    /// <summary>Notes of half a second each, every one faded in and out, so the end meets the start without a click.</summary>
    public static Wave Loop(double[] notes)
    {
        var samples = notes.SelectMany(f => Tone(f, 0.5, 0.35, attack: 0.02, release: 0.05)).ToArray();
        return new Wave(samples, Rate, 8);
    }

    private static float[] Tone(double frequency, double seconds, double level, double attack, double release)
    {
        var count = (int)(seconds * Rate);
        var samples = new float[count];
        for (var i = 0; i < count; i++)
        {
            var t = i / (double)Rate;
            var envelope = Math.Min(1, Math.Min(t / attack, (seconds - t) / release));
            samples[i] = (float)(level * Math.Max(0, envelope) * Math.Sin(2 * Math.PI * frequency * t));
        }
        return samples;
    }
}
