using System.Collections;
using Bakery.Engine.Objects;
using Bakery.Engine.Scheduling;
using Bakery.Engine.UI;
using Bakery.Game.Data.Localization;
using Bakery.Game.Services.Shop;

namespace Bakery.Game.Progression.TicketShop;

/// <summary>
/// The ticket shop's list of one category: a row per stocked piece in slot order, one each 0.01 s, and the
/// "coming soon" placeholder when the category holds none. The purchase popup reloads it after a purchase.
/// </summary>
public sealed class Ticket_List_Create : Component, ITicketList
{
    public const float RowStep = 0.01f;

    public SceneObject? Ticket_List { get; set; }
    public SceneObject? gr_ComingSoon { get; set; }
    public Label? TitleText { get; set; }
    public string sCategory { get; private set; } = "basket";

    /// <summary>The rows made by the last reload.</summary>
    public List<Ticket_List_Item> Rows { get; } = [];

    private Routine? _build;

    /// <summary>The rows and the title of the category shown.</summary>
    public void Reload()
    {
        Title();
        _build?.Stop();
        foreach (var row in Rows) row.Object.Destroy();
        Rows.Clear();
        _build = StartRoutine(Build());
    }

    public void Reload(string category)
    {
        sCategory = category;
        Reload();
    }

    public void Tap_Select(string category)
    {
        if (category != sCategory) Reload(category);
    }

    private void Title()
    {
        var key = "category_name_" + sCategory;
        if (TitleText is not null) LocalizeFormat.Show(TitleText, () => L10N.Key(key));
    }

    private IEnumerator Build()
    {
        gr_ComingSoon?.SetActive(false);
        foreach (var id in TicketStock.Of(sCategory).ToList())
        {
            if (Ticket_List is null) break;
            var copy = SceneObject.Copy(Ticket_List, Object);
            copy.Name = id;
            copy.LocalPosition = default;
            copy.LocalScale = System.Numerics.Vector3.One;
            copy.SetActive(true);
            if (copy.Get<Ticket_List_Item>() is { } item)
            {
                item.Status(id);
                Rows.Add(item);
            }
            yield return Wait.Seconds(RowStep);
        }
        gr_ComingSoon?.SetActive(Rows.Count == 0);
        _build = null;
    }
}
