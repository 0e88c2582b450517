using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Engine.World2D;

namespace Bakery.Game.Hall.Customer;

/// <summary>
/// Which person a figure is drawn as: each time the figure starts, again when a used one comes back, it takes one
/// of the people sets at random and keeps the pose it was in.
/// </summary>
public sealed class FigureLook : Component
{
    /// <summary>One animation graph per people set, all with the same states.</summary>
    public AnimatorGraph[] Looks { get; set; } = [];

    /// <summary>The set drawn now, an index into <see cref="Looks"/>.</summary>
    public int Look { get; private set; }

    protected override void Enabled()
    {
        if (Looks.Length == 0 || Object.Get<Animator>() is not { } animator) return;
        Look = GameRandom.Range(0, Looks.Length);
        var state = animator.StateName;
        animator.Graph = Looks[Look];
        if (state is not null) animator.Play(state);
    }
}
