namespace Bakery.Game.Services.Webview;

/// <summary>The panel's own title and close texts, by the device's language rather than the game's.</summary>
public static class WebviewTitles
{
    public static (string Title, string Close) For(string systemLanguage) => systemLanguage switch
    {
        "zh-Hans" => ("游戏推荐", "关闭"),
        "zh-Hant" => ("遊戲推荐", "關閉"),
        "ja" => ("おすすめ人気ゲーム", "閉じる"),
        _ => ("Recommended\nGames", "Close"),
    };
}
