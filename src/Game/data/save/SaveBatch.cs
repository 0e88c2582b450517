using System.Runtime.InteropServices;
using Bakery.Engine.Diagnostics;

namespace Bakery.Game.Data;

/// <summary>
/// A scope whose save writes commit together when it ends: a kill inside it leaves none of them, and
/// so does an exception leaving it. Reads inside the scope see its writes. A scope opened inside
/// another joins the outer one; when it fails alone, only its own writes are taken back. Whatever
/// the file takes back, the cache forgets, so reads after it come from the file again. A value, so a
/// payment at the till many times a minute makes no garbage; use it only in a using statement.
/// </summary>
public struct SaveBatch : IDisposable
{
    private readonly IntPtr _exceptionAtStart;
    private readonly SaveCache _cache;
    private SaveFile? _file;

    internal SaveBatch(SaveFile file, SaveCache cache)
    {
        _file = file;
        _cache = cache;
        // A scope opened inside a catch block already sees that exception; only a newer one fails it.
        _exceptionAtStart = Marshal.GetExceptionPointers();
        file.BeginBatch();
    }

    public void Dispose()
    {
        var file = _file;
        _file = null;
        if (file == null) return;
        var current = Marshal.GetExceptionPointers();
        var failed = current != IntPtr.Zero && current != _exceptionAtStart;
        try
        {
            file.EndBatch(failed);
        }
        catch
        {
            _cache.Clear();
            throw;
        }
        if (!failed) return;
        _cache.Clear();
        // Only once the batch has ended: the error log saves its lines, and a write of it that fails must not leave the batch open.
        EngineLog.Error("A save batch was left by an exception; its writes were taken back.");
    }
}
