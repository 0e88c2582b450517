using com.vantro.tnaddiction.entity;
using com.vantro.tnjson.utils;

namespace com.vantro.tnaddiction.services;

/// <summary>The kit's user records in its store: the token of the last player and one record per token.</summary>
public static class UserService
{
    public const string TokenKey = "zod.userToken";
    public const string UserKeyPrefix = "zod.user.";
    public const int TokenLength = 32;

    public static string getLastestToken() => SharedPreferences.GetString(TokenKey, "") ?? "";

    public static void setCurrentToken(string? token) => SharedPreferences.SetString(TokenKey, token);

    public static bool validateToken(string? token) => token is { Length: TokenLength };

    /// <summary>The stored record of the token; none for an empty id or a missing, empty or unreadable record.</summary>
    public static UserData? getUserData(string? userId)
    {
        if (string.IsNullOrEmpty(userId)) return null;
        var text = SharedPreferences.GetString(UserKeyPrefix + userId, null);
        return string.IsNullOrEmpty(text) ? null : UserData.getUserFromJson(text);
    }

    /// <summary>Stamps the record with the device clock and stores it under its token.</summary>
    public static void saveUser(UserData? user)
    {
        if (user == null || string.IsNullOrEmpty(user.getUserToken())) return;
        user.setSaveTimeStamp(JavaDate.GetJavaTimeStampMilliSeconds(Bakery.Game.Framework.DeviceClock.Now));
        SharedPreferences.SetString(UserKeyPrefix + user.getUserToken(), user.toJsonString());
    }

    public static void clearLocalUsers() => SharedPreferences.DeleteAll();
}
