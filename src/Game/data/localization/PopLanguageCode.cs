using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Data.Localization;

/// <summary>
/// The language popup: a choice stores the language, redraws every shown localised text and picture at once.
/// </summary>
public sealed class PopLanguageCode : Component
{
    public void SetLanguageCode(string sCodeName)
    {
        if (!Apply(World, sCodeName)) return;
        Object.Get<PopContents>()?.PopClose();
    }

    /// <summary>Stores the language and redraws the shown texts; false, and nothing stored, for a code not among the six.</summary>
    public static bool Apply(World world, string code)
    {
        // Only the six codes may become the stored language.
        if (!LanguageCodes.IsKnown(code))
        {
            EngineLog.Error("Language \"" + code + "\" is not one of the six; not stored.");
            return false;
        }
        DB.D_Localize = code;
        M_Localize.instance?.Reload();
        ShownTexts.Redraw(world);
        return true;
    }
}
