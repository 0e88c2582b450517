using Bakery.Engine.Resources;

namespace Bakery.Game.Scenes;

/// <summary>The main screen's pictures, by asset path; placeholders until real art takes their names.</summary>
internal static class MainArt
{
    public static Sprite? Coin => Assets.Sprite("UI/coin");
    public static Sprite? Heart => Assets.Sprite("UI/heart");
    public static Sprite? Ticket => Assets.Sprite("UI/ticket");
    public static Sprite? Smoke => Assets.Sprite("UI/smoke");
    public static Sprite? Badge => Assets.Sprite("UI/badge");
    public static Sprite? TransitionDisc => Assets.Sprite("UI/transition_bg");
    public static Sprite? TabOn => Assets.Sprite("UI/tab_on");
    public static Sprite? TabOff => Assets.Sprite("UI/tab_off");

    /// <summary>"hall", "make", "field" or "outside".</summary>
    public static Sprite? Picture(string screen) => Assets.Sprite("UI/transition_" + screen);
}
