using Bakery.Engine.Objects;

namespace Bakery.Game.Production.Field;

/// <summary>The three fields' scene groups: field 0 is always there, fields 1 and 2 once they are owned.</summary>
public sealed class World_Field_Event : Component
{
    public SceneObject? Ground0 { get; set; }
    public SceneObject? Ground1 { get; set; }
    public SceneObject? Ground2 { get; set; }

    protected override void Enabled()
    {
        Reload(1);
        Reload(2);
    }

    /// <summary>Hides field i and shows it again when owned, so its plots and beds set themselves up anew.</summary>
    public void Reload(int i)
    {
        var group = i switch { 0 => Ground0, 1 => Ground1, 2 => Ground2, _ => null };
        if (group is null) return;
        group.SetActive(false);
        if (i == 0 || FieldEntries.Level(i) != 0) group.SetActive(true);
    }
}
