namespace Bakery.Game.Hall.Shopping;

/// <summary>The eat-in routine of a figure, which takes over a paid customer who sits down.</summary>
public interface IEatInRoutine
{
    void StartMoveEatIn(string chair);
}
