using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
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
        if (!Apply(World, sCodeName, _tagged)) return;
        Object.Get<PopContents>()?.PopClose();
    }

    /// <summary>Stores the language and redraws the shown texts; false, and nothing stored, for a code not among the six.</summary>
    public static bool Apply(World world, string code, List<SceneObject>? scratch = null)
    {
        // Only the six codes may become the stored language.
        if (!LanguageCodes.IsKnown(code))
        {
            EngineLog.Error("Language \"" + code + "\" is not one of the six; not stored.");
            return false;
        }
        DB.D_Localize = code;
        M_Localize.instance?.Reload();
        var tagged = scratch ?? [];
        tagged.Clear();
        world.FindAllWithTag(LocalizeText.Tag, tagged);
        foreach (var obj in tagged)
            obj.Get<LocalizeText>()?.Reload();
        // Texts built in code from rows and values listen for the change themselves.
        GameEventMgr.Instance.Send(TGlobalEvents.UI_LOCALIZE, TEventLayer.LayerEnum.UI_EVT);
        return true;
    }
}
