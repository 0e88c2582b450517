using Bakery.Engine.Window;

namespace Bakery.Game;

public static class Program
{
    public static int Main(string[] args)
    {
        Data.Localization.GameCulture.Apply();
        return WindowHost.Run(WindowOptions.Parse(args));
    }
}
