/*
 * Drives the NtpDate sync against UDP servers on the loopback address, one simulated frame at a
 * time. TimeSync.Start runs two frames, which begins the sync and makes poll 1, and NextPoll runs
 * 0.6 s to reach the following poll. A worker talks to the server, but its result only counts once
 * a poll collects it, so tests wait for the worker or the request before stepping on. Without a
 * usable answer an attempt lasts five polls, then the next server is tried or the sync fails.
 */
using System.Net.Sockets;
using Bakery.Engine.Platform;
using Bakery.Game.Framework;

namespace Bakery.Game.Tests.framework;

/// <summary>
/// Tests of one collection do not run in parallel with each other. These need that because
/// NtpDate.Instance, NtpDate.ScriptedTime and NetworkReach.Check are static.
/// </summary>
[Collection(Statics.Collection)]
public sealed class NtpDateTests
{
    private static readonly DateTime ServerTime = new(2024, 5, 10, 3, 30, 0, DateTimeKind.Utc);

    [Fact]
    public void The_sync_ends_at_the_first_poll_after_the_answer_and_then_counts_real_time_only()
    {
        // The largest fraction lies so close to a full second that it rounds up, so the expected
        // answer is 3:30:01 UTC, not 3:30:00.
        using var sync = new TimeSync(LoopbackTimeServer.Answering(ServerTime, fraction: uint.MaxValue));
        var server = sync.Ntp.Servers[0];
        sync.Start();
        sync.WaitForWorker();
        // The worker has finished, yet no poll has run since, so the sync is still open and the
        // network time still equals the device clock.
        Assert.False(sync.Ntp.SyncEnded);
        Assert.Equal(sync.Save.Now, sync.Ntp.NtpDateTime);

        sync.NextPoll();

        var answer = ServerTime.AddSeconds(1).ToLocalTime();
        Assert.True(sync.Ntp.SyncSucceeded);
        Assert.Equal(answer, sync.Ntp.NtpDateTime);
        Assert.Equal(server.Host, sync.Ntp.NtpServer);
        Assert.Contains("同期成功 ：", sync.Save.Infos);
        Assert.Contains(sync.Save.Infos, l => l.StartsWith("NTPDateTime ：", StringComparison.Ordinal));
        Assert.Empty(sync.Save.Warnings);

        // Neither a moved device clock nor a global pause moves the network time; real time does.
        sync.Save.Now = sync.Save.Now.AddHours(5);
        sync.World.Clock.TimeScale = 0;
        // Ten frames of 0.1 s add one second. The 1 ms tolerance below absorbs rounding from
        // summing the frames.
        sync.Step(10);
        Assert.Equal(answer.AddSeconds(1).Ticks, sync.Ntp.NtpDateTime.Ticks, TimeSpan.FromMilliseconds(1).Ticks);
    }

    [Fact]
    public void A_scripted_network_time_answers_at_once_and_no_server_is_asked()
    {
        var server = LoopbackTimeServer.Answering(ServerTime);
        using var sync = new TimeSync(server);
        var scripted = new DateTime(2027, 1, 1, 9, 0, 0, DateTimeKind.Local);
        // The script must be in place before Start, since the sync begins on the second frame. The
        // finally block clears this static so that later tests ask a server again.
        NtpDate.ScriptedTime = () => scripted;
        try
        {
            sync.Start();
        }
        finally
        {
            NtpDate.ScriptedTime = null;
        }
        Assert.True(sync.Ntp.SyncSucceeded);
        // No attempt object means that no worker was created for the loopback server.
        Assert.Null(sync.Ntp.Attempt);
        Assert.Equal(scripted.Ticks, sync.Ntp.NtpDateTime.Ticks, TimeSpan.FromSeconds(1).Ticks);
        Assert.Equal("", sync.Ntp.NtpServer);
    }

    [Fact]
    public void Nothing_is_asked_of_the_network_before_the_first_frame_is_drawn()
    {
        var server = LoopbackTimeServer.Answering(ServerTime);
        var asked = 0;
        using var sync = new TimeSync(server);
        // This replaces the check that the TimeSync constructor installed, so it has to come after
        // construction. TimeSync.Dispose resets it.
        NetworkReach.Check = () =>
        {
            asked++;
            return Reachability.ViaLocalArea;
        };

        sync.Step();

        Assert.Equal(0, asked);
        Assert.Null(sync.Ntp.Attempt);
        Assert.False(sync.Ntp.IsSyncing);

        // The second frame starts the sync, with a single reachability check before the request
        // goes out.
        sync.Step();

        Assert.Equal(1, asked);
        Assert.True(sync.Ntp.IsSyncing);
        Assert.True(server.WaitForRequest());
    }

    [Fact]
    public void The_request_is_48_bytes_in_client_mode()
    {
        var server = LoopbackTimeServer.Answering(ServerTime);
        using var sync = new TimeSync(server);
        sync.Start();
        Assert.True(server.WaitForRequest());
        // Reads the datagram as the server received it, so this covers the bytes sent and not just
        // the buffer that NtpPacket.Request builds.
        Assert.True(server.Requests.TryPeek(out var request));
        Assert.Equal(48, request.Length);
        Assert.Equal(0x0B, request[0]);
        Assert.All(request[1..], b => Assert.Equal(0, b));
    }

    [Fact]
    public void Without_answers_the_sync_fails_after_three_attempts_and_counts_on_from_the_device_clock()
    {
        LoopbackTimeServer[] servers = [LoopbackTimeServer.Silent(), LoopbackTimeServer.Silent(), LoopbackTimeServer.Silent()];
        using var sync = new TimeSync(servers);
        sync.Start();
        // Start already made poll 1. Three attempts of five polls each put the failure at poll 1 +
        // 3 * 5 = 16, so polls 2 to 15 must leave the sync open.
        for (var poll = 2; poll <= 15; poll++)
        {
            // A new server every fifth poll after the first: polls 6 and 11.
            if (poll is 6 or 11) Assert.True(servers[poll / 5 - 1].WaitForRequest());
            // Taken before the poll, because polls 6 and 11 replace Attempt. The old worker must
            // then end although its server stays silent. The index poll / 5 - 1 gives server 0 at
            // poll 6 and server 1 at poll 11.
            var abandoned = sync.Ntp.Attempt;
            sync.NextPoll();
            if (poll is 6 or 11) Assert.True(abandoned!.WorkerEnded(LoopbackTimeServer.Patience));
            Assert.False(sync.Ntp.SyncEnded, $"ended at poll {poll}");
        }
        Assert.True(servers[2].WaitForRequest());
        var last = sync.Ntp.Attempt!;
        // Moving the device clock just before the last poll shows that the fallback starts from
        // the clock at the moment of failure, not from its value when the sync began.
        var deviceAtEnd = sync.Save.Now = sync.Save.Now.AddMinutes(3);

        sync.NextPoll();

        Assert.True(sync.Ntp.SyncEnded);
        Assert.False(sync.Ntp.SyncSucceeded);
        Assert.True(last.WorkerEnded(LoopbackTimeServer.Patience));
        // One request per server: the polls within an attempt only look for an answer and do not
        // send again.
        Assert.All(servers, s => Assert.Single(s.Requests));
        Assert.Contains("同期失敗 ：", sync.Save.Infos);
        Assert.Equal(deviceAtEnd, sync.Ntp.NtpDateTime);
        // After the failure the time runs on real seconds, so setting the device back two days has
        // no effect and ten frames add one second.
        sync.Save.Now = sync.Save.Now.AddDays(-2);
        sync.Step(10);
        Assert.Equal(deviceAtEnd.AddSeconds(1).Ticks, sync.Ntp.NtpDateTime.Ticks, TimeSpan.FromMilliseconds(1).Ticks);
    }

    [Fact]
    public void Short_wrong_mode_and_foreign_datagrams_count_as_no_answer()
    {
        // A second socket has its own port, which makes its datagram foreign to the client even
        // though it also comes from the loopback address.
        var foreign = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        LoopbackTimeServer[] servers =
        [
            new(() => LoopbackTimeServer.Answer(ServerTime, length: 47)),
            new(() => LoopbackTimeServer.Answer(ServerTime, mode: 3)),
            // Another host's datagram reaches the client first; only the server's own one may count.
            new(() => LoopbackTimeServer.Answer(ServerTime),
                client => foreign.SendTo(LoopbackTimeServer.Answer(ServerTime.AddYears(-3)), client)),
        ];
        using var sync = new TimeSync(servers);
        using var _ = foreign;
        sync.Start();
        // The first two attempts end with a refused answer, and five polls then lead to the next
        // server. The third leaves the loop right after its worker ends, so the single poll below
        // collects the good answer.
        for (var attempt = 0; attempt < 3; attempt++)
        {
            sync.WaitForWorker();
            if (attempt == 2) break;
            for (var poll = 0; poll < 5; poll++) sync.NextPoll();
            Assert.False(sync.Ntp.SyncEnded);
        }
        sync.NextPoll();

        Assert.True(sync.Ntp.SyncSucceeded);
        // The foreign datagram carried a time three years earlier. Getting ServerTime shows that
        // it was passed over and the server's own answer still read.
        Assert.Equal(ServerTime.ToLocalTime(), sync.Ntp.NtpDateTime);
        // Warnings come in server order, and the foreign datagram adds none.
        Assert.Collection(sync.Save.Warnings,
            w => Assert.Contains("47 bytes", w),
            w => Assert.Contains("mode 3", w));
        Assert.Empty(sync.Save.Errors);
    }

    [Fact]
    public void Quitting_during_an_attempt_leaves_no_live_worker()
    {
        var server = LoopbackTimeServer.Silent();
        using var sync = new TimeSync(server);
        sync.Start();
        Assert.True(server.WaitForRequest());
        // Kept in a local because Shutdown clears Ntp.Attempt. The server never answers, so only
        // the shutdown itself can end the worker within the patience time.
        var attempt = sync.Ntp.Attempt!;

        // TimeSync.Dispose calls Shutdown again at the end of the test, so a second call has to be
        // harmless.
        sync.World.Shutdown();

        Assert.True(attempt.WorkerEnded(LoopbackTimeServer.Patience));
        Assert.Null(attempt.Reply);
        Assert.Null(sync.Ntp.Attempt);
        Assert.False(sync.Ntp.IsSyncing);
        Assert.Null(NtpDate.Instance);
        Assert.Empty(sync.Save.Warnings);
    }

    [Fact]
    public void Offline_at_start_there_is_no_sync_and_the_network_time_is_the_device_clock()
    {
        var server = LoopbackTimeServer.Answering(ServerTime);
        // Path is set after the constructor has run, but the installed check reads it when called,
        // so the first frames already see the network as unreachable.
        using var sync = new TimeSync(server) { Path = Reachability.NotReachable };
        sync.Start();
        sync.NextPoll();

        Assert.Null(sync.Ntp.Attempt);
        Assert.False(sync.Ntp.IsSyncing);
        Assert.Contains("オフライン", sync.Save.Infos);
        // Offline the network time follows the device clock, jumps included, unlike after a
        // finished sync, where only real time counts.
        sync.Save.Now = sync.Save.Now.AddHours(1);
        Assert.Equal(sync.Save.Now, sync.Ntp.NtpDateTime);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void A_closed_server_port_is_no_answer_with_a_warning()
    {
        var closed = LoopbackTimeServer.Silent();
        // Closing the server first leaves a port where nobody listens. Its EndPoint is still read
        // by the TimeSync constructor, and TimeSync disposes the server a second time.
        closed.Dispose();
        using var sync = new TimeSync(closed);
        sync.Start();
        sync.WaitForWorker();
        // With one server there is one attempt, so the sync ends at poll 1 + 5 = 6, even though
        // the worker was done long before.
        for (var poll = 0; poll < 5; poll++) sync.NextPoll();

        Assert.True(sync.Ntp.SyncEnded);
        Assert.False(sync.Ntp.SyncSucceeded);
        Assert.Single(sync.Save.Warnings, w => w.StartsWith("Time server 127.0.0.1 gave no time", StringComparison.Ordinal));
    }
}
