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
    private static readonly List<SceneObject> Tagged = [];

    public static void Redraw(World world)
    {
        Tagged.Clear();
        world.FindAllWithTag(LocalizeText.Tag, Tagged);
        foreach (var obj in Tagged)
        {
            if (obj.Get<LocalizeText>() is { } text) text.Reload();
            else if (obj.Get<LocalizeObject>() is { } variants) variants.Reload();
            else if (obj.Get<LocalizeObjectSelect>() is { } select) select.Reload();
            else obj.Get<LocalizeLogo>()?.Reload();
        }
        Tagged.Clear();
        GameEventMgr.Instance.Send(TGlobalEvents.UI_LOCALIZE, TEventLayer.LayerEnum.UI_EVT);
    }
}
