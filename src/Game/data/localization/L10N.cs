using Bakery.Engine.Diagnostics;
using Bakery.Game.Data.Master;

namespace Bakery.Game.Data.Localization;

/// <summary>Every visible text: the row of "inLocalize" in the current language.</summary>
public static class L10N
{
    public static string Key(string sData)
    {
        var sheet = J_InLocalize.instance;
        if (sheet != null)
            return sheet.Key(sData, CurrentLanguage.Code);
        EngineLog.Error("inLocalize: no loader for the sheet (key \"" + sData + "\")");
        return "";
    }
}
