/*
 * Goes through the children once per enabling or Play call, restarting one smoke animation a
 * second, and ends after the last child.
 */
using System.Collections;
using Bakery.Engine.Objects;
using Bakery.Engine.Scheduling;
using Bakery.Engine.World2D;

namespace Bakery.Game.Production.Oven;

/// <summary>Puffs of smoke: each child restarts its "Play" state, one a second.</summary>
public sealed class OvenSmoke : Component
{
    public const string PlayState = "Play";
    public const float PuffSeconds = 1f;

    protected override void Enabled() => Play();

    public void Play()
    {
        // Ends a pass still under way; otherwise two passes would restart the same children out of
        // step.
        StopRoutines();
        StartRoutine(Puffs());
    }

    private IEnumerator Puffs()
    {
        foreach (var child in Object.Children.ToArray())
        {
            child.SetActive(false);
            child.SetActive(true);
            child.Get<Animator>()?.Play(PlayState);
            yield return Wait.Seconds(PuffSeconds);
        }
    }
}
