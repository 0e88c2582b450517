using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Framework;

namespace Bakery.Game.Data.Localization;

/// <summary>
/// A text built in code that shows no row of the texts, such as a count: drawn in the current language's face,
/// like the localised texts around it, when shown and again after every language change.
/// </summary>
public sealed class LocalizeFace : Component
{
    /// <summary>Gives <paramref name="label"/> the current language's face from now on.</summary>
    public static Label Follow(Label label)
    {
        label.Object.GetOrAdd<LocalizeFace>();
        return label;
    }

    protected override void Enabled()
    {
        GameEventMgr.Instance.Subscribe(TGlobalEvents.UI_LOCALIZE, LanguageChanged, TEventLayer.LayerEnum.UI_EVT);
        Apply();
    }

    protected override void Disabled() =>
        GameEventMgr.Instance.Unsubscribe(TGlobalEvents.UI_LOCALIZE, LanguageChanged, TEventLayer.LayerEnum.UI_EVT);

    private void LanguageChanged(int key, object?[] param) => Apply();

    private void Apply()
    {
        if (Object.Get<Label>() is { } label) label.Language = LanguageFont.Current;
    }
}
