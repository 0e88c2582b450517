using System.Runtime.InteropServices;

namespace Bakery.Engine.Window.Rendering;

/// <summary>
/// Gives freed native memory back to the system. The C allocator keeps freed blocks of a software renderer's
/// textures for reuse, so letting a texture go would not show in the process's size until this is asked.
/// </summary>
internal static partial class NativeHeap
{
    private static bool _unavailable;

    public static void Trim()
    {
        if (_unavailable || !OperatingSystem.IsLinux()) return;
        try
        {
            MallocTrim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: its allocator gives memory back by itself or not at all.
            _unavailable = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
