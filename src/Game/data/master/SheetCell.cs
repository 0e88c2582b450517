using System.Globalization;
using Bakery.Engine.Diagnostics;

namespace Bakery.Game.Data.Master;

/// <summary>
/// Reads a cell and turns its text into a number. Cells are written with "." whatever the device's culture; a cell
/// that is no number is a data fault, logged with where it sits, and reads as 0 so that the tap
/// that asked goes on.
/// </summary>
internal static class SheetCell
{
    internal static string Text(MasterSheet? sheet, string sheetName, string row, string column)
    {
        if (sheet != null)
            return sheet.Key(row, column);
        EngineLog.Error($"{sheetName}: no loader for the sheet (row \"{row}\", column \"{column}\")");
        return "";
    }

    internal static int Int(string sheetName, string row, string column, string text)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
            return value;
        EngineLog.Error($"{sheetName} / {row} / {column}: \"{text}\" is not a whole number");
        return 0;
    }

    internal static float Float(string sheetName, string row, string column, string text)
    {
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
            return value;
        EngineLog.Error($"{sheetName} / {row} / {column}: \"{text}\" is not a number");
        return 0f;
    }
}
