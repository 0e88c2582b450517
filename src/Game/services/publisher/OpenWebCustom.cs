using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Services.Analytics;

namespace Bakery.Game.Services.Publisher;

/// <summary>A button for any address: the web event is named by the address itself.</summary>
public sealed class OpenWebCustom : Component
{
    public string URL { get; set; } = "";

    protected override void Created() => Object.Get<Button>()?.OnClick.AddListener(OpenWebMove);

    public void OpenWebMove()
    {
        M_Analytics.instance?.SendWeb(URL);
        WebLinks.Open(URL, URL);
    }
}
