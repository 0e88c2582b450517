using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Game.Framework;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Data.Localization;

/// <summary>
/// The language popup: a choice stores the language, redraws every shown localised text at once and
/// raises the framework's language event for the texts built in code.
/// </summary>
public sealed class PopLanguageCode : Component
{
    private readonly List<SceneObject> _tagged = [];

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
        _tagged.Clear();
        World.FindAllWithTag(LocalizeText.Tag, _tagged);
        foreach (var obj in _tagged)
            obj.Get<LocalizeText>()?.Reload();
        // Texts built in code from rows and values listen for the change themselves.
        GameEventMgr.Instance.Send(TGlobalEvents.UI_LOCALIZE, TEventLayer.LayerEnum.UI_EVT);
        Object.Get<PopContents>()?.PopClose();
    }
}
