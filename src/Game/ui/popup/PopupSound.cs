using Bakery.Game.Framework.Audio;

namespace Bakery.Game.UI.Popup;

/// <summary>The sounds every popup makes as it opens and as it closes, whichever system shows it.</summary>
public static class PopupSound
{
    public const string OpenClip = "PopupOpen", CloseClip = "PopupClose";

    public static void Opened() => SE.Play(AudioResources.Effect(OpenClip));

    public static void Closed() => SE.Play(AudioResources.Effect(CloseClip));
}
