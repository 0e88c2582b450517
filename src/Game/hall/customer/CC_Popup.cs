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
/// or a speech balloon. One line at a time: a line sent while another shows is dropped.
/// </summary>
public sealed class CC_Popup : Component
{
    public const string Coin = "Coin", Heart = "Heart", Ticket = "Ticket", Note = "Note";
    public const float RewardHold = 1.5f, NoteHold = 1f, LineHold = 2f;
    public const float PopFrom = -8f, PopTo = 1f, PopSeconds = 0.2f;

    private readonly List<Pop> _pops = [];

    private sealed record Pop(SceneObject Target, TweenSequence Sequence);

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
                PopUp(grAdd, RewardHold);
                break;
            case Note:
                PopUp(grNote, NoteHold);
                break;
            default:
                if (grBalloon is null || grBalloon.ActiveSelf) return;
                if (txtBalloon is not null) txtBalloon.Text = word;
                PopUp(grBalloon, LineHold);
                break;
        }
    }

    /// <summary>Shown low, rises with a little overshoot, hidden after the hold; popping it again starts over.</summary>
    private void PopUp(SceneObject? target, float hold)
    {
        if (target is null) return;
        var running = _pops.FindIndex(p => p.Target == target);
        if (running >= 0)
        {
            _pops[running].Sequence.Kill();
            _pops.RemoveAt(running);
        }
        target.SetActive(true);
        target.LocalPosition = new Vector3(0f, PopFrom, 0f);
        var tweens = World.Tweens;
        Pop? pop = null;
        var sequence = tweens.Sequence(this)
            .Append(tweens.ToAxis(this, () => target.LocalPosition, p => target.LocalPosition = p, Axis.Y, PopTo, PopSeconds)
                .SetEase(Ease.OutBack))
            .AppendInterval(hold)
            .AppendCallback(() =>
            {
                target.SetActive(false);
                if (pop is not null) _pops.Remove(pop);
            });
        pop = new Pop(target, sequence);
        _pops.Add(pop);
    }
}
