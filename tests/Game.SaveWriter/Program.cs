using Bakery.Engine.Diagnostics;
using Bakery.Engine.Storage;
using Bakery.Game.Data;

namespace Bakery.Game.SaveWriter;

/// <summary>
/// Writes numbered save entries until it is killed, printing each number once its write has returned,
/// so a test can kill it at any moment and check that everything printed survived.
/// Arguments: the data folder, then "single" (one counter per write) or "batch" (three balances and
/// a counter in one batch scope).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        EngineLog.WriteToConsole = false;
        DataFolder.Override(args[0]);
        var batch = args[1] == "batch";
        for (var i = 1; i <= 100_000; i++)
        {
            if (batch)
            {
                using (DB.Batch())
                {
                    DB.D_Coin = i;
                    DB.D_Heart = i;
                    DB.D_Ticket = i;
                    LogClass.Set("b" + i, i);
                }
            }
            else
            {
                LogClass.Set("n" + i, i);
            }
            Console.Out.WriteLine(i);
            Console.Out.Flush();
        }
        return 0;
    }
}
