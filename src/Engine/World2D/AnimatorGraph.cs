namespace Bakery.Engine.World2D;

/// <summary>
/// When the bool <see cref="Parameter"/> has <see cref="Value"/>, the animator leaves <see cref="From"/>
/// (any other state when null) for <see cref="To"/>, played from its start.
/// </summary>
public readonly record struct AnimatorTransition(string? From, string To, string Parameter, bool Value);

/// <summary>The states of an animator and the transitions between them; the first state added is where it starts.</summary>
public sealed class AnimatorGraph
{
    private readonly Dictionary<string, AnimationState> _states = new(StringComparer.Ordinal);
    private readonly List<AnimatorTransition> _transitions = [];

    public string? DefaultState { get; private set; }

    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    public AnimatorGraph Add(AnimationState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        if (!_states.TryAdd(state.Name, state)) throw new ArgumentException($"The graph already has a state \"{state.Name}\".", nameof(state));
        DefaultState ??= state.Name;
        return this;
    }

    public AnimatorGraph Transition(string? from, string to, string parameter, bool value = true)
    {
        ArgumentException.ThrowIfNullOrEmpty(parameter);
        if (from is not null && !_states.ContainsKey(from)) throw new ArgumentException($"No state \"{from}\".", nameof(from));
        if (!_states.ContainsKey(to)) throw new ArgumentException($"No state \"{to}\".", nameof(to));
        _transitions.Add(new AnimatorTransition(from, to, parameter, value));
        return this;
    }

    public AnimationState? Find(string name) => _states.GetValueOrDefault(name);
}
