using Bakery.Engine.Objects;

namespace Bakery.Game.Hall.Customer;

/// <summary>
/// The breads on a tray, shown in order as they are taken. The pass only ever shows: a bread on show stays,
/// so a tray refreshed mid-walk never blinks.
/// </summary>
public sealed class CC_Have_Item_Tray : Component
{
    public static readonly string[] Breads = ["bread_1", "bread_2", "bread_3"];

    protected override void Enabled() => Reload();

    public void Reload()
    {
        if (Object.GetInAncestors<CC_Manager>() is not { } customer) return;
        if (customer.sBread_1.Length == 0)
        {
            foreach (var name in Breads) Object.FindChild(name)?.SetActive(false);
            return;
        }
        for (var i = 0; i < Breads.Length; i++)
        {
            if (Object.FindChild(Breads[i]) is not { } bread || bread.ActiveSelf) continue;
            if (Held(customer, i).Length == 0) break;
            bread.SetActive(true);
        }
    }

    // Read by place rather than gathered into an array: a tray is shown again at every turn of the walk.
    private static string Held(CC_Manager customer, int place) => place switch
    {
        0 => customer.sBread_1,
        1 => customer.sBread_2,
        _ => customer.sBread_3,
    };
}
