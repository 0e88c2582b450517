/*
 * Draws the level of the oven named in sLevelName, read from Facility at each activation. Code
 * that changes the level while the view stays active has to call Reload.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.Production.Upgrade;

/// <summary>An oven's level picture; an oven not owned, or a level out of range, shows the empty stand.</summary>
public sealed class UpgradeOvenView : Component
{
    public string sLevelName { get; set; } = "";
    public SceneObject? gObject0 { get; set; }
    public SceneObject? gObject1 { get; set; }
    public SceneObject? gObject2 { get; set; }
    public SceneObject? gObject3 { get; set; }
    public SceneObject? gObject4 { get; set; }
    public Label? txtLevel { get; set; }

    protected override void Enabled() => Reload();

    public void Reload()
    {
        var level = Facility.Level(sLevelName);
        // Position equals level here, with the empty stand at 0, so levels 0 and 5 both end up at
        // index 0 below.
        SceneObject?[] levels = [gObject0, gObject1, gObject2, gObject3, gObject4];
        foreach (var each in levels) each?.SetActive(false);
        levels[level is >= 1 and <= 4 ? level : 0]?.SetActive(true);
        // Levels outside 1 to 4 get an empty caption.
        if (txtLevel is not null) txtLevel.Text = LevelText.Of(level);
    }
}
