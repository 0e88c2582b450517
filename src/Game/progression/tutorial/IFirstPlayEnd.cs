namespace Bakery.Game.Progression.Tutorial;

/// <summary>
/// Something that reads the first-play flag when it starts and would otherwise keep the old value until the
/// next start: it is told when the first play ends.
/// </summary>
public interface IFirstPlayEnd
{
    void FirstPlayEnded();
}
