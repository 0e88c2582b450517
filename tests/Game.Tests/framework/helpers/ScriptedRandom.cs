using Bakery.Engine.Randomness;

namespace Bakery.Game.Tests.framework.helpers;

/// <summary>Installs a random source that answers from scripts, and puts the old one back on dispose.</summary>
internal sealed class ScriptedRandom : IRandomSource, IDisposable
{
    private readonly IRandomSource previous = GameRandom.Source;
    private readonly Queue<int> steps = new();
    private readonly Queue<int> below = new();

    public List<int> AskedBelow { get; } = [];

    public ScriptedRandom() => GameRandom.Source = this;

    /// <summary>Float draws, as steps of 1 / 2^24.</summary>
    public ScriptedRandom Steps(params int[] values)
    {
        foreach (var v in values) steps.Enqueue(v);
        return this;
    }

    /// <summary>Integer draws, as offsets from the range's minimum.</summary>
    public ScriptedRandom Below(params int[] values)
    {
        foreach (var v in values) below.Enqueue(v);
        return this;
    }

    public int NextStep() => steps.Dequeue();

    public int NextBelow(int maxExclusive)
    {
        AskedBelow.Add(maxExclusive);
        return below.Dequeue();
    }

    public void Dispose() => GameRandom.Source = previous;
}
