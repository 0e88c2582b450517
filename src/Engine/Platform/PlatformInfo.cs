using System.Globalization;
using System.Net.NetworkInformation;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Bakery.Engine.Platform;

/// <summary>What the game may ask about the machine it runs on.</summary>
public sealed class PlatformInfo
{
    private readonly CultureInfo _culture;

    public PlatformInfo(CultureInfo? culture = null, string? appVersion = null)
    {
        _culture = culture ?? CultureInfo.CurrentUICulture;
        AppVersion = appVersion ?? VersionOfEntryAssembly();
    }

    /// <summary>The system language as a plain code: "ja", "ko", "ru", "zh-Hans", "zh-Hant" or "en".</summary>
    public string SystemLanguage => LanguageOf(_culture);

    /// <summary>The two-letter region of the system's culture, such as "CN" or "US".</summary>
    public string RegionCode => RegionOf(_culture);

    public string AppName { get; init; } = "Bakery";
    public string AppVersion { get; }
    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;
    public string DeviceModel => "Desktop";
    public string DeviceName { get; init; } = Environment.MachineName;

    /// <summary>A stable text that tells this machine apart, with nothing personal readable from it.</summary>
    public string DeviceChecksum =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(DeviceName)))[..8];

    /// <summary>The reachability check; tests and the game's offline switch replace it.</summary>
    public Func<Reachability> ReachabilityCheck { get; set; } = LocalInterfaceCheck;

    public Reachability Reachability => ReachabilityCheck();

    /// <summary>A window has no notch: the safe area is all of it.</summary>
    public static SafeArea SafeAreaOf(int screenWidth, int screenHeight) => new(0, 0, screenWidth, screenHeight);

    public static string LanguageOf(CultureInfo culture)
    {
        for (var c = culture; !Equals(c, CultureInfo.InvariantCulture); c = c.Parent)
        {
            switch (c.Name)
            {
                case "zh-Hant" or "zh-TW" or "zh-HK" or "zh-MO": return "zh-Hant";
                case "zh-Hans" or "zh-CN" or "zh-SG" or "zh": return "zh-Hans";
            }
        }
        return culture.TwoLetterISOLanguageName switch
        {
            "ja" => "ja",
            "ko" => "ko",
            "ru" => "ru",
            _ => "en",
        };
    }

    private static string RegionOf(CultureInfo culture)
    {
        try { return new RegionInfo(culture.Name).TwoLetterISORegionName; }
        catch (ArgumentException) { return ""; }
    }

    /// <summary>
    /// Up interfaces other than loopback and tunnels with a routable address. Cheap and sends
    /// nothing: it tells a way out exists, not that a server answers.
    /// </summary>
    private static Reachability LocalInterfaceCheck()
    {
        try
        {
            var found = Reachability.NotReachable;
            foreach (var nic in NetworkInterface.GetAllNetworkInterfaces())
            {
                if (nic.OperationalStatus != OperationalStatus.Up) continue;
                if (nic.NetworkInterfaceType is NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel) continue;
                var routable = nic.GetIPProperties().UnicastAddresses.Any(a =>
                    !System.Net.IPAddress.IsLoopback(a.Address) && !a.Address.IsIPv6LinkLocal &&
                    !(a.Address.GetAddressBytes() is [169, 254, ..]));
                if (!routable) continue;
                if (nic.NetworkInterfaceType is NetworkInterfaceType.Ppp or NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2)
                    found = Reachability.ViaCarrier;
                else
                    return Reachability.ViaLocalArea;
            }
            return found;
        }
        catch (NetworkInformationException)
        {
            return Reachability.NotReachable;
        }
    }

    private static string VersionOfEntryAssembly()
    {
        var assembly = Assembly.GetEntryAssembly();
        var informational = assembly?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (!string.IsNullOrEmpty(informational)) return informational.Split('+')[0];
        return assembly?.GetName().Version?.ToString(3) ?? "1.0.0";
    }
}
