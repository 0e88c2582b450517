using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Game.Data.Master;

namespace Bakery.Game.Hall.Customer;

/// <summary>Puts a hat and glasses on some customers, by the chances of the general values, and turns them with the figure.</summary>
public sealed class CC_Fashion : Component
{
    public SceneObject? g_Hat { get; set; }
    public SceneObject? g_Glass { get; set; }

    public CC_Fashion_Item? ccHat { get; private set; }
    public CC_Fashion_Item? ccGlass { get; private set; }

    protected override void Created()
    {
        ccHat = g_Hat?.Get<CC_Fashion_Item>();
        ccGlass = g_Glass?.Get<CC_Fashion_Item>();
        if (GameRandom.Value < J_Data.fValue("CustomerHat", TapOutcome.Column)) g_Hat?.SetActive(true);
        if (GameRandom.Value < J_Data.fValue("CustomerGlass", TapOutcome.Column)) g_Glass?.SetActive(true);
    }

    /// <summary>Only what is worn turns.</summary>
    public void Reload(string direction)
    {
        if (g_Hat is { ActiveSelf: true }) ccHat?.Turn(direction);
        if (g_Glass is { ActiveSelf: true }) ccGlass?.Turn(direction);
    }
}
