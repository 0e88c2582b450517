using System.ComponentModel;
using System.Diagnostics;
using Bakery.Engine.Diagnostics;

namespace Bakery.Engine.Platform;

/// <summary>
/// Opens web links in the system browser. Only http and https addresses are handed on, as one
/// argument to the desktop's opener and never through a shell; store and app links ("market://",
/// "itms-apps://", "weixin://"...) mean nothing on a desktop and are logged instead.
/// </summary>
public sealed class UrlOpener
{
    private readonly Func<ProcessStartInfo, bool> _start;

    /// <param name="start">Starts the opener process; tests pass one that records instead.</param>
    public UrlOpener(Func<ProcessStartInfo, bool>? start = null) => _start = start ?? StartProcess;

    /// <summary>True when the link was handed to the system.</summary>
    public bool Open(string? url)
    {
        if (!IsWebLink(url, out var uri))
        {
            EngineLog.Info($"Link not opened on the desktop: \"{url}\" is not an http or https address.");
            return false;
        }
        var info = OpenerFor(uri.AbsoluteUri);
        return _start(info);
    }

    public static bool IsWebLink(string? url, out Uri uri)
    {
        uri = null!;
        if (string.IsNullOrWhiteSpace(url) || url.Any(c => char.IsControl(c) || char.IsWhiteSpace(c))) return false;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var parsed)) return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps) return false;
        if (string.IsNullOrEmpty(parsed.Host)) return false;
        uri = parsed;
        return true;
    }

    private static ProcessStartInfo OpenerFor(string url)
    {
        var program = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var info = new ProcessStartInfo(program) { UseShellExecute = false };
        info.ArgumentList.Add(url);
        return info;
    }

    private static bool StartProcess(ProcessStartInfo info)
    {
        try
        {
            using var process = Process.Start(info);
            return process != null;
        }
        catch (Win32Exception e)
        {
            EngineLog.Warning($"Could not start {info.FileName} to open a link: {e.Message}");
            return false;
        }
    }
}
