/*
 * Checks that writes survive the sudden death of the process making them. Each run starts a
 * separate writer program on a fresh save folder, kills it after a number of reported writes, then
 * opens the save here and compares it with the numbers the writer printed. The writer prints one
 * number per line, and every number read must be found in the save.
 */
using System.Diagnostics;
using Bakery.Game.Data;
using Microsoft.Data.Sqlite;

namespace Bakery.Game.Tests.data;

/// <summary>A writer process killed at any moment loses nothing it reported written and never half a batch.</summary>
[Collection(Statics.Collection)]
public sealed class SaveKillTests
{
    [Theory]
    [InlineData("single")]
    [InlineData("batch")]
    public void A_killed_writer_keeps_every_reported_write(string mode)
    {
        // The seed is the length of the mode name, 6 for single and 5 for batch, so the kill
        // counts, from 1 to 59, repeat between test runs.
        var moments = new Random(mode.Length);
        for (var run = 0; run < 10; run++)
        {
            using var save = new SaveFolder();
            var printed = RunAndKill(save.Root, mode, killAfter: moments.Next(1, 60));
            Assert.NotEmpty(printed);

            Assert.Equal("ok", IntegrityCheck(save.SavePath));
            var counters = DB.D_LogInt;
            var prefix = mode == "batch" ? "b" : "n";
            foreach (var i in printed) Assert.Equal(i, DB.Val(counters, prefix + i));
            if (mode == "batch")
            {
                var last = DB.D_Coin;
                // The save may be ahead of the output, because the writer can die after committing
                // a batch but before reporting it.
                Assert.True(last >= printed.Max());
                // All three values and the number of counters must agree; a difference would mean
                // that part of a batch was kept.
                Assert.Equal((last, last), (DB.D_Heart, DB.D_Ticket));
                Assert.Equal(last, counters.Count);
            }
        }
    }

    private static List<int> RunAndKill(string folder, string mode, int killAfter)
    {
        var writer = Path.Combine(AppContext.BaseDirectory, "Bakery.Game.SaveWriter.dll");
        // Reuses the dotnet host running the tests if there is one, otherwise the one found on the
        // path.
        var host = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath! : "dotnet";
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var arg in new[] { writer, folder, mode }) start.ArgumentList.Add(arg);
        using var child = Process.Start(start)!;
        var printed = new List<int>();
        while (printed.Count < killAfter && child.StandardOutput.ReadLine() is { } line) printed.Add(int.Parse(line));
        child.Kill(entireProcessTree: true);
        child.WaitForExit();
        // Whole lines the writer got out before it died count as reported too.
        var rest = child.StandardOutput.ReadToEnd().Split('\n');
        // The piece after the last newline is empty or a line cut short, so it is dropped:
        // "12\n13\n1" yields 12 and 13.
        printed.AddRange(rest[..^1].Select(int.Parse));
        return printed;
    }

    private static string IntegrityCheck(string path)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA integrity_check";
        return (string)command.ExecuteScalar()!;
    }
}
