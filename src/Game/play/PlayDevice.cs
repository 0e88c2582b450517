using Bakery.Engine.Platform;
using Bakery.Engine.Play;
using Bakery.Engine.Randomness;
using Bakery.Engine.Runtime;
using Bakery.Game.Framework;

namespace Bakery.Game.Play;

/// <summary>
/// The device as a script sees it, the same on every machine: one random seed, the script's clock as the
/// device clock and as the network time, and a network that is off until the script says "network on".
/// No time server is asked, no report is sent, and photos go to a gallery in the data folder.
/// </summary>
public sealed class PlayDevice(PlayClock clock)
{
    public const int Seed = 20270101;

    public PlayClock Clock { get; } = clock;

    public bool Online { get; set; }

    private IRandomSource? _random;

    /// <summary>Points the game's device hooks at the script; once, before the first world.</summary>
    public void Install()
    {
        _random = GameRandom.Source;
        GameRandom.Seed(Seed);
        DeviceClock.Source = () => Clock.Now;
        NetworkReach.Check = () => Online ? Reachability.ViaLocalArea : Reachability.NotReachable;
        NtpDate.ScriptedTime = () => Clock.Now;
        Services.Report.ReportEndpoint.BaseAddress = null;
        Services.Share.PictureGallery.Root = () => Path.Combine(Engine.Storage.DataFolder.Root, "Pictures");
    }

    /// <summary>Gives a new world's network time the script's seconds instead of the wall's.</summary>
    public void Prepare(World world)
    {
        if (world.Scenes.KeptLayer.Roots.Select(r => r.Get<NtpDate>()).FirstOrDefault(n => n is not null) is { } ntp)
            ntp.RealSeconds = () => (Clock.Now - Clock.Start).TotalSeconds;
    }

    public void Uninstall()
    {
        if (_random != null) GameRandom.Source = _random;
        DeviceClock.Reset();
        NetworkReach.Reset();
        NtpDate.ScriptedTime = null;
        Services.Share.PictureGallery.Reset();
    }
}
