using System.Collections;
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scheduling;
using Bakery.Game.Data;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Hall.Interior;

/// <summary>
/// The content of a slot's choice list: each time the list is shown it reads "slot@category" from the lower
/// popup layer and makes one entry per owned item of that category, 0.01 s apart.
/// </summary>
public sealed class Edit_List_Content : Component
{
    public const float EntryStep = 0.01f;

    /// <summary>The entry template, a hidden child of the content.</summary>
    public SceneObject? pfItem { get; set; }

    public string sSlot { get; private set; } = "";
    public string sCategory { get; private set; } = "";

    protected override void Enabled() => Setup();

    public void Setup()
    {
        var payload = PopMain.oData as string ?? "";
        var at = payload.IndexOf(InteriorId.Separator, StringComparison.Ordinal);
        sSlot = at < 0 ? payload : payload[..at];
        sCategory = at < 0 ? "" : payload[(at + 1)..];
        Reload();
    }

    public void Tap_Select(string category)
    {
        sCategory = category;
        Reload();
    }

    public void Reload()
    {
        StopRoutines();
        foreach (var child in Object.Children.ToArray())
        {
            if (child != pfItem) child.Destroy();
        }
        StartRoutine(Build(InteriorChoices.Candidates(DB.D_InteriorHave, sCategory)));
    }

    /// <summary>One entry for the item id, under the content.</summary>
    public SceneObject? Create(string id)
    {
        if (pfItem is null) return null;
        var entry = SceneObject.Copy(pfItem, Object);
        entry.Name = id;
        entry.LocalPosition = Vector3.Zero;
        entry.LocalScale = Vector3.One;
        entry.SetActive(true);
        entry.Get<Edit_List_Item>()?.Send(sSlot);
        return entry;
    }

    private IEnumerator Build(List<string> ids)
    {
        foreach (var id in ids)
        {
            // An owned id restored from a backup may name no plain item: it is left out with its warning.
            if (InteriorId.Parse(id, "the owned items") is null) continue;
            Create(id);
            yield return Wait.Seconds(EntryStep);
        }
    }
}
