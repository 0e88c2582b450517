using Bakery.Engine.Objects;

namespace Bakery.Engine.UI;

/// <summary>
/// Fades, locks or lets the pointer through a whole subtree: alpha multiplies down the tree, widgets under a
/// group that is not interactable do not act, and a group that does not block lets the pointer pass its
/// subtree to whatever lies below.
/// </summary>
public sealed class TransparencyGroup : Component
{
    private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;

    /// <summary>False when any enabled group on the object or above it is not interactable.</summary>
    public static bool AllowsInteraction(SceneObject obj)
    {
        for (var node = obj; node is not null; node = node.Parent)
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is TransparencyGroup { IsEnabled: true, Interactable: false } group && group.IsAlive) return false;
            }
        }
        return true;
    }
}
