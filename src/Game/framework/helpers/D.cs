using System.Globalization;
using Bakery.Engine.Diagnostics;

namespace Bakery.Game.Framework.Helpers;

/// <summary>Short logging helpers; numbers are written in plain invariant decimal.</summary>
public static class D
{
    /// <summary>Logs the object's type name; the second argument is kept for callers and not used.</summary>
    public static void Log(object target, object? search) => EngineLog.Info("object型:" + target.GetType().Name);

    public static void Log(string text) => EngineLog.Info(text);

    public static void Log(int number) => EngineLog.Info(number.ToString(CultureInfo.InvariantCulture));

    public static void Log<TKey, TValue>(Dictionary<TKey, TValue> dic) where TKey : notnull
    {
        foreach (var (key, value) in dic)
            EngineLog.Info(string.Format(CultureInfo.InvariantCulture, "key:{0} / value:{1}", key, value));
    }

    public static void Log<T>(List<T> list)
    {
        foreach (var value in list)
            EngineLog.Info(string.Format(CultureInfo.InvariantCulture, "value:{0}", value));
    }
}
