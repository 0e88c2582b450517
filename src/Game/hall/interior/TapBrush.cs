using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;

namespace Bakery.Game.Hall.Interior;

/// <summary>The brush on a slot's edit button: remembers the slot for the choice list, then opens it.</summary>
public sealed class TapBrush : Component
{
    protected override void Created() => Object.GetOrAdd<PointerEvents>().Clicked.AddListener(_ => Click());

    public void Click()
    {
        if (Object.Parent?.Get<Edit_EditButton>() is not { } slot) return;
        CD.C_SelectInterior = slot.Object;
        slot.Click();
    }
}
