using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Data.Localization;

/// <summary>
/// The language popup: a choice stores the language, redraws every shown localised text and picture at once.
/// </summary>
public sealed class PopLanguageCode : Component
{
    public void SetLanguageCode(string sCodeName)
    {
        // Only the six codes may become the stored language.
        if (!LanguageCodes.IsKnown(sCodeName))
        {
            EngineLog.Error("Language \"" + sCodeName + "\" is not one of the six; not stored.");
            return;
        }
        DB.D_Localize = sCodeName;
        M_Localize.instance?.Reload();
        ShownTexts.Redraw(World);
        Object.Get<PopContents>()?.PopClose();
    }
}
