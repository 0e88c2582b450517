/*
 * Checks that the real game program, started as a child process on a data folder whose lock this
 * test holds, exits with code 3, says why on its error stream and creates no save file.
 */
using System.Diagnostics;
using Bakery.Engine.Storage;
using Bakery.Game.Data;

namespace Bakery.Game.Tests.data;

/// <summary>A second copy of the game on a data folder in use refuses to start and touches nothing.</summary>
[Collection(Statics.Collection)]
public sealed class SaveSharingTests
{
    [Fact]
    public async Task The_real_program_refuses_a_data_folder_another_copy_holds()
    {
        using var save = new SaveFolder();
        using var held = DataFolderLock.TryTake();
        Assert.NotNull(held);

        var game = Path.Combine(AppContext.BaseDirectory, "Bakery.Game.dll");
        var host = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath! : "dotnet";
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(game);
        // Points the child at the folder locked above.
        start.Environment["BAKERY_DATA_DIR"] = save.Root;
        using var child = Process.Start(start)!;
        // Both streams are drained while the child runs, since a full pipe would block it and it
        // would never exit.
        var errors = child.StandardError.ReadToEndAsync();
        var output = child.StandardOutput.ReadToEndAsync();
        using (var timeout = new CancellationTokenSource(TimeSpan.FromMinutes(1)))
        {
            try
            {
                await child.WaitForExitAsync(timeout.Token);
            }
            catch (OperationCanceledException)
            {
                // A copy that starts despite the lock would keep running, so it is killed after a
                // minute and the exit code check fails.
                child.Kill(entireProcessTree: true);
                await child.WaitForExitAsync();
            }
        }
        await output;

        Assert.Equal(3, child.ExitCode);
        Assert.Contains("another copy", await errors, StringComparison.OrdinalIgnoreCase);
        // The test itself never opens the store, so a save file here could only come from the
        // child.
        Assert.False(File.Exists(Path.Combine(save.Root, SaveStore.FileName)));
    }
}
