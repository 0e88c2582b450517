using Bakery.Engine.Diagnostics;

namespace com.vantro.tnjson.utils;

public static class JSharpLangUtils
{
    /// <summary>Logs the error with its trace.</summary>
    public static void printStackTrace(Exception error) => EngineLog.Exception("AntiAddictionKit", error);
}
