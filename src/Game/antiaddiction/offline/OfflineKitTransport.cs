using Bakery.Engine.Runtime;
using Bakery.Game.Framework;
using com.vantro.tnaddiction.services;

namespace com.vantro.tnaddiction.offline;

/// <summary>
/// The offline stand-in behind the kit's transport: the wrapped request is unwrapped and answered by the
/// in-game rules, the answer wrapped the same way and handed back on the next frame, as a server's would be.
/// </summary>
public sealed class OfflineKitTransport(OfflineKitServer server, Action<Action> answerLater) : IKitTransport
{
    /// <summary>The stand-in over the data folder's accounts, the settings' holidays and the device clock.</summary>
    public static OfflineKitTransport ForWorld(World world) =>
        new(new OfflineKitServer(OfflineKitAccounts.InDataFolder(), KitSettings.Current.OfflineHolidays,
            () => new DateTimeOffset(DeviceClock.Now)), world.Post);

    public void post(string url, string paramsBase64, Action<int, string> done)
    {
        var request = KitCodec.Decode(paramsBase64);
        if (request == null)
        {
            answerLater(() => done(400, ""));
            return;
        }
        var answer = KitCodec.Encode(server.answer(request));
        answerLater(() => done(200, answer));
    }
}
