using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Engine.World2D;

namespace Bakery.Game.Hall.Customer;

/// <summary>
/// Which person a customer is drawn as: each time the customer starts, again when a used one comes back, it takes
/// one of the people sets at random for both its walking and its seated figure, each keeping the pose it was in.
/// It sits on the customer itself, so the walking figure hidden while the customer sits comes back the same person.
/// </summary>
public sealed class FigureLook : Component
{
    /// <summary>The walking figure's animator and one graph per people set, all with the same states.</summary>
    public Animator? Walking { get; set; }
    public AnimatorGraph[] Looks { get; set; } = [];

    /// <summary>The seated figure's animator and its graphs, in the same order of sets.</summary>
    public Animator? Seated { get; set; }
    public AnimatorGraph[] SeatedLooks { get; set; } = [];

    /// <summary>The set drawn now, an index into <see cref="Looks"/>.</summary>
    public int Look { get; private set; }

    protected override void Enabled()
    {
        if (Looks.Length == 0) return;
        Look = GameRandom.Range(0, Looks.Length);
        Apply(Walking, Looks);
        Apply(Seated, SeatedLooks);
    }

    private void Apply(Animator? animator, AnimatorGraph[] graphs)
    {
        if (animator is null || Look >= graphs.Length) return;
        var state = animator.StateName;
        animator.Graph = graphs[Look];
        if (state is not null) animator.Play(state);
    }
}
