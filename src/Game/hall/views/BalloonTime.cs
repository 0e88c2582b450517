using System.Collections;
using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Engine.Scheduling;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Data.Master;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Hall.Customer;

namespace Bakery.Game.Hall.Views;

/// <summary>
/// The megaphone: each time its object is shown, customers hurry for "BalloonTime" seconds while the owner
/// outside calls through it and the text counts the seconds down; then it hides itself. The speed-up is
/// stored, so a count-down cut short by a restart leaves it on until the megaphone button clears it.
/// </summary>
public sealed class BalloonTime : Component
{
    public const string TimeRow = "BalloonTime", CallState = "call_megaphone", EndState = "give_out";

    public Label? txt_Count { get; set; }
    public SceneObject? gMaster { get; set; }
    public SoundClip? acShout0 { get; set; }
    public SoundClip? acShout1 { get; set; }

    protected override void Enabled() => StartRoutine(CountDown());

    private IEnumerator CountDown()
    {
        txt_Count?.Object.SetActive(true);
        DB.D_CustomerSpeedUp = true;
        gMaster?.Get<Animator>()?.Play(CallState);
        var n = J_Data.iValue(TimeRow, "value");
        while (n > 0)
        {
            if (txt_Count != null) txt_Count.Text = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            n--;
            if (GameRandom.Range(0, 3) == 0)
            {
                gMaster?.Get<CharacterAnimation>()?.Jump();
                SE.Play(GameRandom.Range(0, 2) == 1 ? acShout1 : acShout0);
            }
            yield return Wait.Seconds(1f);
        }
        gMaster?.Get<Animator>()?.Play(EndState);
        txt_Count?.Object.SetActive(false);
        DB.D_CustomerSpeedUp = false;
        Object.SetActive(false);
    }
}
