using Bakery.Engine.Diagnostics;
using Bakery.Game.Data;

namespace Bakery.Game.Services.Backend;

/// <summary>
/// The device's account: draws the game id once, logs in with it as custom id (creating the account
/// on the first login) and can log in as another device's id for a restoration.
/// </summary>
public sealed class PF_Login(IBackendClient client, Func<int, int>? draw = null)
{
    /// <summary>The last login attempt succeeded; false while one is under way.</summary>
    public bool IsLogin { get; private set; }

    public static IReadOnlyList<string> NG => GameId.NG;

    public string? masterID
    {
        get => DB.D_GameID;
        set => DB.D_GameID = value;
    }

    public bool createAccount
    {
        get => DB.D_CreateAccount;
        set => DB.D_CreateAccount = value;
    }

    /// <summary>Logs in as this device, drawing its id first when it has none.</summary>
    public void Login()
    {
        masterID = masterID ?? GenerationID();
        PlayFabLogin();
    }

    public string GenerationID() => GameId.New(draw);

    public void PlayFabLogin()
    {
        IsLogin = false;
        var id = masterID!;
        var create = createAccount;
        client.LoginWithCustomID(id, create, result =>
        {
            EngineLog.Info("PlayFab ログイン処理 : " + (result.NewlyCreated ? "True" : "False"));
            IsLogin = true;
            if (create && !result.NewlyCreated)
            {
                // The id belongs to someone else: take a new one and try again, still creating.
                EngineLog.Warning("PlayFab :: masterID : " + GameId.Masked(id) + " は既に使われています。");
                masterID = GenerationID();
                Login();
            }
            else
            {
                createAccount = false;
            }
        }, error =>
        {
            EngineLog.Warning("PlayFab :: PlayFabのログインに失敗\n" + error.Report);
            IsLogin = false;
        });
    }

    /// <summary>Logs in as another device's id; the stored id stays, and is written back should the login fail.</summary>
    public void PlayFabLogin(string gameID)
    {
        IsLogin = false;
        var own = masterID;
        client.LoginWithCustomID(gameID, false, result =>
        {
            EngineLog.Info("ログイン成功 : " + (result.NewlyCreated ? "True" : "False"));
            IsLogin = true;
        }, error =>
        {
            EngineLog.Warning("ログイン失敗 : " + error.Report);
            IsLogin = false;
            masterID = own;
        });
    }

    public void Login(string gameID) => PlayFabLogin(gameID);

    /// <summary>A new id and a new account for this device.</summary>
    public void NewLogin()
    {
        using (DB.Batch()) TakeNewId();
        PlayFabLogin();
    }

    /// <summary>Stores a new id to be created at the next login; callers may batch it with other writes.</summary>
    public void TakeNewId()
    {
        masterID = GenerationID();
        createAccount = true;
    }
}
