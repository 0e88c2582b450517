using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.Data.Localization;

/// <summary>A button of the language popup that chooses one language.</summary>
public sealed class LanguageChoice : Component
{
    public string sCode { get; set; } = "";

    protected override void Created() => Object.Get<Button>()?.OnClick.AddListener(Click);

    public void Click() => Object.GetInAncestors<PopLanguageCode>()?.SetLanguageCode(sCode);
}
