using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Game.Framework;

namespace Bakery.Game.Data.Localization;

/// <summary>
/// Redraws what shows in the current language: every active object tagged "Localize" (its text, its variant
/// or its logo), then the framework's language event for the texts built in code. Hidden ones catch up when shown.
/// </summary>
public static class ShownTexts
{
    public static void Redraw(World world)
    {
        // A language switch is rare; a list of its own keeps two worlds of one process apart.
        var tagged = new List<SceneObject>();
        world.FindAllWithTag(LocalizeText.Tag, tagged);
        foreach (var obj in tagged)
        {
            if (obj.Get<LocalizeText>() is { } text) text.Reload();
            else if (obj.Get<LocalizeObject>() is { } variants) variants.Reload();
            else if (obj.Get<LocalizeObjectSelect>() is { } select) select.Reload();
            else obj.Get<LocalizeLogo>()?.Reload();
        }
        GameEventMgr.Instance.Send(TGlobalEvents.UI_LOCALIZE, TEventLayer.LayerEnum.UI_EVT);
    }
}
