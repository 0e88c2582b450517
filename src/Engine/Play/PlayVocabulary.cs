namespace Bakery.Engine.Play;

/// <summary>
/// The verbs a script may use, each with the factory that reads its arguments. The engine's own steps come
/// first; a game adds its own, so the parser refuses unknown verbs before anything runs.
/// </summary>
public sealed class PlayVocabulary
{
    private readonly Dictionary<string, Func<PlayLine, PlayStep>> _steps = new(StringComparer.Ordinal);

    public IEnumerable<string> Verbs => _steps.Keys;

    /// <summary>The engine's steps: pointer, waits, expectations, clock, app moments, captures and keys.</summary>
    public static PlayVocabulary Engine()
    {
        var vocabulary = new PlayVocabulary();
        PointerSteps.AddTo(vocabulary);
        WaitSteps.AddTo(vocabulary);
        ExpectSteps.AddTo(vocabulary);
        AppSteps.AddTo(vocabulary);
        return vocabulary;
    }

    public PlayVocabulary Add(string verb, Func<PlayLine, PlayStep> factory)
    {
        if (!_steps.TryAdd(verb, factory)) throw new ArgumentException($"The step \"{verb}\" is known already.", nameof(verb));
        return this;
    }

    public bool TryGet(string verb, out Func<PlayLine, PlayStep> factory) => _steps.TryGetValue(verb, out factory!);
}
