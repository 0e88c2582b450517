using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.UI.Cover;

namespace Bakery.Game.Data.Localization;

/// <summary>A button that opens the cover's language popup.</summary>
public sealed class OpenLocalizeSetting : Component
{
    protected override void Created() => Object.Get<Button>()?.OnClick.AddListener(Open);

    public void Open() => M_Cover.instance?.LocalizeSetting();
}
