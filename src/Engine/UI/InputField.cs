using System.Globalization;
using System.Text;
using Bakery.Engine.Input;
using Bakery.Engine.Objects;

namespace Bakery.Engine.UI;

/// <summary>
/// One line of player text. A click focuses it; while focused it takes the frame's typed and pasted text
/// and backspaces, and a submit or a press anywhere else ends the edit. Whatever comes in, typed, pasted
/// or set by code, loses control characters and line breaks, is upper-cased when asked and is cut to the
/// character limit before any listener sees it. The text shows without markup.
/// </summary>
public sealed class InputField : Component, IPointerReceiver
{
    private string _text = "";
    private int _characterLimit;
    private bool _upperCase;
    private Label? _textLabel;

    /// <summary>The label that shows the text; rich text is turned off on it.</summary>
    public Label? TextLabel
    {
        get => _textLabel;
        set
        {
            _textLabel = value;
            if (value is not null) value.RichText = false;
            Show();
        }
    }

    /// <summary>Shown while the text is empty.</summary>
    public Label? Placeholder { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>The most UTF-16 units the text may hold; 0 for no limit.</summary>
    public int CharacterLimit
    {
        get => _characterLimit;
        set
        {
            _characterLimit = Math.Max(0, value);
            Text = _text;
        }
    }

    public bool UpperCase
    {
        get => _upperCase;
        set
        {
            _upperCase = value;
            Text = _text;
        }
    }

    public UiEvent<string> OnValueChanged { get; private set; } = new();

    /// <summary>Raised with the text when an edit ends.</summary>
    public UiEvent<string> OnEndEdit { get; private set; } = new();

    public bool IsFocused => IsAlive && ReferenceEquals(UiSystem.Of(World).Focused, this);

    public string Text
    {
        get => _text;
        set => Replace(Clean(value ?? "", _characterLimit), notify: true);
    }

    public void SetTextWithoutNotify(string value) => Replace(Clean(value ?? "", _characterLimit), notify: false);

    public void Focus()
    {
        if (!IsActiveAndEnabled || !Interactable) return;
        var ui = UiSystem.Of(World);
        if (ReferenceEquals(ui.Focused, this)) return;
        ui.Focused?.EndEdit();
        ui.Focused = this;
    }

    /// <summary>Ends the edit: focus goes and the end-edit listeners get the text.</summary>
    public void EndEdit()
    {
        if (!IsFocused) return;
        UiSystem.Of(World).Focused = null;
        OnEndEdit.Invoke(_text);
    }

    public void PointerEnter(PointerEvent e) { }
    public void PointerPress(PointerEvent e) { }
    public void PointerExit(PointerEvent e) { }
    public void PointerRelease(PointerEvent e) { }

    public void PointerClick(PointerEvent e)
    {
        if (TransparencyGroup.AllowsInteraction(Object)) Focus();
    }

    internal override void Copied()
    {
        OnValueChanged = new UiEvent<string>();
        OnEndEdit = new UiEvent<string>();
    }

    protected override void Enabled() => Show();

    protected override void Disabled() => EndEdit();

    protected override void Frame()
    {
        if (!IsFocused) return;
        var pointer = World.Pointer;
        if (pointer.WentDown && !ReferenceEquals(World.PointerDispatcher.Pressed, PointerTarget.For(Object)))
        {
            EndEdit();
            return;
        }

        var input = World.TextInput;
        // The text is always clean already: a frame with no keys has nothing to clean again.
        if (input.Backspaces > 0 || input.HasTyped)
        {
            var text = _text;
            for (var i = 0; i < input.Backspaces && text.Length > 0; i++)
            {
                var cut = text.Length - 1;
                if (cut > 0 && char.IsLowSurrogate(text[cut]) && char.IsHighSurrogate(text[cut - 1])) cut--;
                text = text[..cut];
            }
            if (input.HasTyped) text += input.Typed;
            Replace(Clean(text, _characterLimit), notify: true);
        }
        if (input.Submitted) EndEdit();
    }

    private void Replace(string text, bool notify)
    {
        if (text == _text) return;
        _text = text;
        Show();
        if (notify) OnValueChanged.Invoke(text);
    }

    private void Show()
    {
        if (_textLabel is not null) _textLabel.Text = _text;
        if (Placeholder is { IsAlive: true } placeholder) placeholder.Object.SetActive(_text.Length == 0);
    }

    /// <summary>
    /// One line of printable text: control characters, line and paragraph separators and broken surrogates
    /// go; upper case when asked; cut to <paramref name="limit"/> without splitting a pair.
    /// </summary>
    private string Clean(string text, int limit)
    {
        var clean = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (char.IsHighSurrogate(c))
            {
                if (i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                {
                    clean.Append(c).Append(text[i + 1]);
                    i++;
                }
                continue;
            }
            if (char.IsLowSurrogate(c) || char.IsControl(c)) continue;
            var category = char.GetUnicodeCategory(c);
            if (category is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator) continue;
            clean.Append(c);
        }
        var result = _upperCase ? clean.ToString().ToUpperInvariant() : clean.ToString();
        if (limit > 0 && result.Length > limit)
        {
            var cut = limit;
            if (char.IsHighSurrogate(result[cut - 1])) cut--;
            result = result[..cut];
        }
        return result;
    }
}
