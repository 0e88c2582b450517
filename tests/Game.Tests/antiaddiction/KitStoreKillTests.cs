using System.Diagnostics;
using Bakery.Engine.Diagnostics;
using com.vantro.tnaddiction.services;

namespace Bakery.Game.Tests.antiaddiction;

/// <summary>A process writing the kit's store, killed at any moment, leaves the old or the new content.</summary>
[Collection(Statics.Collection)]
public sealed class KitStoreKillTests
{
    [Fact]
    public void A_killed_writer_leaves_the_last_or_the_next_record()
    {
        var moments = new Random(38);
        for (var run = 0; run < 20; run++)
        {
            using var kit = new KitFixture();
            var last = RunAndKill(kit.Root, killAfter: moments.Next(1, 40));

            var stored = SharedPreferences.GetString("zod.user.n", null);

            Assert.DoesNotContain(kit.At(LogLevel.Error), l => l.StartsWith("SAVE FILE IN WRONG FORMAT", StringComparison.Ordinal));
            Assert.NotNull(stored);
            var number = int.Parse(stored.TrimStart('r'));
            Assert.InRange(number, last, last + 1);
        }
    }

    /// <summary>The last number the writer reported written before it was killed.</summary>
    private static int RunAndKill(string folder, int killAfter)
    {
        var writer = Path.Combine(AppContext.BaseDirectory, "Bakery.Game.SaveWriter.dll");
        var host = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath! : "dotnet";
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var arg in new[] { writer, folder, "zod", KitFixture.Codeword }) start.ArgumentList.Add(arg);
        using var child = Process.Start(start)!;
        var last = 0;
        for (var seen = 0; seen < killAfter && child.StandardOutput.ReadLine() is { } line; seen++) last = int.Parse(line);
        child.Kill(entireProcessTree: true);
        child.WaitForExit();
        // Whole lines the writer got out before it died count as reported too.
        var rest = child.StandardOutput.ReadToEnd().Split('\n');
        foreach (var line in rest[..^1]) last = int.Parse(line);
        return last;
    }
}
