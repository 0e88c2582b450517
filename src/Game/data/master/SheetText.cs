using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Bakery.Game.Data.Master;

/// <summary>
/// Reads a sheet's text: one object whose member named after the sheet holds the rows, one object
/// per row, every cell a string. Anything else is refused whole, so a bad text never empties a
/// table that already holds good rows.
/// </summary>
public static class SheetText
{
    /// <summary>The rows as cells in column order (a missing column reads as ""), or null and why not.</summary>
    public static IReadOnlyList<string[]>? Parse(SheetLayout layout, string text, out string error)
    {
        JObject root;
        try
        {
            root = JsonConverter.LoadObject(text);
        }
        catch (JsonException ex)
        {
            error = $"{layout.Name}: the sheet text does not parse: {ex.Message}";
            return null;
        }

        if (root[layout.Name] is not JArray array)
        {
            error = $"{layout.Name}: the sheet text has no array \"{layout.Name}\"";
            return null;
        }
        if (array.Count == 0)
        {
            error = $"{layout.Name}: the sheet text has no rows";
            return null;
        }

        var rows = new List<string[]>(array.Count);
        for (var r = 0; r < array.Count; r++)
        {
            if (array[r] is not JObject row)
            {
                error = $"{layout.Name}: row {r} is not an object";
                return null;
            }
            var cells = new string[layout.Columns.Count];
            for (var c = 0; c < cells.Length; c++)
            {
                var token = row[layout.Columns[c]];
                if (token == null)
                {
                    cells[c] = "";
                    continue;
                }
                if (token.Type != JTokenType.String)
                {
                    error = $"{layout.Name}: row {r}, column \"{layout.Columns[c]}\" is not a string: {token.ToString(Formatting.None)}";
                    return null;
                }
                cells[c] = (string)token!;
            }
            rows.Add(cells);
        }
        error = "";
        return rows;
    }
}
