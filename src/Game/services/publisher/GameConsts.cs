namespace Bakery.Game.Services.Publisher;

/// <summary>The application's identifier and store addresses, from the publisher settings.</summary>
public static class GameConsts
{
    public static string BUNDLE_ID => GamePlatform.Settings.BundleId;

    /// <summary>The store's page of the game: the phone's store link, elsewhere the configured page.</summary>
    public static string GAME_INFO_URL => StoreLink;

    public static string GAME_REVIEW_URL => StoreLink;

    private static string StoreLink =>
        GamePlatform.Settings.IsDevelopment ? GamePlatform.Settings.StorePage : "market://details?id=" + BUNDLE_ID;
}
