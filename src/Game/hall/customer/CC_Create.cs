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
/// keeps running. A figure that leaves is put away under the spawner and made into the next walker, so a
/// walker is rarely built anew.
/// </summary>
public sealed class CC_Create : Component, IFirstPlayEnd
{
    public const string WalkerName = "Customer_L";
    public const float FirstWait = 2f, SpeedUpWait = 0.5f, MinWait = 2f, MaxWait = 5f;

    /// <summary>Figures kept put away at most; more leaving at once are destroyed.</summary>
    public const int KeptMost = 64;

    // Room for the most it keeps: putting a figure away never grows the list.
    private readonly List<SceneObject> _kept = new(KeptMost);

    public SceneObject? gCustomer { get; set; }
    public SceneObject? g_Road_L { get; set; }
    public SceneObject? g_Road_R { get; set; }

    public bool bTutorial { get; private set; }
    public float fCustomerValue { get; private set; }
    public float xTime { get; private set; }
    public float zTime { get; private set; } = FirstWait;

    /// <summary>Walkers sent out since start, new or taken back.</summary>
    public int Made { get; private set; }

    /// <summary>Figures put away, waiting to be the next walkers.</summary>
    public int Kept => _kept.Count;

    protected override void Enabled()
    {
        bTutorial = EventClass.GetBool(Event_Tutorial.Flag);
        fCustomerValue = J_Data.fValue("CustomerValue", TapOutcome.Column);
    }

    public void FirstPlayEnded() => bTutorial = EventClass.GetBool(Event_Tutorial.Flag);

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
        var walker = TakeKept() ?? SceneObject.Copy(gCustomer, Object);
        Made++;
        walker.Name = WalkerName;
        walker.LocalScale = System.Numerics.Vector3.One;
        walker.LocalPosition = CC_Move.RandomSpot(start);
        walker.SetActive(true);
        walker.Get<CC_Manager>()?.FastMove(end);
        return walker;
    }

    /// <summary>
    /// Puts away a walker of this spawner that is done, to be the next one; any other figure, or one more than
    /// <see cref="KeptMost"/>, is destroyed.
    /// </summary>
    public static void Release(SceneObject figure)
    {
        if (figure.Parent?.Get<CC_Create>() is { IsAlive: true } spawner && spawner.Keep(figure)) return;
        figure.Destroy();
    }

    private bool Keep(SceneObject figure)
    {
        if (_kept.Count >= KeptMost || !figure.IsAlive) return false;
        figure.SetActive(false);
        _kept.Add(figure);
        return true;
    }

    /// <summary>The last figure put away, made into a fresh copy of the template, last among the spawner's children as a new one is.</summary>
    private SceneObject? TakeKept()
    {
        while (_kept.Count > 0)
        {
            var figure = _kept[^1];
            _kept.RemoveAt(_kept.Count - 1);
            if (figure.IsAlive && figure.Parent == Object && SceneObject.CopyInto(gCustomer!, figure))
            {
                figure.MoveLast();
                return figure;
            }
            if (figure.IsAlive) figure.Destroy();
        }
        return null;
    }
}
