using System.Collections;
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scheduling;

namespace Bakery.Game.UI.List;

/// <summary>
/// Builds a list from a hidden template child: one active copy per name, named by it, a hundredth of a second
/// apart. A build or <see cref="Destroy"/> removes every child but the template itself, so a row that happens to
/// share the template's name goes too; <see cref="Destroy"/> also stops a build still under way.
/// </summary>
public sealed class List_Generate : Component
{
    public const float RowInterval = 0.01f;

    private static readonly WaitSeconds RowWait = Wait.Seconds(RowInterval);

    private Routine? _building;

    public SceneObject? gObjectSource { get; set; }

    /// <summary>The names of the rows, in order; callers may fill it and start <see cref="ItemListCreate"/> themselves.</summary>
    public List<string> xList { get; set; } = [];

    public void Generate(List<string> list)
    {
        xList = list ?? [];
        Reload();
    }

    public void Reload() => Build(ItemListCreate());

    /// <summary>Removes the rows now.</summary>
    public void Destroy()
    {
        StopBuilding();
        DestroyRows();
    }

    /// <summary>The building routine: old rows out, then one copy of the template per name.</summary>
    public IEnumerator ItemListCreate()
    {
        DestroyRows();
        if (gObjectSource is not { IsAlive: true } template) yield break;
        foreach (var name in xList.ToArray())
        {
            if (!template.IsAlive) yield break;
            var row = SceneObject.Copy(template, Object);
            row.LocalPosition = Vector3.Zero;
            row.LocalScale = Vector3.One;
            row.Name = name;
            row.SetActive(true);
            yield return RowWait;
        }
    }

    /// <summary>Runs a build as this list's one build, stopping one still under way.</summary>
    public void Build(IEnumerator steps)
    {
        StopBuilding();
        _building = StartRoutine(steps);
    }

    protected override void Created() => gObjectSource?.SetActive(false);

    protected override void Disabled() => StopBuilding();

    private void StopBuilding()
    {
        _building?.Stop();
        _building = null;
    }

    private void DestroyRows()
    {
        foreach (var child in Object.Children.ToArray())
        {
            if (!ReferenceEquals(child, gObjectSource)) child.Destroy();
        }
    }
}
