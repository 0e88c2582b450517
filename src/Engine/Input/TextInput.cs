using System.Text;

namespace Bakery.Engine.Input;

/// <summary>Typed characters and edit keys of this frame, for the focused input field.</summary>
public sealed class TextInput
{
    private readonly StringBuilder _typed = new();

    public string Typed => _typed.ToString();
    public bool HasTyped => _typed.Length > 0;
    public int Backspaces { get; private set; }
    public bool Submitted { get; private set; }

    public void Type(string text) => _typed.Append(text);
    public void Type(int codePoint) => _typed.Append(char.ConvertFromUtf32(codePoint));
    public void Backspace() => Backspaces++;
    public void Submit() => Submitted = true;

    /// <summary>Forgets this frame's input; the world calls it after the frame.</summary>
    public void Clear()
    {
        _typed.Clear();
        Backspaces = 0;
        Submitted = false;
    }
}
