/*
 * Reads challenge cells through the registered loader; the id column "data" is not answered, so
 * sValue gives "" for it and iValue 0.
 */
namespace Bakery.Game.Data.Master;

/// <summary>Typed cells of the sheet "inChallenge".</summary>
public static class J_Challenge
{
    public static string sValue(string sName, string sKey) => SheetCell.Text(J_InChallenge.instance, "inChallenge", sName, sKey);

    public static int iValue(string sName, string sKey) => SheetCell.Int("inChallenge", sName, sKey, sValue(sName, sKey));

    public static float fValue(string sName, string sKey) => SheetCell.Float("inChallenge", sName, sKey, sValue(sName, sKey));
}
