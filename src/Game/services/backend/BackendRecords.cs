namespace Bakery.Game.Services.Backend;

/// <summary>A successful login: the account's own id, the session it opened, and whether it was created now.</summary>
public sealed record LoginResult(string PlayerId, string SessionTicket, bool NewlyCreated);

/// <summary>
/// Why a call failed. <see cref="Report"/> is the text for the log; it never holds the custom id,
/// which is the account's only credential.
/// </summary>
public sealed record BackendError(int HttpStatus, string Error, string ErrorMessage)
{
    public string Report => $"{Error} ({HttpStatus}): {ErrorMessage}";

    public static BackendError NotLoggedIn() => new(401, "NotAuthenticated", "no session; log in first");

    public static BackendError InvalidCustomId() => new(400, "InvalidParams", "the custom id is not a game id");

    public static BackendError AccountNotFound() => new(404, "AccountNotFound", "no account has this custom id");
}

/// <summary>One statistic to set for the logged-in player.</summary>
public sealed record StatisticUpdate(string StatisticName, int Value);

/// <summary>One row of a leaderboard answer.</summary>
public sealed record LeaderboardEntry(int Position, int StatValue, string DisplayName, string PlayerId);
