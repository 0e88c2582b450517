using Bakery.Engine.Window;

namespace Bakery.Game;

public static class Program
{
    public static int Main(string[] args) => WindowHost.Run(WindowOptions.Parse(args));
}
