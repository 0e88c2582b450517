using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.Production.Oven;

/// <summary>An oven's pair of balloons, both hidden when it shows; the oven drives them from there.</summary>
public sealed class Oven_Balloon : Component
{
    public string OvenName { get; set; } = "Oven_0";
    public SceneObject? g_Balloon_Time { get; set; }
    public SceneObject? g_Balloon_Complete { get; set; }
    public Label? txt_Timer { get; set; }

    protected override void Enabled()
    {
        g_Balloon_Time?.SetActive(false);
        g_Balloon_Complete?.SetActive(false);
    }
}
