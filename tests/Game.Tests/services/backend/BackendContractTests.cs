/*
 * Holds the rules that each backend client must keep and runs them against two of them:
 * LocalBackend, which works on the accounts directly, and HttpBackend, which talks to a
 * StandInServer. A derived class supplies NewClient and the Accounts behind it, and inherits the
 * tests. Clients answer through callbacks, so the tests go through Call, which runs the frame loop
 * until one of the two callbacks comes. Every test gets a folder of its own for the accounts file,
 * so no account is carried over from another test.
 */
using Bakery.Engine.Web;
using Bakery.Game.Services.Backend;
using Bakery.Tools.BackendStandIn;

namespace Bakery.Game.Tests.services.backend;

/// <summary>What every backend client must do alike; run against the offline backend and over HTTP against the stand-in.</summary>
public abstract class BackendContractTests : IDisposable
{
    protected const string IdA = "ABCD-EFGH-JKMN-PQRS";
    protected const string IdB = "2345-6789-ABCD-EFGH";
    protected const string IdC = "WXYZ-WXYZ-WXYZ-WXY2";

    internal FrameLoop Loop { get; } = new();
    /// <summary>
    /// Set by an initializer, so it is ready when the constructor bodies of the derived classes ask
    /// for AccountsPath.
    /// </summary>
    protected string Folder { get; } = Path.Combine(Path.GetTempPath(), "bakery-backend-" + Guid.NewGuid().ToString("N"));
    protected string AccountsPath => Path.Combine(Folder, "accounts.db");

    /// <summary>
    /// Each call gives a new client without a login, while the accounts behind it are shared. That
    /// is how the tests tell what belongs to the account from what belongs to the client.
    /// </summary>
    protected abstract IBackendClient NewClient();
    protected abstract BackendAccounts Accounts { get; }

    public virtual void Dispose()
    {
        // A file still in use, or a folder that was not created, must not fail a test that has
        // otherwise passed.
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>
    /// Returns the result or the error, whichever callback came; the other stays null.
    /// </summary>
    protected (T? Result, BackendError? Error) Call<T>(Action<Action<T>, Action<BackendError>> call) where T : class
    {
        T? result = null;
        BackendError? error = null;
        var done = false;
        call(r => { result = r; done = true; }, e => { error = e; done = true; });
        // An answer must come in a later frame and not from within the call, so callers can finish
        // their own work first.
        Assert.False(done, "answered inside the call");
        Loop.Until(() => done);
        return (result, error);
    }

    /// <summary>
    /// For calls that succeed without a value: the test object itself is passed as a placeholder
    /// result, and only the error is returned.
    /// </summary>
    protected BackendError? Call(Action<Action, Action<BackendError>> call) =>
        Call<object>((ok, fail) => call(() => ok(this), fail)).Error;

    protected LoginResult Login(IBackendClient client, string id, bool create)
    {
        var (result, error) = Call<LoginResult>((ok, fail) => client.LoginWithCustomID(id, create, ok, fail));
        Assert.Null(error);
        return result!;
    }

    [Fact]
    public void Login_creates_an_account_once_and_finds_it_again()
    {
        var client = NewClient();
        var first = Login(client, IdA, create: true);
        var again = Login(client, IdA, create: true);
        var plain = Login(NewClient(), IdA, create: false);

        Assert.True(first.NewlyCreated);
        Assert.False(again.NewlyCreated);
        Assert.Equal(first.PlayerId, again.PlayerId);
        Assert.Equal(first.PlayerId, plain.PlayerId);
        // The player stays the same, but each login gives a new session ticket.
        Assert.NotEqual(first.SessionTicket, again.SessionTicket);
    }

    /// <summary>
    /// The first id has the right shape but no account, and may not create one. The others are one
    /// character short, one too long, in lower case, or no id at all; they are refused although
    /// create is true, so the shape is checked first.
    /// </summary>
    [Theory]
    [InlineData(IdB, false, "AccountNotFound")]
    [InlineData("ABCD-EFGH-JKMN-PQR", true, "InvalidParams")]
    [InlineData("ABCD-EFGH-JKMN-PQRST", true, "InvalidParams")]
    [InlineData("abcd-efgh-jkmn-pqrs", true, "InvalidParams")]
    [InlineData("'; DROP TABLE accounts; --", true, "InvalidParams")]
    public void Login_refuses_unknown_accounts_and_ids_of_another_shape(string id, bool create, string error)
    {
        var (result, failure) = Call<LoginResult>((ok, fail) => NewClient().LoginWithCustomID(id, create, ok, fail));
        Assert.Null(result);
        Assert.Equal(error, failure!.Error);
        // The report must not repeat the id that was sent.
        Assert.DoesNotContain(id, failure.Report);
    }

    [Fact]
    public void Calls_before_a_login_are_refused()
    {
        var client = NewClient();
        var (_, error) = Call<IReadOnlyDictionary<string, string>>((ok, fail) => client.GetUserData(d => ok(d ?? new Dictionary<string, string>()), fail));
        Assert.Equal("NotAuthenticated", error!.Error);
        Assert.Equal("NotAuthenticated", Call((ok, fail) => client.UpdateUserData(new Dictionary<string, string> { ["a"] = "b" }, null, ok, fail))!.Error);
    }

    [Fact]
    public void Player_data_is_written_removed_and_read_by_any_client_of_the_account()
    {
        var a = NewClient();
        Login(a, IdA, create: true);
        Assert.True(ReadData(a) is null);

        Assert.Null(Call((ok, fail) => a.UpdateUserData(new Dictionary<string, string> { ["GameData"] = "{\n}", ["IsBackup"] = "True" }, null, ok, fail)));
        // An update merges: IsRestoration is added, IsBackup is removed, and GameData, named in
        // neither, stays.
        Assert.Null(Call((ok, fail) => a.UpdateUserData(new Dictionary<string, string> { ["IsRestoration"] = "False" }, ["IsBackup"], ok, fail)));

        var b = NewClient();
        Login(b, IdB, create: true);
        Assert.Null(ReadData(b));
        // A second login on the same client moves it to the other account, so its reads now give
        // the data that client a wrote.
        Login(b, IdA, create: false);
        Assert.Equal(new Dictionary<string, string> { ["GameData"] = "{\n}", ["IsRestoration"] = "False" }, ReadData(b));
    }

    [Fact]
    public void Title_data_is_what_the_title_holds()
    {
        var client = NewClient();
        Login(client, IdA, create: true);
        Assert.Null(ReadTitle(client));
        Accounts.SetTitleData("Notice", "Hello");
        Assert.Equal(new Dictionary<string, string> { ["Notice"] = "Hello" }, ReadTitle(client));
    }

    [Fact]
    public void Leaderboards_rank_the_highest_value_first()
    {
        var scores = new[] { (IdA, 120), (IdB, 300), (IdC, 50) };
        var players = new Dictionary<string, string>();
        IBackendClient? last = null;
        foreach (var (id, value) in scores)
        {
            last = NewClient();
            players[id] = Login(last, id, create: true).PlayerId;
            Assert.Null(Call((ok, fail) => last.UpdatePlayerStatistics([new StatisticUpdate("Sales", value)], ok, fail)));
        }
        Accounts.SetDisplayName(players[IdA], "Mimi");

        var (top, _) = Call<IReadOnlyList<LeaderboardEntry>>((ok, fail) => last!.GetLeaderboard("Sales", 0, 2, ok, fail));
        // Positions count from 0, and a limit of 2 leaves out the score of 50. A player without a
        // display name has an empty one, not null.
        Assert.Equal([new LeaderboardEntry(0, 300, "", players[IdB]), new LeaderboardEntry(1, 120, "Mimi", players[IdA])], top);

        // The last client is logged in as IdC, so a limit of 1 returns just that player's own row,
        // at position 2.
        var (around, _) = Call<IReadOnlyList<LeaderboardEntry>>((ok, fail) => last!.GetLeaderboardAroundPlayer("Sales", 1, ok, fail));
        Assert.Equal([new LeaderboardEntry(2, 50, "", players[IdC])], around);

        var (none, _) = Call<IReadOnlyList<LeaderboardEntry>>((ok, fail) => last!.GetLeaderboard("Nothing", 0, 10, ok, fail));
        Assert.Empty(none!);
    }

    IReadOnlyDictionary<string, string>? ReadData(IBackendClient client)
    {
        // Null is a valid answer for an account without data, so it is kept in a captured
        // variable, and the test object is passed on to mark success.
        IReadOnlyDictionary<string, string>? data = null;
        var (_, error) = Call<object>((ok, fail) => client.GetUserData(d => { data = d; ok(this); }, fail));
        Assert.Null(error);
        return data;
    }

    IReadOnlyDictionary<string, string>? ReadTitle(IBackendClient client)
    {
        IReadOnlyDictionary<string, string>? data = null;
        var (_, error) = Call<object>((ok, fail) => client.GetTitleData(d => { data = d; ok(this); }, fail));
        Assert.Null(error);
        return data;
    }
}

public sealed class LocalBackendContractTests : BackendContractTests
{
    private readonly BackendAccounts _accounts;

    /// <summary>
    /// Created in the constructor because a field initializer cannot use the inherited
    /// AccountsPath.
    /// </summary>
    public LocalBackendContractTests() => _accounts = new BackendAccounts(AccountsPath);

    protected override BackendAccounts Accounts => _accounts;

    /// <summary>
    /// Answers are handed to the world's Post, so they arrive when the loop runs and not inside the
    /// call.
    /// </summary>
    protected override IBackendClient NewClient() => new LocalBackend(_accounts, Loop.World.Post);
}

public sealed class HttpBackendContractTests : BackendContractTests
{
    private readonly StandInServer _server;
    private readonly WebRequests _web = new();

    public HttpBackendContractTests()
    {
        // A constructor cannot await, so it blocks until the server has started.
        _server = StandInServer.StartAsync(AccountsPath).GetAwaiter().GetResult();
        // Without this the loop would not drive the web requests, and Call would wait for answers
        // that do not come.
        Loop.Attach(_web);
    }

    protected override BackendAccounts Accounts => _server.Accounts;

    protected override IBackendClient NewClient() => new HttpBackend(_server.Address, _web);

    public override void Dispose()
    {
        // Requests end first, then the server that holds the accounts file, and last the base
        // class deletes the folder.
        _web.Dispose();
        _server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        base.Dispose();
    }

    [Fact]
    public void Bodies_over_one_megabyte_are_refused()
    {
        var client = NewClient();
        Login(client, IdA, create: true);
        // The value alone is 1,048,576 characters of one byte, so the key and the rest of the body
        // take it over the megabyte.
        var huge = new Dictionary<string, string> { ["GameData"] = new string('x', 1024 * 1024) };
        var error = Call((ok, fail) => client.UpdateUserData(huge, null, ok, fail));
        Assert.Equal(413, error!.HttpStatus);
    }
}
