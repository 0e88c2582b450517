using System.Numerics;
using Bakery.Engine.Input;
using Bakery.Game.Framework.Audio;
using UiButton = Bakery.Engine.UI.Button;

namespace Bakery.Game.UI.Buttons;

/// <summary>
/// The feel of a button inside a scroll list: it sounds on release only when the pointer stayed within
/// 5 pixels of where it went down, so a drag of the list is not a tap. No lock.
/// </summary>
public sealed class ScrollButtonActions : PressFeel, IPointerReceiver
{
    public const float TapBox = 5f;

    private UiButton? _button;

    public bool bSound { get; private set; }
    public Vector2 vMax { get; private set; }
    public Vector2 vMin { get; private set; }

    protected override bool RestScaleOnEnable => true;

    protected override bool ResetsOnEnable => false;

    protected override bool GateClosed => _button is { IsEnabled: false };

    protected override void Created()
    {
        base.Created();
        _button = Object.Get<UiButton>();
    }

    void IPointerReceiver.PointerPress(PointerEvent e) => PointerDown(e);

    void IPointerReceiver.PointerRelease(PointerEvent e) => PointerUp(e);

    public override void PointerDown(PointerEvent e)
    {
        bSound = true;
        vMax = e.Position + new Vector2(TapBox);
        vMin = e.Position - new Vector2(TapBox);
        base.PointerDown(e);
    }

    public override void PointerUp(PointerEvent e)
    {
        var p = e.Position;
        if (p.X > vMax.X || p.Y > vMax.Y || p.X < vMin.X || p.Y < vMin.Y) bSound = false;
        if (IsSE && bSound && !IsCancel) SE.Play(acSE);
        base.PointerUp(e);
    }
}
