using System.Globalization;
using Bakery.Engine.Diagnostics;
using Bakery.Game.Data.Master;

namespace Bakery.Game.Production;

/// <summary>
/// A count from the "value" column of "inData" that others divide by or grow over. Missing, not a number or
/// below 1 would divide by zero or ripen every plot at once, so it reads as 1 with one error line.
/// </summary>
public static class PositiveSetting
{
    public static int Read(string row)
    {
        var text = J_Data.sValue(row, "value");
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) && value >= 1)
            return value;
        EngineLog.Error($"inData / {row} / value: \"{text}\" is no count of 1 or more; read as 1.");
        return 1;
    }
}
