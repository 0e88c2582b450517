using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Engine.Resources;
using Bakery.Engine.Tweening;
using Bakery.Game.Data;
using Bakery.Game.Data.Master;
using Bakery.Game.Framework;
using Bakery.Game.Progression.Tutorial;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Hall.Fairy;

/// <summary>
/// The heart fairy's carrier over the hall: every 3 s it checks whether the fairy is due, shows it when the
/// first play is over, and after a rewarded video and the stamp card opens the present box and flies off
/// until the next appearance, stored as "HeartPresent" of the advert times so the pause runs on while the
/// game is closed.
/// </summary>
public sealed class HeartFairySystem : Component
{
    public const string TimeKey = "HeartPresent", PauseRow = "HeartFairy", PauseColumn = "value";
    public const string ResultPanel = "popHeartFairyResult";
    public const float CheckEvery = 3f, WaitingY = 180f, ShownY = 120f, GoneY = 220f, LeaveSeconds = 2f;

    private Tween? _tween;

    // Only this carrier writes the entry, so it is read when the carrier shows rather than at every check.
    private DateTime? _next;

    public SceneObject? gFairy { get; set; }

    /// <summary>The picture of the video offer's dialog.</summary>
    public Sprite? spThumbnail { get; set; }

    /// <summary>Seconds to the next check; the first runs on the first frame the carrier is shown.</summary>
    public float fCountDown { get; private set; }

    // Back on the hall the fairy comes back at once rather than up to a check later.
    protected override void Enabled()
    {
        gFairy?.SetActive(false);
        fCountDown = 0;
        _next = DB.D_AdTime.TryGetValue(TimeKey, out var at) ? at : null;
    }

    protected override void Frame()
    {
        fCountDown -= World.Clock.Delta;
        if (fCountDown >= 0) return;
        fCountDown = CheckEvery;
        Check();
    }

    private void Check()
    {
        if (gFairy is null || gFairy.ActiveSelf) return;
        var now = S_Time.NowTime;
        var seconds = (int)((_next ?? now) - now).TotalSeconds;
        if (seconds > 0)
        {
            Object.LocalPosition = new Vector3(0f, WaitingY, 0f);
            gFairy.SetActive(false);
        }
        else if (EventClass.GetBool(Event_Tutorial.Flag))
        {
            Object.LocalPosition = new Vector3(0f, ShownY, 0f);
            Animation(true);
        }
        else
        {
            NextAppearance();
        }
    }

    /// <summary>A tap on the fairy offers the video.</summary>
    public void Click() => HeartFairyVideo.Offer(spThumbnail, Play);

    public void Play() => HeartFairyVideo.Watch(Reward);

    /// <summary>After the stamp card: the present box opens and the fairy flies off until its next appearance.</summary>
    public void Reward()
    {
        CD.C_Action = null;
        PopSub.Open(ResultPanel);
        Animation(false);
        NextAppearance();
    }

    /// <summary>Shows the fairy where the carrier is, or sends it up and away.</summary>
    public void Animation(bool b)
    {
        _tween?.Kill();
        if (b)
        {
            gFairy?.SetActive(true);
            return;
        }
        _tween = World.Tweens.ToAxis(this, () => Object.LocalPosition, p => Object.LocalPosition = p, Engine.Tweening.Axis.Y, GoneY, LeaveSeconds)
            .OnComplete(() => gFairy?.SetActive(false));
    }

    /// <summary>Now plus a pause of v to 1.5 v minutes, v the sheet's "HeartFairy".</summary>
    public void NextAppearance()
    {
        var minutes = J_Data.fValue(PauseRow, PauseColumn);
        var at = S_Time.NowTime.AddMinutes(GameRandom.Range(minutes, minutes * 1.5f));
        DB.D_AdTime = DB.Val(DB.D_AdTime, TimeKey, at);
        _next = at;
    }
}
