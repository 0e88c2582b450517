using Bakery.Engine.Objects;
using Bakery.Game.Data;
using Bakery.Game.Hall.Interior;
using Bakery.Game.Progression.Rewards;

namespace Bakery.Game.Progression.Todo;

/// <summary>
/// On the to-do popup: its close shows the eat-in seats the eat-in rank has reached, since the rank rises through
/// mission rewards claimed inside. Seats are only ever shown; only the closed-area sign goes.
/// </summary>
public sealed class Todo_Close_Reload : Component
{
    public SceneObject? NoEnter { get; set; }
    public SceneObject? Chair_0_C { get; set; }
    public SceneObject? Chair_1_C { get; set; }
    public SceneObject? Chair_2_C { get; set; }
    public SceneObject? Chair_0_L { get; set; }
    public SceneObject? Chair_0_R { get; set; }
    public SceneObject? Chair_1_L { get; set; }
    public SceneObject? Chair_1_R { get; set; }
    public SceneObject? Chair_2_L { get; set; }
    public SceneObject? Chair_2_R { get; set; }
    public SceneObject? Table_0 { get; set; }
    public SceneObject? Table_1 { get; set; }
    public SceneObject? Table_2 { get; set; }

    protected override void Disabled()
    {
        if (Object.IsAlive) Reload();
    }

    public void Reload()
    {
        var rank = DB.Val(DB.D_Level, RewardGrant.EatRank);
        if (rank <= 0) return;
        if (NoEnter is { ActiveSelf: true }) NoEnter.SetActive(false);
        Show(Chair_0_C);
        if (rank >= 2)
        {
            Show(Chair_1_C);
            Show(Chair_2_C);
        }
        if (rank >= 3) Group(Chair_0_L, Table_0, Chair_0_R);
        if (rank >= 4) Group(Chair_1_L, Table_1, Chair_1_R);
        if (rank >= 5) Group(Chair_2_L, Table_2, Chair_2_R);
    }

    private static void Group(SceneObject? left, SceneObject? table, SceneObject? right)
    {
        if (IsShown(left)) return;
        Show(left);
        Show(table);
        Show(right);
    }

    /// <summary>A seat shows when its slot is out and shows the piece placed in it.</summary>
    private static bool IsShown(SceneObject? seat) =>
        seat is { ActiveSelf: true } && (seat.Get<Edit_EditButton>() is not { } slot || slot.Item is not null);

    /// <summary>Out and showing what the save places there: a seat granted since the hall was built appears.</summary>
    private static void Show(SceneObject? seat)
    {
        if (seat is null || IsShown(seat)) return;
        seat.SetActive(true);
        seat.Get<Edit_EditButton>()?.ItemReload();
    }
}
