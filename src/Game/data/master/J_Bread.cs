/*
 * Parses bread cells from the text sValue returns, so a missing row is logged twice, by lookup and
 * parse, and reads as 0.
 */
namespace Bakery.Game.Data.Master;

/// <summary>Typed cells of the sheet "inBread".</summary>
public static class J_Bread
{
    public static string sValue(string sName, string sKey) => SheetCell.Text(J_InBread.instance, "inBread", sName, sKey);

    public static int iValue(string sName, string sKey) => SheetCell.Int("inBread", sName, sKey, sValue(sName, sKey));

    public static float fValue(string sName, string sKey) => SheetCell.Float("inBread", sName, sKey, sValue(sName, sKey));
}
