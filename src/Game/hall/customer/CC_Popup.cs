using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Hall.Customer;

/// <summary>
/// What pops over a customer's head: a coin, heart or ticket reward, the note mark of a walker turning in,
/// or a speech balloon. One line at a time: a line sent while another shows is dropped. Each pop's show is
/// built once, when the figure is made, and played again for every pop.
/// </summary>
public sealed class CC_Popup : Component
{
    public const string Coin = "Coin", Heart = "Heart", Ticket = "Ticket", Note = "Note";
    public const float RewardHold = 1.5f, NoteHold = 1f, LineHold = 2f;
    public const float PopFrom = -8f, PopTo = 1f, PopSeconds = 0.2f;
    private const int LineRoom = 32;

    private TweenSequence? _addShow, _noteShow, _lineShow;

    public SceneObject? grBalloon { get; set; }
    public Label? txtBalloon { get; set; }
    public SceneObject? grNote { get; set; }
    public SceneObject? grAdd { get; set; }
    public SceneObject? gTextCoin { get; set; }
    public SceneObject? gTextHeart { get; set; }
    public SceneObject? gTextTicket { get; set; }

    protected override void Created()
    {
        // A world canvas is seen through the scene's camera, which the template cannot know.
        if (Object.Get<Canvas>() is { Camera: null } canvas && World.Scenes.MainCamera?.Get<WorldCamera>() is { } camera)
            canvas.Camera = camera;
        // Room for the longest lines, made with the figure rather than while it walks.
        txtBalloon?.Reserve(LineRoom, 4);
        _addShow = Show(grAdd, RewardHold);
        _noteShow = Show(grNote, NoteHold);
        _lineShow = Show(grBalloon, LineHold);
    }

    public void Send(string word)
    {
        if (CD.C_ScreenName == ScreenModes.Change) return;
        switch (word)
        {
            case Coin or Heart or Ticket:
                gTextCoin?.SetActive(word == Coin);
                gTextHeart?.SetActive(word == Heart);
                gTextTicket?.SetActive(word == Ticket);
                PopUp(grAdd, _addShow);
                break;
            case Note:
                PopUp(grNote, _noteShow);
                break;
            default:
                if (grBalloon is null || grBalloon.ActiveSelf) return;
                if (txtBalloon is not null) txtBalloon.Text = word;
                PopUp(grBalloon, _lineShow);
                break;
        }
    }

    /// <summary>
    /// Shown low, rises with a little overshoot, hidden after the hold; popping it again starts over. It keeps its
    /// sideways place, where a balloon near a side of the screen was moved in as it was shown.
    /// </summary>
    private void PopUp(SceneObject? target, TweenSequence? show)
    {
        if (target is null || show is null) return;
        target.SetActive(true);
        target.LocalPosition = target.LocalPosition with { Y = PopFrom, Z = 0f };
        World.Tweens.Replay(show);
    }

    /// <summary>The rise, the hold and the hiding of one pop, killed until it is first played.</summary>
    private TweenSequence? Show(SceneObject? target, float hold)
    {
        if (target is null) return null;
        var tweens = World.Tweens;
        var show = tweens.Sequence(this)
            .Append(tweens.ToAxis(this, () => target.LocalPosition, p => target.LocalPosition = p, Axis.Y, PopTo, PopSeconds)
                .SetEase(Ease.OutBack))
            .AppendInterval(hold)
            .AppendCallback(() => target.SetActive(false));
        show.Kill();
        return show;
    }
}
