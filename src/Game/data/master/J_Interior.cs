namespace Bakery.Game.Data.Master;

/// <summary>Typed cells of the sheet "inInterior".</summary>
public static class J_Interior
{
    /// <summary>An item without a limit (or no row at all) is neither a shop nor an event item.</summary>
    public const int NoLimit = 2;

    public static string sValue(string sName, string sKey) => SheetCell.Text(J_InInterior.instance, "inInterior", sName, sKey);

    public static int iValue(string sName, string sKey)
    {
        var text = sValue(sName, sKey);
        if (text.Length == 0 && sKey == "limit")
            return NoLimit;
        return SheetCell.Int("inInterior", sName, sKey, text);
    }

    public static float fValue(string sName, string sKey) => SheetCell.Float("inInterior", sName, sKey, sValue(sName, sKey));
}
