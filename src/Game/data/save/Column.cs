using Newtonsoft.Json;

namespace Bakery.Game.Data;

/// <summary>
/// The value of one save write as the value column takes it: a long, a text or null. One is reused by every
/// write, so a write boxes no number and builds no string: a map's JSON is written into its text buffer.
/// </summary>
internal sealed class Column
{
    private readonly TextBuffer _buffer = new();
    private JsonTextWriter? _json;
    private string? _string;

    public ColumnKind Kind { get; private set; }
    public long Integer { get; private set; }

    /// <summary>The text of a text column.</summary>
    public ReadOnlySpan<char> Text => _string ?? _buffer.Written;

    public void SetNull() => (Kind, _string) = (ColumnKind.Null, null);

    public void SetInteger(long value) => (Kind, Integer, _string) = (ColumnKind.Integer, value, null);

    public void SetText(string? text)
    {
        if (text == null) SetNull();
        else (Kind, _string) = (ColumnKind.Text, text);
    }

    /// <summary>From the forms <see cref="IValueCodec{T}.ToColumn"/> gives.</summary>
    public void Set(object? column)
    {
        switch (column)
        {
            case null: SetNull(); break;
            case long value: SetInteger(value); break;
            case string text: SetText(text); break;
            default: throw new ArgumentException($"A {column.GetType().Name} is not a column value.", nameof(column));
        }
    }

    /// <summary>Starts a text column written as JSON; the writer is the same for every write.</summary>
    public JsonWriter BeginJson()
    {
        (Kind, _string) = (ColumnKind.Text, null);
        _buffer.Clear();
        return _json ??= new JsonTextWriter(_buffer) { Formatting = Formatting.None, CloseOutput = false };
    }

    public void EndJson() => _json!.Flush();

    /// <summary>As the managed command takes it; makes the text.</summary>
    public object ToObject() => Kind switch
    {
        ColumnKind.Integer => Integer,
        ColumnKind.Text => Text.ToString(),
        _ => DBNull.Value,
    };
}

internal enum ColumnKind { Null, Integer, Text }
