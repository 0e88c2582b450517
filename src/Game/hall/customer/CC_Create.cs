using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Game.Data;
using Bakery.Game.Data.Master;
using Bakery.Game.Progression.Tutorial;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Hall.Customer;

/// <summary>
/// The street spawner: every few seconds, maybe a passer-by crosses from one street end to the other.
/// The tutorial flag and the chance are read when it is enabled; the end of the first play reads the flag
/// again, so walkers come in that same session. No one comes while the kitchen is open, but the interval
/// keeps running.
/// </summary>
public sealed class CC_Create : Component, IFirstPlayEnd
{
    public const string WalkerName = "Customer_L";
    public const float FirstWait = 2f, SpeedUpWait = 0.5f, MinWait = 2f, MaxWait = 5f;

    public SceneObject? gCustomer { get; set; }
    public SceneObject? g_Road_L { get; set; }
    public SceneObject? g_Road_R { get; set; }

    public bool bTutorial { get; private set; }
    public float fCustomerValue { get; private set; }
    public float xTime { get; private set; }
    public float zTime { get; private set; } = FirstWait;

    protected override void Enabled()
    {
        bTutorial = EventClass.GetBool(FirstPlay.Flag);
        fCustomerValue = J_Data.fValue("CustomerValue", TapOutcome.Column);
    }

    public void FirstPlayEnded() => bTutorial = EventClass.GetBool(FirstPlay.Flag);

    protected override void Frame()
    {
        xTime += World.Clock.Delta;
        if (xTime < zTime) return;
        xTime = 0;
        if (!bTutorial || CD.C_ScreenName == ScreenModes.Cook) return;
        var speedUp = DB.D_CustomerSpeedUp;
        if (speedUp || GameRandom.Value < fCustomerValue) Create();
        zTime = speedUp ? SpeedUpWait : GameRandom.Range(MinWait, MaxWait);
    }

    /// <summary>A new walker at a random spot of one street end, bound for the other.</summary>
    public SceneObject? Create()
    {
        var (start, end) = GameRandom.Value < 0.5f ? (g_Road_L, g_Road_R) : (g_Road_R, g_Road_L);
        if (gCustomer is null || start is null || end is null) return null;
        var walker = SceneObject.Copy(gCustomer, Object);
        walker.Name = WalkerName;
        walker.LocalScale = System.Numerics.Vector3.One;
        walker.LocalPosition = CC_Move.RandomSpot(start);
        walker.SetActive(true);
        walker.Get<CC_Manager>()?.FastMove(end);
        return walker;
    }
}
