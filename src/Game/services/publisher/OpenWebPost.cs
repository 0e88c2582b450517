using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Services.Analytics;

namespace Bakery.Game.Services.Publisher;

/// <summary>The message-form button: opens <see cref="Url"/> with the platform letter, and reports the visit.</summary>
public sealed class OpenWebPost : Component
{
    public string Url { get; set; } = "";

    protected override void Created() => Object.Get<Button>()?.OnClick.AddListener(Push_OpenWeb);

    public void Push_OpenWeb()
    {
        // The address is built afresh each tap, so Url itself never grows.
        WebLinks.Open(nameof(URL_Type.MessageForm), string.IsNullOrWhiteSpace(Url) ? "" : Url + "?ver=a");
        M_Analytics.instance?.SendWeb(nameof(URL_Type.MessageForm));
    }
}
