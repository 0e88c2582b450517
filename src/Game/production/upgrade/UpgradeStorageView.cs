/*
 * Draws the storage's level picture and caption, read from Facility at each activation or whenever
 * Reload is called.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.Production.Upgrade;

/// <summary>The storage's level picture; a level out of range shows none.</summary>
public sealed class UpgradeStorageView : Component
{
    public string sLevelName { get; set; } = Facility.Storage;
    public SceneObject? gObject1 { get; set; }
    public SceneObject? gObject2 { get; set; }
    public SceneObject? gObject3 { get; set; }
    public SceneObject? gObject4 { get; set; }
    public Label? txtLevel { get; set; }

    protected override void Enabled() => Reload();

    public void Reload()
    {
        var level = Facility.Level(sLevelName);
        SceneObject?[] levels = [gObject1, gObject2, gObject3, gObject4];
        foreach (var each in levels) each?.SetActive(false);
        // There is no picture for level 0, so the index is one below the level: level 1 uses index
        // 0 and level 4 uses index 3.
        if (level is >= 1 and <= 4) levels[level - 1]?.SetActive(true);
        if (txtLevel is not null) txtLevel.Text = LevelText.Of(level);
    }
}
