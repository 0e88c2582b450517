using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Platform;
using Bakery.Engine.UI;
using Bakery.Engine.Web;
using Bakery.Game.Data;
using Bakery.Game.Data.Backup;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework;

namespace Bakery.Game.Services.Report;

/// <summary>
/// Sends the problem report: the device record, the save's export text, the rolling log and the
/// message, each encoded by <see cref="Base64Converter"/>, as one multipart POST. The player then
/// sees the short id to quote; Japanese players are also taken to the report page.
/// </summary>
/// <remarks>
/// The device record carries the game id, the account's credential: it travels in the report only
/// and is never logged.
/// </remarks>
public sealed class LogReportManager : Component
{
    public const string ReportPath = "/form/panderil/";
    public const int LoggedBodyLength = 500;

    private WebRequests? _web;
    private WebRequests? _ownWeb;

    /// <summary>The report has no free-text input.</summary>
    public string sendMessage { get; } = "Null";

    public SaveMap<string> sendLog => DB.D_ConsoleLog;
    public string gameID => DB.D_GameID ?? "";
    public string miniID => DB.F_MiniID;
    public string localizeCode => DB.D_Localize;
    public string nowOS => "a";

    public Dictionary<string, string> dicData => new()
    {
        ["GameID"] = gameID,
        ["MiniID"] = miniID,
        ["Version"] = Version,
        ["OS"] = Platform.OperatingSystem,
        ["DeviceName"] = Platform.DeviceName,
        ["DeviceModel"] = Platform.DeviceModel,
        ["Code"] = localizeCode,
    };

    public string Version { get; set; } = AppVersion.Text;

    public PlatformInfo Platform { get; set; } = new();

    public UrlOpener Urls { get; set; } = new();

    /// <summary>The web client; without one set, the manager makes its own and pumps it each frame.</summary>
    public WebRequests Web
    {
        get => _web ??= _ownWeb = new WebRequests();
        set => _web = value;
    }

    public WebTimeouts Timeouts { get; set; } = WebTimeouts.Seconds(20);

    /// <summary>The online test run before sending.</summary>
    public Func<bool> IsOnline { get; set; } = NetworkChecker.Status;

    /// <summary>Makes the report's "game" part, the save as export text; the one on this object.</summary>
    public DataConverter data { get; private set; } = new();

    /// <summary>The one-button dialog: its text and the button's label.</summary>
    public Action<string, string> PopCheck { get; set; } = (text, _) => EngineLog.Info(text);

    /// <summary>
    /// Sends when online; otherwise tells the player a connection is needed. A build without a usable
    /// report address says so plainly, online or not: no connection would help.
    /// </summary>
    public void SendReport()
    {
        if (SendURL("send", out var problem) == null) Unavailable(problem);
        else if (IsOnline()) Method();
        else Show(L10N.Key("text_succession_network_attention"));
    }

    /// <summary>The send sequence: POST the form, then tell the player how it went.</summary>
    public void Method()
    {
        var address = SendURL("send", out var problem);
        if (address == null)
        {
            Unavailable(problem);
            return;
        }
        var parts = new[]
        {
            new MultipartField("data", Base64Converter.Compress(JsonConverter.ToJSON(dicData))),
            new MultipartField("game", Base64Converter.Compress(data.DataExport())),
            new MultipartField("log", Base64Converter.Compress(JsonConverter.ToJSON(LogOrNone(sendLog)))),
            new MultipartField("message", Base64Converter.Compress(sendMessage)),
        };
        Web.PostMultipart(address, parts, Answered, Timeouts);
    }

    /// <summary>No usable report address: the reason is logged, the player told that reports cannot be sent.</summary>
    private void Unavailable(string problem)
    {
        EngineLog.Error("エラー::" + problem);
        Show(L10N.Key("text_report_unavailable"));
    }

    /// <summary>The endpoint's address for <paramref name="url"/> ("send" or "report"); null when no usable endpoint is set.</summary>
    public string? SendURL(string url) => SendURL(url, out _);

    private string? SendURL(string url, out string problem)
    {
        var baseAddress = ReportEndpoint.Resolve(ReportEndpoint.BaseAddress, out problem);
        if (baseAddress == null) return null;
        return baseAddress + ReportPath + url + "/index.php" +
               "?ver=" + Uri.EscapeDataString(Version) +
               "&id=" + Uri.EscapeDataString(miniID) +
               "&language=" + Uri.EscapeDataString(localizeCode) +
               "&os=" + nowOS;
    }

    /// <summary>Takes the converter on its object; a button there sends the report.</summary>
    protected override void Created()
    {
        data = Object.GetOrAdd<DataConverter>();
        Object.Get<Button>()?.OnClick.AddListener(SendReport);
    }

    protected override void Frame() => _ownWeb?.Pump();

    protected override void Destroyed()
    {
        _ownWeb?.Dispose();
        if (ReferenceEquals(_web, _ownWeb)) _web = null;
        _ownWeb = null;
    }

    private void Answered(WebResponse response)
    {
        if (!response.IsSuccess)
        {
            var why = response.Error.Length > 0 ? response.Error : $"HTTP {response.Status}";
            EngineLog.Error("エラー::" + why);
            Show(L10N.Key("text_playfab_login_error"));
            return;
        }
        EngineLog.Info("結果::" + Shorten(response.Text, LoggedBodyLength));
        Show(L10N.Key("text_report_result_message") + "\n" + L10N.Key("text_report_result_id") + " " + miniID + "\n" +
             L10N.Key("text_id_description"));
        if (localizeCode == LanguageCodes.Japanese) Urls.Open(SendURL("report"));
    }

    // A damaged save can hold a null trace, which the JSON writer cannot take.
    private static IEnumerable<KeyValuePair<string, string>> LogOrNone(SaveMap<string> log) =>
        log.Select(entry => KeyValuePair.Create(entry.Key, entry.Value ?? ""));

    private void Show(string text) => PopCheck(text, L10N.Key("Close"));

    private static string Shorten(string text, int max) => text.Length <= max ? text : text[..max] + "…";
}
