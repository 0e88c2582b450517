using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.UI.Popup.Stack;

/// <summary>
/// The counted touch blocker: shown while anyone holds it, hidden 0.1 s after the last holder lets go unless
/// someone takes it again. The waiting blocker, with its line of text, is not counted.
/// </summary>
public sealed class BlockerManagerSystem : Component
{
    public const float HideDelay = 0.1f;

    private static BlockerManagerSystem? _instance;

    public static BlockerManagerSystem? instance => _instance;

    public SceneObject? blockerTouch { get; set; }
    public SceneObject? blockerWaiting { get; set; }

    public int BlockerCount { get; private set; }

    protected override void Created() => PersistentSingleton.Claim(this, ref _instance);

    protected override void Destroyed()
    {
        if (_instance == this) _instance = null;
    }

    public void Touch(bool _show)
    {
        if (BlockerCount < 0) BlockerCount = 0;
        BlockerCount += _show ? 1 : -1;
        if (_show)
        {
            if (BlockerCount <= 1) blockerTouch?.SetActive(true);
            return;
        }
        if (BlockerCount > 0) return;
        World.Delays.After(this, "HideTouch", () =>
        {
            if (BlockerCount <= 0) blockerTouch?.SetActive(false);
        }, HideDelay);
    }

    public void Waiting(bool _show, string _message)
    {
        if (_show)
        {
            SetWaitingText(_message);
            blockerWaiting?.SetActive(true);
            return;
        }
        World.Delays.After(this, "HideWaiting", () =>
        {
            SetWaitingText(_message);
            blockerWaiting?.SetActive(false);
        }, HideDelay);
    }

    /// <summary>A copy of a transition under the blocker's object, filling it and keeping the template's name.</summary>
    public SceneObject TransitionCreator(SceneObject _obj)
    {
        var copy = SceneObject.Copy(_obj, Object);
        copy.Name = _obj.Name;
        copy.LocalScale = Vector3.One;
        copy.LocalPosition = Vector3.Zero;
        copy.Get<UiRect>()?.Stretch();
        return copy;
    }

    private void SetWaitingText(string message)
    {
        if (blockerWaiting?.GetInDescendants<Label>(includeInactive: true) is { } label) label.Text = message;
    }
}
