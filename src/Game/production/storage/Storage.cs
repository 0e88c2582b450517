using Bakery.Engine.Objects;
using Bakery.Game.Data;

namespace Bakery.Game.Production.Storage;

/// <summary>
/// A small picture of the storage room, one look per level. The last one shown decides whether the rack opens
/// for deleting only (the kitchen's) or for filling baskets.
/// </summary>
public sealed class Storage : Component
{
    public const string Tag = "MiniStorage";
    public const float RedrawDelay = 0.1f;

    public SceneObject? Storage1 { get; set; }
    public SceneObject? Storage2 { get; set; }
    public SceneObject? Storage3 { get; set; }
    public SceneObject? Storage4 { get; set; }
    public bool DeleteOnly { get; set; }

    public int iLevel { get; private set; }

    protected override void Enabled()
    {
        CD.C_DeleteOnly = DeleteOnly;
        Reload();
    }

    public void Reload() => World.Delays.After(this, Redraw, RedrawDelay);

    private void Redraw()
    {
        foreach (var child in Object.Children.ToArray()) child.SetActive(false);
        var level = StorageRoom.Level;
        var look = level switch
        {
            2 => Storage2,
            3 => Storage3,
            4 => Storage4,
            _ => Storage1,
        };
        look?.SetActive(true);
        iLevel = level;
    }
}
