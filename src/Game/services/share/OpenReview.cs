using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Services.Analytics;
using Bakery.Game.Services.Publisher;

namespace Bakery.Game.Services.Share;

/// <summary>The review button: the game's store page, and the visit reported.</summary>
public sealed class OpenReview : Component
{
    public const string WebEvent = "Review_Android";

    /// <summary>The store page; the store's own link of this game unless set.</summary>
    public string URL_GooglePlay { get; set; } = "";

    protected override void Created() => Object.Get<Button>()?.OnClick.AddListener(Open);

    public void Open()
    {
        GamePlatform.Services.Urls.Open(URL_GooglePlay.Length > 0 ? URL_GooglePlay : GameConsts.GAME_REVIEW_URL);
        M_Analytics.instance?.SendWeb(WebEvent);
    }
}
