/*
 * Fills its object with copies of pf_Entry, one for each key OutfitKeys.Owned gives for sCategory.
 * Showing the list and TapSelect both go through Reload, which clears the children and starts
 * Build afresh; hiding the list destroys them.
 */
using System.Collections;
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scheduling;

namespace Bakery.Game.Hall.Owner;

/// <summary>One outfit list: rebuilt each time it is shown, one entry per owned outfit of its category, 0.02 s apart.</summary>
public sealed class Fashion_List_Content : Component
{
    public const float EntryStep = 0.02f;

    public SceneObject? pf_Entry { get; set; }
    public string sCategory { get; set; } = OutfitKeys.Hat;

    protected override void Enabled() => Reload();

    protected override void Disabled() => Clear();

    public void TapSelect() => Reload();

    public void Reload()
    {
        Clear();
        // Ends a build still waiting between two entries, which would otherwise go on adding its
        // keys beside the new ones.
        StopRoutines();
        StartRoutine(Build());
    }

    private void Clear()
    {
        foreach (var entry in Object.Children.ToArray()) entry.Destroy();
    }

    private IEnumerator Build()
    {
        if (pf_Entry is null) yield break;
        foreach (var key in OutfitKeys.Owned(sCategory))
        {
            var entry = SceneObject.Copy(pf_Entry, Object);
            // Edit_Fashion_List reads its outfit key from the object's name, so the name is set
            // before the entry is activated.
            entry.Name = key;
            entry.LocalPosition = Vector3.Zero;
            entry.LocalScale = Vector3.One;
            entry.SetActive(true);
            yield return Wait.Seconds(EntryStep);
        }
    }
}
