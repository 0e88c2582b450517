/*
 * Flips a flag on each button click and shows the sprite that goes with it, mode A being whatever
 * picture the image held at creation. Disabling returns it to mode A.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using UiButton = Bakery.Engine.UI.Button;

namespace Bakery.Game.UI.Buttons;

/// <summary>A two-picture toggle: each click flips between mode A (the picture it had) and mode Z.</summary>
public sealed class ButtonSwitchSystem : Component
{
    public Sprite? spriteModeA { get; private set; }
    public Sprite? spriteModeZ { get; set; }
    public bool IsModeZ { get; private set; }
    public Image? SelfImage { get; private set; }

    protected override void Created()
    {
        SelfImage = Object.Get<Image>();
        spriteModeA = SelfImage?.Sprite;
        Object.Get<UiButton>()?.OnClick.AddListener(() => Show(!IsModeZ));
    }

    protected override void Disabled() => Show(false);

    private void Show(bool modeZ)
    {
        // The mode is stored before the check below, so IsModeZ still toggles when the second
        // sprite or the image is missing.
        IsModeZ = modeZ;
        if (spriteModeZ is null || SelfImage is null) return;
        SelfImage.Sprite = modeZ ? spriteModeZ : spriteModeA;
    }
}
