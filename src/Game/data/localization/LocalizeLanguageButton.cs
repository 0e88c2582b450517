using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data.Master;

namespace Bakery.Game.Data.Localization;

/// <summary>The label of a language button: names its language in that language, whatever the current one.</summary>
public sealed class LocalizeLanguageButton : Component
{
    public string sData { get; set; } = "";
    public string sCode { get; set; } = "";

    protected override void Enabled() => Reload();

    public void Reload()
    {
        if (Object.Get<Label>() is not { } label || J_InLocalize.instance is not { } sheet)
            return;
        label.Language = sCode;
        label.Text = sheet.Key(sData, sCode);
    }
}
