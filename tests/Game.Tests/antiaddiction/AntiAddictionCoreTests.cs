/*
 * Checks AntiAddictionCore: which users it accepts, how it works with the records kept by
 * UserService, where its server time comes from, and when it asks the game to quit. Each test
 * opens a KitFixture first and disposes it at the end, as the log, the stored users and the device
 * clock it controls are shared by the whole process. The core is made inside the test, so no user
 * or time carries over between tests.
 */
using Bakery.Engine.Diagnostics;
using com.vantro.tnaddiction;
using com.vantro.tnaddiction.entity;
using com.vantro.tnaddiction.services;

namespace Bakery.Game.Tests.antiaddiction;

/// <summary>
/// Joins the collection whose tests never run side by side, because the fixture changes
/// process-wide state.
/// </summary>
[Collection(Statics.Collection)]
public sealed class AntiAddictionCoreTests
{
    /// <summary>
    /// 32 characters long, the length the core accepts; a test below cuts off one character to get
    /// a refused token.
    /// </summary>
    private const string Token = "0123456789abcdef0123456789abcdef";

    [Theory]
    [InlineData(0, true)]
    [InlineData(4, true)]
    [InlineData(-1, false)]
    [InlineData(5, false)]
    [InlineData(99, false)]
    public void SetUser_takes_account_types_0_to_4_only(int type, bool accepted)
    {
        using var kit = new KitFixture();
        var core = new AntiAddictionCore();

        core.setUser(Token, type);

        Assert.Equal(accepted, core.getCurrentUser() != null);
        // The whole list of warnings is compared, so an accepted type must log none and a refused
        // one exactly one.
        Assert.Equal(accepted ? [] : new[] { "AntiAddictionKit用户类型非法" }, kit.At(LogLevel.Warning));
    }

    [Fact]
    public void SetUser_refuses_an_invalid_token_and_drops_the_current_user()
    {
        using var kit = new KitFixture();
        var core = new AntiAddictionCore();
        // A valid user has to be in place first, or the null below would not show that the refusal
        // dropped anyone.
        core.setUser(Token, 2);

        core.setUser(Token[..31], 2);

        Assert.Null(core.getCurrentUser());
        // A bad token gives the same warning text as a bad account type.
        Assert.Contains("AntiAddictionKit用户类型非法", kit.At(LogLevel.Warning));
    }

    [Fact]
    public void SetUser_loads_the_stored_record_of_the_token()
    {
        using var kit = new KitFixture();
        var stored = new UserData(Token);
        // The age is given only here and setUser takes none, so an age of 15 afterwards must come
        // from the stored record, while type 2 is the one passed to the call.
        stored.setAge(15);
        UserService.saveUser(stored);
        var core = new AntiAddictionCore();

        core.setUser(Token, 2);

        Assert.Equal((15, 2), (core.getCurrentUser()!.getAge(), core.getCurrentUser()!.getAccountType()));
    }

    [Fact]
    public void ResetUserInfo_updates_the_user_and_saves_it_as_the_latest()
    {
        using var kit = new KitFixture();
        var core = new AntiAddictionCore();

        core.resetUserInfo(Token, 3, 16);
        // Restarting the kit before reading makes the checks depend on what was saved.
        kit.Restart();

        Assert.Equal(Token, UserService.getLastestToken());
        var saved = UserService.getUserData(Token)!;
        Assert.Equal((3, 16), (saved.getAccountType(), saved.getAge()));

        // A second call for the same token replaces the stored values instead of keeping the first
        // ones.
        core.resetUserInfo(Token, 4, 18);
        Assert.Equal(4, UserService.getUserData(Token)!.getAccountType());
    }

    [Fact]
    public void Clearing_the_store_keeps_the_user_in_memory()
    {
        using var kit = new KitFixture();
        var core = new AntiAddictionCore();
        core.resetUserInfo(Token, 2, 12);

        // The core holds on to its user object, so emptying the store changes only what later
        // lookups in UserService return.
        UserService.clearLocalUsers();

        Assert.Equal(Token, core.getCurrentUser()!.getUserToken());
        Assert.Equal("", UserService.getLastestToken());
    }

    /// <summary>
    /// An expected value of -1 marks "the device clock", as attribute arguments must be constants
    /// and cannot hold the fixture's start time. Zero and negative server times both count as not
    /// given.
    /// </summary>
    [Theory]
    [InlineData(1_800_000_000L, 1_800_000_000L)]
    [InlineData(0L, -1L)]
    [InlineData(-5L, -1L)]
    public void The_server_time_falls_back_to_the_device_clock(long given, long expected)
    {
        using var kit = new KitFixture();
        var device = new DateTimeOffset(KitFixture.Start).ToUnixTimeSeconds();
        var core = new AntiAddictionCore();

        core.syncServerTime(given);

        Assert.Equal(expected < 0 ? device : expected, core.getServerTime());
    }

    [Fact]
    public void An_unset_server_time_is_taken_from_the_device_clock_once()
    {
        using var kit = new KitFixture();
        var core = new AntiAddictionCore();

        var first = core.getServerTime();
        // The clock moves on by 300 seconds between the two reads. The second read must still
        // return the first value, which shows that the time is stored on first use and not read
        // from the clock again.
        kit.Now = kit.Now.AddMinutes(5);

        Assert.Equal(new DateTimeOffset(KitFixture.Start).ToUnixTimeSeconds(), first);
        Assert.Equal(first, core.getServerTime());
    }

    [Fact]
    public void HandleExit_asks_the_game_to_quit_when_it_gave_a_callback()
    {
        using var kit = new KitFixture();
        var core = new AntiAddictionCore();
        // Before init there is no callback to ask, and the call must simply return. The count of 1
        // at the end belongs to the second call alone.
        core.handleExit();

        var game = new QuitCounter();
        core.init(game);
        core.handleExit();

        Assert.Equal(1, game.Quits);
        Assert.True(core.inited);
    }

    private sealed class QuitCounter : AntiAddictionKit.IAntiAddictionCallback
    {
        public int Quits { get; private set; }

        public void onQuitGameProcess() => Quits++;

        public void onAntiAddictionResult(int code, string msg)
        {
        }
    }
}
