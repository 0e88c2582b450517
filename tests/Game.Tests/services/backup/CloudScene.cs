using Bakery.Engine.Platform;
using Bakery.Game.Framework;
using Bakery.Game.Services.Backend;
using Bakery.Game.Tests.data;
using Bakery.Tools.BackendStandIn;

namespace Bakery.Game.Tests.services.backup;

/// <summary>
/// Everything a backup test stands on: a device clock that stands still (<see cref="SaveFolder"/>),
/// the packed texts, an online device and one account store, offline or behind the loopback
/// stand-in. Devices made here share the store.
/// </summary>
internal sealed class CloudScene : IDisposable
{
    private readonly MasterDataScope _texts = new(packedAssets: true);
    private readonly StandInServer? _server;
    private readonly List<CloudDevice> _devices = [];

    public CloudScene(bool overHttp)
    {
        _texts.Manager.Start();
        NetworkReach.Check = () => Online ? Reachability.ViaLocalArea : Reachability.NotReachable;
        var accounts = Path.Combine(Save.Root, "backend", "accounts.db");
        if (overHttp)
        {
            _server = StandInServer.StartAsync(accounts).GetAwaiter().GetResult();
            Accounts = _server.Accounts;
        }
        else
        {
            Accounts = new BackendAccounts(accounts);
        }
    }

    public SaveFolder Save { get; } = new();
    public BackendAccounts Accounts { get; }
    public bool Online { get; set; } = true;

    /// <summary>Wraps each device's client, to lose or hold back answers.</summary>
    public Func<IBackendClient, IBackendClient> Wrap { get; set; } = c => c;

    public CloudDevice Device(string name)
    {
        var root = name == "A" ? Save.Root : Path.Combine(Save.Root, "device-" + name);
        var device = new CloudDevice(root, loop => Wrap(_server != null
            ? CloudDevice.Http(loop, _server.Address)
            : new LocalBackend(Accounts, loop.World.Post)));
        _devices.Add(device);
        return device;
    }

    /// <summary>The player data of the account with this game id.</summary>
    public Dictionary<string, string> Record(string gameId)
    {
        var login = Accounts.Login(gameId, false, out _);
        Assert.NotNull(login);
        return Accounts.UserData(login.PlayerId);
    }

    public void Dispose()
    {
        PF_Manager.Forget();
        NetworkReach.Reset();
        _server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        Save.Dispose();
        _texts.Dispose();
    }
}
