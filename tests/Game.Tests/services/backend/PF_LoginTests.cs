/*
 * Checks which id a login sends, whether it asks for a new account, and what the save holds before
 * and after the answer. The fake backend holds each answer until Answer is called, so a test can
 * look at the save while a login is still open.
 */
using Bakery.Game.Data;
using Bakery.Game.Services.Backend;
using Bakery.Game.Tests.data;

namespace Bakery.Game.Tests.services.backend;

/// <summary>
/// The save is process-wide, and xUnit does not run tests of one collection in parallel, so they
/// cannot overwrite each other's ids.
/// </summary>
[Collection(Statics.Collection)]
public sealed class PF_LoginTests
{
    [Fact]
    public void A_first_login_stores_a_new_id_before_asking_to_create_its_account()
    {
        using var save = new SaveFolder();
        var backend = new FakeBackend();
        var login = new PF_Login(backend);

        login.Login();

        // Read before any answer has come: the id must already be saved, or a lost answer would
        // leave an account whose id the device does not know.
        var id = DB.D_GameID!;
        Assert.True(GameId.IsWellFormed(id));
        Assert.Equal(("Login", (object?)(id, true)), backend.Calls.Single());
        Assert.False(login.IsLogin);
        backend.Answer();
        Assert.True(login.IsLogin);
        Assert.False(DB.D_CreateAccount);

        login.Login();
        Assert.Equal(("Login", (object?)(id, false)), backend.Calls[1]);
    }

    [Fact]
    public void A_taken_id_is_replaced_and_logged_only_by_its_first_group()
    {
        using var save = new SaveFolder();
        // The account of the stored id reports that it was not newly created, which marks the id
        // as taken. Any other id counts as new.
        var backend = new FakeBackend { OnLogin = (id, create) => new LoginResult("P", "T", NewlyCreated: id != "ABCD-EFGH-JKMN-PQRS") };
        DB.D_GameID = "ABCD-EFGH-JKMN-PQRS";
        var login = new PF_Login(backend);

        login.Login();
        backend.Answer();

        var now = DB.D_GameID!;
        Assert.NotEqual("ABCD-EFGH-JKMN-PQRS", now);
        Assert.Equal(("Login", (object?)(now, true)), backend.Calls[1]);
        Assert.False(DB.D_CreateAccount);
        Assert.Equal("PlayFab :: masterID : ABCD-****-****-**** は既に使われています。", save.Warnings.Single());
        Assert.DoesNotContain(save.Infos.Concat(save.Warnings), line => line.Contains("EFGH") || line.Contains(now));
    }

    [Fact]
    public void Logging_in_as_another_id_keeps_the_own_id_and_writes_it_back_on_failure()
    {
        using var save = new SaveFolder();
        var backend = new FakeBackend { OnLogin = (id, _) => id == "2345-6789-ABCD-EFGH" ? new LoginResult("P", "T", false) : null };
        DB.D_GameID = "ABCD-EFGH-JKMN-PQRS";
        var login = new PF_Login(backend);

        login.Login("2345-6789-ABCD-EFGH");
        backend.Answer();
        Assert.True(login.IsLogin);
        Assert.Equal("ABCD-EFGH-JKMN-PQRS", DB.D_GameID);

        login.Login("WXYZ-WXYZ-WXYZ-WXYZ");
        // The login must write back the id it found at its start, so this change made while it was
        // open is overwritten.
        DB.D_GameID = "changed meanwhile";
        backend.Answer();
        Assert.False(login.IsLogin);
        Assert.Equal("ABCD-EFGH-JKMN-PQRS", DB.D_GameID);
        Assert.Equal(("Login", (object?)("WXYZ-WXYZ-WXYZ-WXYZ", false)), backend.Calls[1]);
    }
}
