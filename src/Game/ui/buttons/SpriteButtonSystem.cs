using System.Collections;
using Bakery.Engine.Input;
using Bakery.Engine.Scheduling;
using Bakery.Game.Data;
using Bakery.Game.Framework.Audio;

namespace Bakery.Game.UI.Buttons;

/// <summary>
/// The feel of a world sprite with a tap area: press animation, click sound, then <see cref="Click"/> and
/// a 0.2 s lock from the next frame. While not <see cref="Interactable"/>, or away from its screen, a
/// click does nothing at all.
/// </summary>
public sealed class SpriteButtonSystem : PressFeel
{
    public const float LockSeconds = 0.2f;

    public bool Interactable { get; set; } = true;
    public Action? Click { get; set; }
    public string sScreenName { get; set; } = "";

    protected override bool GateClosed => !Interactable || (sScreenName.Length > 0 && sScreenName != CD.C_ScreenName);

    protected override void Created()
    {
        base.Created();
        ListenToRelay();
    }

    protected override void Enabled()
    {
        base.Enabled();
        Interactable = true;
    }

    public override void PointerClick(PointerEvent e)
    {
        if (GateClosed) return;
        if (IsSE) SE.Play(acSE);
        StartRoutine(Lock());
        Click?.Invoke();
    }

    private IEnumerator Lock()
    {
        yield return Wait.NextFrame;
        if (!Interactable) yield break;
        Interactable = false;
        yield return Wait.Seconds(LockSeconds);
        Interactable = true;
    }
}
