/*
 * Reads outfit cells from the registered loader; until its rows are loaded, each lookup finds no
 * row, giving "" as text and 0 as number.
 */
namespace Bakery.Game.Data.Master;

/// <summary>Typed cells of the sheet "inFashion".</summary>
public static class J_Fashion
{
    public static string sValue(string sName, string sKey) => SheetCell.Text(J_InFashion.instance, "inFashion", sName, sKey);

    public static int iValue(string sName, string sKey) => SheetCell.Int("inFashion", sName, sKey, sValue(sName, sKey));

    public static float fValue(string sName, string sKey) => SheetCell.Float("inFashion", sName, sKey, sValue(sName, sKey));
}
