using Bakery.Engine.Diagnostics;

namespace Bakery.Game.Data;

/// <summary>
/// Named one-shot flags in <see cref="DB.D_Event"/> ("Tutorial", shop tutorials, manuals read).
/// A flag is set when its value is above 0. Every change is logged.
/// </summary>
public static class EventClass
{
    public static void Add(string name)
    {
        EngineLog.Info("EventClass :: " + name);
        Change(name, 1, relative: true);
    }

    public static void Add(string name, int value)
    {
        EngineLog.Info($"EventClass :: {name} // {value}");
        Change(name, value, relative: true);
    }

    public static void Set(string name, int value)
    {
        EngineLog.Info($"EventClass :: {name} // {value}");
        Change(name, value, relative: false);
    }

    public static int GetInt(string name) => DB.Val(DB.D_Event, name);

    public static bool GetBool(string name) => GetInt(name) > 0;

    private static void Change(string name, int value, bool relative)
    {
        var flags = DB.D_Event;
        DB.D_Event = DB.Val(flags, name, relative ? DB.Val(flags, name) + value : value);
    }
}
