using System.Collections;
using System.Numerics;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scheduling;
using Bakery.Game.Data;

namespace Bakery.Game.Progression.Missions;

/// <summary>
/// The missions list, built anew each time it is shown: one row per listed mission in sheet order, a short
/// wait after each, unfinished missions first and complete ones after them.
/// </summary>
public sealed class Todo_List_Create : Component
{
    public const float RowWait = 0.02f;

    /// <summary>The row copied for each mission; kept outside the list, which is emptied on every build.</summary>
    public SceneObject? pfTodoListItem { get; set; }

    /// <summary>Unfinished rows placed so far.</summary>
    public int iRum { get; private set; }

    protected override void Enabled() => Reload();

    public void Reload()
    {
        StopRoutines();
        iRum = 0;
        foreach (var child in Object.Children.ToArray()) child.Destroy();
        StartRoutine(Build());
    }

    private IEnumerator Build()
    {
        foreach (var row in MissionSheet.Rows.ToArray())
        {
            var unlock = MissionSheet.J_Mission(row, "unlock");
            var listed = MissionUnlock.IsListed(unlock);
            if (listed is null)
            {
                EngineLog.Error($"inMission: the unlock \"{unlock}\" of \"{row}\" ends in no whole number; the list stops there.");
                yield break;
            }
            if (!listed.Value) continue;
            Clone(row);
            yield return Wait.Seconds(RowWait);
        }
    }

    public Todo_List_Item? Clone(string row)
    {
        if (pfTodoListItem is null) return null;
        var copy = SceneObject.Copy(pfTodoListItem, Object);
        copy.Name = row;
        copy.LocalPosition = Vector3.Zero;
        copy.LocalScale = Vector3.One;
        copy.SetActive(true);
        var item = copy.Get<Todo_List_Item>();
        item?.Entry(row);
        // Placed once its row has looked: a mission found complete only now goes after the others too.
        if (!DB.Val(DB.D_Complete, row))
        {
            copy.SiblingIndex = iRum;
            iRum++;
        }
        return item;
    }
}
