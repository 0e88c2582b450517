using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Game.Data;
using Bakery.Game.UI.Counter;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Hall.Customer;

/// <summary>
/// The hub of a customer figure: the customer record, the street walk and what a tap on a street walker
/// gives. <see cref="sHave"/> stays empty while the figure is only passing by.
/// </summary>
public sealed class CC_Manager : Component
{
    public string sHave = "";
    public string sBread_1 = "";
    public string sBread_2 = "";
    public string sBread_3 = "";
    public string sDrink = "";

    public SceneObject? g_Character { get; set; }
    public SceneObject? g_Balloon { get; set; }

    public CC_Move? ccMove { get; private set; }
    public IShoppingRoutine? ccMoveList { get; private set; }
    public CC_Motion? ccMotion { get; private set; }
    public CC_Popup? ccPopup { get; private set; }

    /// <summary>What the street walk does on arrival.</summary>
    public Action? aAction { get; private set; }

    protected override void Created()
    {
        ccMove = Object.Get<CC_Move>();
        ccMoveList = Object.Get<IShoppingRoutine>();
        ccMotion = g_Character?.Get<CC_Motion>();
        ccPopup = g_Balloon?.Get<CC_Popup>();
    }

    /// <summary>The street walk: a walker that never turned in vanishes at the street end.</summary>
    public void FastMove(SceneObject end)
    {
        aAction = () =>
        {
            if (sHave.Length == 0) CC_Create.Release(Object);
        };
        ccMove?.NextMove(aAction, end);
    }

    public void Tap_Start()
    {
        if (TapOutcome.TurnsIn(CD.C_CustomerCount, GameRandom.Value, DB.D_CustomerSpeedUp)) InShop(true);
        else GetItem();
    }

    /// <summary>The walker turns in; the flag is kept for the callers' sake and changes nothing.</summary>
    public void InShop(bool bSE)
    {
        if (CD.C_ScreenName != ScreenModes.Change) ccPopup?.Send(CC_Popup.Note);
        // Looked up again here too: a routine added after the figure was made still takes over.
        (ccMoveList ??= Object.Get<IShoppingRoutine>())?.Move_Shopping();
    }

    /// <summary>A tapped walker that walks on gives a heart, a ticket or a coin and takes a flyer.</summary>
    public void GetItem()
    {
        var reward = TapOutcome.Reward(GameRandom.Value);
        ccPopup?.Send(reward);
        switch (reward)
        {
            case CC_Popup.Heart: Count.Heart += 1; break;
            case CC_Popup.Ticket: Count.Ticket += 1; break;
            default: Count.Coin += 1; break;
        }
        ccMotion?.HaveFlyer();
    }
}
