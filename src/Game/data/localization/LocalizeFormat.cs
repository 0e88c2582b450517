using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Framework;

namespace Bakery.Game.Data.Localization;

/// <summary>
/// A text element whose text code builds from rows of "inLocalize" and values such as dates. It is built
/// again with the language's font whenever the language changes while it shows, and on being shown after
/// a change while it was hidden.
/// </summary>
public sealed class LocalizeFormat : Component
{
    private Func<string>? _build;

    /// <summary>The language last built in; "" until the first build.</summary>
    public string sCode { get; private set; } = "";

    /// <summary>
    /// Shows <paramref name="build"/>'s text on <paramref name="label"/> and again after every language change: at
    /// once while it shows, else when it is shown, so a scene can set it up before the texts are loaded.
    /// </summary>
    public static void Show(Label label, Func<string> build)
    {
        var format = label.Object.GetOrAdd<LocalizeFormat>();
        format._build = build;
        format.sCode = "";
        if (format.IsActiveAndEnabled) format.Reload();
    }

    protected override void Enabled()
    {
        GameEventMgr.Instance.Subscribe(TGlobalEvents.UI_LOCALIZE, LanguageChanged, TEventLayer.LayerEnum.UI_EVT);
        if (sCode != CurrentLanguage.Code)
            Reload();
    }

    protected override void Disabled() =>
        GameEventMgr.Instance.Unsubscribe(TGlobalEvents.UI_LOCALIZE, LanguageChanged, TEventLayer.LayerEnum.UI_EVT);

    public void Reload()
    {
        if (_build == null || Object.Get<Label>() is not { } label)
            return;
        sCode = CurrentLanguage.Code;
        label.Language = LanguageFont.Current;
        label.Text = _build();
    }

    private void LanguageChanged(int key, object?[] param) => Reload();
}
