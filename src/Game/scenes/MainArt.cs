using Bakery.Engine.Resources;

namespace Bakery.Game.Scenes;

/// <summary>The main screen's pictures, by asset path; drawn by the art tool.</summary>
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

    public static Sprite? Pill => Assets.Sprite("UI/pill");
    public static Sprite? Panel => Assets.Sprite("UI/panel");
    public static Sprite? Card => Assets.Sprite("UI/card");
    public static Sprite? TitleFront => Assets.Sprite("UI/title_front");
    public static Sprite? TitleLogo => Assets.Sprite("UI/title_logo");

    /// <summary>A button's face: "green", "orange", "cream" or "grey"; pressed, its face without the lip.</summary>
    public static Sprite? ButtonFace(string colour, bool pressed = false) =>
        Assets.Sprite("UI/button_" + colour + (pressed ? "_pressed" : ""));

    /// <summary>A small button's icon: "todo", "photo", "menu", "video", "megaphone" or "eatin".</summary>
    public static Sprite? Icon(string name) => Assets.Sprite("UI/icon_" + name);

    /// <summary>A round button's face: "cream" or "orange".</summary>
    public static Sprite? Round(string colour) => Assets.Sprite("UI/round_" + colour);

    /// <summary>The stack of trays by the hall's door.</summary>
    public static Sprite? TrayStack => Assets.Sprite("UI/tray_stack");

    /// <summary>The hall's till.</summary>
    public static Sprite? Till => Assets.Sprite("UI/till");

    /// <summary>A slider's or meter's rounded track, cut as 9 slices.</summary>
    public static Sprite? Track => Assets.Sheet("UI/settings_parts")?.Find("track");

    /// <summary>A slider's or meter's orange fill, cut as 9 slices.</summary>
    public static Sprite? Fill => Assets.Sheet("UI/settings_parts")?.Find("fill");

    /// <summary>The storage's wooden shelf, cut as 9 slices.</summary>
    public static Sprite? Shelf => Assets.Sprite("UI/shelf");

    /// <summary>The remodelling's pencil button over a slot of the hall.</summary>
    public static Sprite? Edit => Assets.Sprite("UI/edit");

    /// <summary>A part of the telephone's pop-ups: "wave_S", "wave_M", "wave_L", "gauge_back" or "gauge_fill".</summary>
    public static Sprite? PhonePart(string name) => Assets.Sheet("UI/phone_parts")?.Find(name);

    /// <summary>A main button's icon: "hall", "make", "field" or "street".</summary>
    public static Sprite? Mode(string screen) => Assets.Sprite("UI/mode_" + screen);

    /// <summary>"hall", "make", "field" or "outside".</summary>
    public static Sprite? Picture(string screen) => Assets.Sprite("UI/transition_" + screen);
}
