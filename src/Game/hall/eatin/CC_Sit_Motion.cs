using System.Collections;
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Engine.Scheduling;
using Bakery.Engine.World2D;
using Bakery.Game.Hall.Customer;

namespace Bakery.Game.Hall.EatIn;

/// <summary>
/// The seated figure's poses and meal: a sit, an idle pose, each bread eaten in turn, a last sit, then the end
/// action. The mirroring goes on the seated figure's own container and is set again at every chair.
/// </summary>
public sealed class CC_Sit_Motion : Component
{
    public CC_Manager? ccManager { get; set; }
    public SceneObject?[] gBreads { get; set; } = new SceneObject?[3];

    /// <summary>What stands on the table (breads, drink), placed for a table beside the chair.</summary>
    public SceneObject? g_OnTable { get; set; }

    /// <summary>Where <see cref="g_OnTable"/> goes for a chair in front of its table: up on the table behind the figure.</summary>
    public Vector3 v3TableInFront { get; set; }

    public Animator? animator { get; private set; }
    public Action? aAction { get; private set; }

    protected override void Created() => animator = Object.Get<Animator>();

    public void TableAnimation(Action action, string chair)
    {
        aAction = action;
        StartRoutine(WaitAnimation(chair));
    }

    public void Reload(Action action, string pose)
    {
        MotionType(pose);
        action();
    }

    /// <summary>Any pose outside the table plays nothing.</summary>
    public void MotionType(string pose)
    {
        if (SitPoses.States.TryGetValue(pose, out var state)) animator?.Play(state);
    }

    public IEnumerator WaitAnimation(string chair)
    {
        if (Object.Parent is { } container) container.LocalScale = new Vector3(EatInSeats.IsMirrored(chair) ? -1f : 1f, 1f, 1f);
        if (g_OnTable is not null) g_OnTable.LocalPosition = EatInSeats.IsInFront(chair) ? v3TableInFront : Vector3.Zero;
        yield return Wait.Seconds(GameRandom.Range(2f, 5f));
        MotionType(SitPoses.Idle(GameRandom.Range(0, 5)));
        yield return Wait.Seconds(GameRandom.Range(10f, 15f));
        MotionType("Eat_p");
        for (var i = 0; i < gBreads.Length; i++)
        {
            if (gBreads[i] is not { ActiveSelf: true } bread) continue;
            var (min, max) = SitPoses.BreadWaits[i];
            yield return Wait.Seconds(GameRandom.Range(min, max));
            bread.SetActive(false);
            Eaten(i);
        }
        MotionType("Sit");
        yield return Wait.Seconds(GameRandom.Range(2f, 5f));
        aAction?.Invoke();
    }

    private void Eaten(int i)
    {
        if (ccManager is null) return;
        switch (i)
        {
            case 0: ccManager.sBread_1 = ""; break;
            case 1: ccManager.sBread_2 = ""; break;
            default: ccManager.sBread_3 = ""; break;
        }
    }
}
