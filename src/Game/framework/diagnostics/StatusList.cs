using Bakery.Engine.Diagnostics;

namespace Bakery.Game.Framework.Diagnostics;

/// <summary>
/// Developer probe of nested maps. Its third lookup asks for an entry that is not there, so the start
/// ends with a key-not-found error after two lines, as it always has.
/// </summary>
public sealed class StatusList
{
    public void Start()
    {
        var menu = new Dictionary<string, Dictionary<int, string>>
        {
            ["ケーキ"] = new() { [1] = "いちご", [2] = "バナナ" },
        };
        EngineLog.Info(menu["ケーキ"][1]);
        EngineLog.Info(menu["ケーキ"][2]);
        EngineLog.Info(menu["ケーキ"][3]);
        EngineLog.Info(menu["ドーナッツ"][1]);
    }
}
