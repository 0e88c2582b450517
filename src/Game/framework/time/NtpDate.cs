using System.Collections;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scheduling;

namespace Bakery.Game.Framework;

/// <summary>
/// The network time. Asks the time servers once, from the second frame on, when online, one server per attempt, polling for the
/// answer on game time. Until the sync ends it gives the device clock; afterwards the answer (or, when no server
/// answered, the device clock at that moment) plus the real time elapsed since, so neither a moved device clock
/// nor a global pause moves it.
/// </summary>
public sealed class NtpDate : Component
{
    private const int PollsPerAttempt = 4;

    private static readonly WaitSeconds PollInterval = Wait.Seconds(0.5f);

    /// <summary>Two public time services of Japan first, then the worldwide pool.</summary>
    public static readonly IReadOnlyList<DnsEndPoint> PublicServers =
    [
        new("ntp.nict.jp", 123),
        new("ntp.jst.mfeed.ad.jp", 123),
        new("pool.ntp.org", 123),
    ];

    private static readonly long StartStamp = Stopwatch.GetTimestamp();

    private NtpAttempt? _attempt;
    private bool _started;
    private DateTime _syncedTime;
    private double _syncedAtSeconds;

    public static NtpDate? Instance { get; private set; }

    /// <summary>The servers tried in order, one attempt each.</summary>
    public IReadOnlyList<DnsEndPoint> Servers { get; set; } = PublicServers;

    /// <summary>
    /// Real seconds since start. Monotonic and still counting while the app is away or the game is paused,
    /// so the network time keeps pace with the wall; tests drive it.
    /// </summary>
    public Func<double> RealSeconds { get; set; } = static () => Stopwatch.GetElapsedTime(StartStamp).TotalSeconds;

    /// <summary>When set, the sync answers at once with this time and asks no server: a play script's network.</summary>
    public static Func<DateTime>? ScriptedTime { get; set; }

    /// <summary>The server of the current attempt.</summary>
    public string NtpServer { get; private set; } = "";

    public bool IsSyncing { get; private set; }

    /// <summary>The sync ended this run, answered or not; final for the run.</summary>
    public bool SyncEnded { get; private set; }

    /// <summary>A server answered this run, so the network time is not merely the device clock.</summary>
    public bool SyncSucceeded { get; private set; }

    /// <summary>
    /// After a failed sync, the offset device clock − network time of the last clock-change check; the
    /// network time then merely counts on from the device clock, so its offsets are only compared with each
    /// other. Dropped whenever a sync ends.
    /// </summary>
    public int? FallbackOffset { get; set; }

    public DateTime NtpDateTime =>
        SyncEnded ? _syncedTime.AddSeconds(RealSeconds() - _syncedAtSeconds) : DeviceClock.Now;

    internal NtpAttempt? Attempt => _attempt;

    protected override void Created() => Instance = this;

    protected override void FirstFrame() => StartRoutine(SyncAfterFirstFrame());

    // Nothing of the network may hold up the first picture: the servers are asked from the frame after it.
    private IEnumerator SyncAfterFirstFrame()
    {
        _started = true;
        yield return Wait.NextFrame;
        if (NetworkChecker.Status()) SyncDate();
    }

    // Enabled again after a stop: a sync cut short or failed is tried again.
    protected override void Enabled()
    {
        if (_started && NetworkChecker.Status()) SyncDate();
    }

    // The polling routine stops with the object; its worker must not outlive it.
    protected override void Disabled() => StopSync();

    protected override void AppQuitting() => StopSync();

    protected override void Destroyed()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>
    /// Starts the sync unless one is running or one succeeded. After a failed one the network time stays
    /// the fallback until this one ends.
    /// </summary>
    public void SyncDate()
    {
        if (IsSyncing || SyncSucceeded) return;
        if (ScriptedTime is { } scripted)
        {
            End(scripted(), succeeded: true);
            return;
        }
        IsSyncing = true;
        StartRoutine(Polls());
    }

    private IEnumerator Polls()
    {
        var polls = PollsPerAttempt;
        var attempts = 0;
        while (true)
        {
            var reply = _attempt?.Reply;
            if (reply?.TransmitUtc is { } answer)
            {
                End(answer.ToLocalTime(), succeeded: true);
                yield break;
            }
            if (polls >= PollsPerAttempt)
            {
                CloseAttempt();
                if (attempts >= Servers.Count)
                {
                    End(DeviceClock.Now, succeeded: false);
                    yield break;
                }
                StartAttempt(Servers[attempts]);
                polls = 0;
                attempts++;
            }
            else
            {
                polls++;
            }
            yield return PollInterval;
            yield return Wait.NextFrame;
        }
    }

    private void StartAttempt(DnsEndPoint server)
    {
        NtpServer = server.Host;
        EngineLog.Info("Request ：" + NtpServer);
        _attempt = new NtpAttempt(server);
        _attempt.Start();
    }

    private void StopSync()
    {
        StopRoutines();
        IsSyncing = false;
        CloseAttempt();
    }

    private void CloseAttempt()
    {
        if (_attempt is not { } attempt) return;
        _attempt = null;
        if (attempt.Reply is { TransmitUtc: null } failed)
            EngineLog.Warning($"Time server {attempt.Server.Host} gave no time: {failed.Problem}");
        attempt.Close();
    }

    private void End(DateTime time, bool succeeded)
    {
        CloseAttempt();
        _syncedAtSeconds = RealSeconds();
        _syncedTime = time;
        SyncSucceeded = succeeded;
        SyncEnded = true;
        FallbackOffset = null;
        IsSyncing = false;
        EngineLog.Info(succeeded ? "同期成功 ：" : "同期失敗 ：");
        EngineLog.Info("NTPDateTime ：" + time.ToString("yyyy/MM/dd HH:mm:ss.fff", CultureInfo.InvariantCulture));
    }
}
