/*
 * Reads inData cells as text, then parses on each call; a cell "1.5" gives 1.5 from fValue but a
 * logged 0 from iValue.
 */
namespace Bakery.Game.Data.Master;

/// <summary>Typed cells of the sheet "inData".</summary>
public static class J_Data
{
    public static string sValue(string sData, string sKey) => SheetCell.Text(J_InData.instance, "inData", sData, sKey);

    public static int iValue(string sData, string sKey) => SheetCell.Int("inData", sData, sKey, sValue(sData, sKey));

    public static float fValue(string sData, string sKey) => SheetCell.Float("inData", sData, sKey, sValue(sData, sKey));
}
