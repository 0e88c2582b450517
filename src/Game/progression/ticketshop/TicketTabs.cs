using Bakery.Engine.Objects;
using Bakery.Game.Data.Master;
using Bakery.Game.Hall.Views;

namespace Bakery.Game.Progression.TicketShop;

/// <summary>
/// The ticket shop's strip of category tabs, each named by its category. Each time the strip shows, before its
/// tabs check their marks, every tab learns from the sheet at which shop ranks its category has new pieces.
/// </summary>
public sealed class TicketTabs : Component
{
    protected override void Enabled()
    {
        var ranks = TicketStock.NewRanks(J_InInterior.instance?.listData ?? []);
        foreach (var child in Object.Children)
        {
            if (child.Get<UI_TapButton>() is { } tab && ranks.TryGetValue(child.Name, out var flags)) tab.bNew = flags;
        }
    }
}
