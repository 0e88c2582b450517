using Bakery.Engine.Diagnostics;
using Bakery.Engine.Storage;
using Bakery.Game.Data;
using com.vantro.tnaddiction;
using com.vantro.tnaddiction.services;

namespace Bakery.Game.SaveWriter;

/// <summary>
/// Writes numbered save entries until it is killed, printing each number once its write has returned,
/// so a test can kill it at any moment and check that everything printed survived.
/// Arguments: the data folder, then "single" (one counter per write), "batch" (three balances and
/// a counter in one batch scope) or "zod" (the anti-addiction kit's store, codeword third).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        EngineLog.WriteToConsole = false;
        DataFolder.Override(args[0]);
        if (args[1] == "zod") return WriteKitStore(args[2]);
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

    private static int WriteKitStore(string codeword)
    {
        KitSettings.Current = new KitSettings { StoreCodeword = codeword };
        var record = new string('r', 2000);
        for (var i = 1; i <= 100_000; i++)
        {
            SharedPreferences.SetString("zod.user.n", record + i);
            Console.Out.WriteLine(i);
            Console.Out.Flush();
        }
        return 0;
    }
}
