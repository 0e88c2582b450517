namespace Bakery.Tools.BackendStandIn;

/// <summary>
/// Runs the stand-in backend until stopped. Arguments: the accounts file (default "accounts.db" here)
/// and the address (default loopback port 5080). Point the game's HTTP backend at the address.
/// </summary>
public static class Program
{
    public static async Task<int> Main(string[] args)
    {
        var database = args.Length > 0 ? args[0] : "accounts.db";
        var url = args.Length > 1 ? args[1] : "http://127.0.0.1:5080";
        await using var server = await StandInServer.StartAsync(database, url, quiet: false);
        Console.WriteLine($"Backend stand-in on {server.Address}, accounts in {Path.GetFullPath(database)}. Ctrl+C stops it.");
        var stop = new TaskCompletionSource();
        Console.CancelKeyPress += (_, e) =>
        {
            e.Cancel = true;
            stop.TrySetResult();
        };
        await stop.Task;
        await server.StopAsync();
        return 0;
    }
}
