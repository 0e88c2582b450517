/*
 * Gathers written text in one reusable char array; Clear resets only the length, so a span taken
 * from Written shows overwritten text once writing starts again.
 */
using System.Globalization;
using System.Text;

namespace Bakery.Game.Data;

/// <summary>A text writer into one growing array, read back as a span: cleared and refilled without allocating.</summary>
internal sealed class TextBuffer() : TextWriter(CultureInfo.InvariantCulture)
{
    private char[] _chars = new char[1024];
    private int _length;

    public override Encoding Encoding => Encoding.UTF8;

    public ReadOnlySpan<char> Written => _chars.AsSpan(0, _length);

    public void Clear() => _length = 0;

    public override void Write(char value)
    {
        Room(1);
        _chars[_length++] = value;
    }

    public override void Write(char[] buffer, int index, int count) => Write(buffer.AsSpan(index, count));

    public override void Write(ReadOnlySpan<char> buffer)
    {
        Room(buffer.Length);
        buffer.CopyTo(_chars.AsSpan(_length));
        _length += buffer.Length;
    }

    public override void Write(string? value) => Write(value.AsSpan());

    /// <summary>
    /// Doubles the array, or grows straight to the needed size if larger: with 1000 of 1024 chars
    /// used, 2000 more give 3000, not 2048.
    /// </summary>
    private void Room(int more)
    {
        if (_length + more <= _chars.Length) return;
        Array.Resize(ref _chars, Math.Max(_chars.Length * 2, _length + more));
    }
}
