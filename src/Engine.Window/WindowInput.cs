using Bakery.Engine.Runtime;
using Raylib_cs;

namespace Bakery.Engine.Window;

/// <summary>
/// Hands the window's state to the world before each frame: its size, the mouse as the primary pointer,
/// typed text, and minimising and focus as the app's background and focus moments.
/// </summary>
internal sealed class WindowInput
{
    public enum State { Running, Minimised, JustMinimised }

    private readonly Func<World> _currentWorld;
    private readonly bool _scripted;
    private bool _minimised;
    private bool _focused;

    /// <summary>A <paramref name="scripted"/> run leaves the pointer and the keys to the script.</summary>
    public WindowInput(Func<World> currentWorld, bool scripted)
    {
        _currentWorld = currentWorld;
        _scripted = scripted;
        _focused = Raylib.IsWindowFocused();
    }

    // A script's restart swaps the world, so each poll asks for the current one.
    private World World => _currentWorld();

    public State Poll()
    {
        var minimised = Raylib.IsWindowMinimized();
        if (minimised != _minimised)
        {
            _minimised = minimised;
            // A minimised window is an app in the background: it pauses, then loses focus; coming back is the reverse.
            if (minimised) World.EnterBackground();
            else World.ReturnFromBackground();
            _focused = !minimised;
            if (minimised) return State.JustMinimised;
        }
        if (minimised) return State.Minimised;

        var focused = Raylib.IsWindowFocused();
        if (focused != _focused)
        {
            _focused = focused;
            World.PostAppFocused(focused);
        }

        World.Screen.Set(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (_scripted) return State.Running;
        World.Pointer.Feed(Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left));
        ReadKeyboard();
        return State.Running;
    }

    private void ReadKeyboard()
    {
        var text = World.TextInput;
        for (var codePoint = Raylib.GetCharPressed(); codePoint != 0; codePoint = Raylib.GetCharPressed())
            if (codePoint is > 0 and <= 0x10FFFF and (< 0xD800 or > 0xDFFF)) text.Type(codePoint);
        if (Pressed(KeyboardKey.Backspace)) text.Backspace();
        if (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter)) text.Submit();
        var control = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        if (control && Raylib.IsKeyPressed(KeyboardKey.V))
        {
            // The input field strips what a single line cannot hold.
            var pasted = Raylib.GetClipboardText_();
            if (!string.IsNullOrEmpty(pasted)) text.Type(pasted);
        }
    }

    private static bool Pressed(KeyboardKey key) => Raylib.IsKeyPressed(key) || Raylib.IsKeyPressedRepeat(key);
}
