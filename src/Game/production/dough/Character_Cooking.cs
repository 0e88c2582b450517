using Bakery.Engine.Objects;
using Bakery.Engine.World2D;

namespace Bakery.Game.Production.Dough;

/// <summary>The baker of "Cook", playing the state of each step code.</summary>
public sealed class Character_Cooking : Component
{
    public Animator? Animator { get; private set; }

    protected override void Created() => Animator = Object.Get<Animator>();

    public void Send_Character(int _iCount) => Animator?.Play(DoughAnimations.Baker(_iCount));
}
