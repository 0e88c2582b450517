/*
 * Hooks the button's own click event to play acSE, and stays silent on an object that has no
 * button.
 */
using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Game.Framework.Audio;
using UiButton = Bakery.Engine.UI.Button;

namespace Bakery.Game.UI.Buttons;

/// <summary>Only the click sound, on each click of the button.</summary>
public sealed class ButtonTapSE : Component
{
    public SoundClip? acSE { get; set; }
    public UiButton? xButton { get; private set; }

    protected override void Created()
    {
        xButton = Object.Get<UiButton>();
        xButton?.OnClick.AddListener(() =>
        {
            // The clip is passed as it stands, without falling back to the shared click sound.
            if (xButton is { IsEnabled: true, Interactable: true }) SE.Play(acSE);
        });
    }
}
