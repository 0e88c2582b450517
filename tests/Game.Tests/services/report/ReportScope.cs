/*
 * Sets up a report test and undoes it afterwards. The constructor fills the save, starts the
 * server, points the static endpoint at it and puts button, sender and popup on one scene object.
 * A test then taps send, usually through SendAndWait, which steps the world until the sender's
 * PopCheck delegate has added to Dialogs. Online is read, and Dialogs and Opened are filled,
 * through delegates, so a test can change or inspect them after construction.
 */
using System.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Platform;
using Bakery.Engine.Runtime;
using Bakery.Engine.UI;
using Bakery.Engine.Web;
using Bakery.Game.Data;
using Bakery.Game.Services.Report;
using Bakery.Game.Tests.data;

namespace Bakery.Game.Tests.services.report;

/// <summary>
/// A report popup in a world, over a fresh save with an id, a game id and a short log, the packed
/// texts in the save's language, a recording URL opener and dialog, and a loopback report server.
/// </summary>
public sealed class ReportScope : IDisposable
{
    public const string MiniId = "AB12";
    public const string GameId = "QX7P-M2KD-9TRE-44WB";

    /// <summary>
    /// A field initializer runs before the constructor body, so this holds the endpoint from before
    /// the scope replaced it; Dispose puts it back.
    /// </summary>
    private readonly string? _oldEndpoint = ReportEndpoint.BaseAddress;

    public ReportScope(string language = "en", ServerAnswer answer = ServerAnswer.Ok)
    {
        Save = new SaveFolder();
        Texts = new MasterDataScope(packedAssets: true) { Language = language };
        Texts.Manager.Start();
        DB.D_Localize = language;
        DB.F_MiniID = MiniId;
        DB.D_GameID = GameId;
        DB.D_Coin = 120;
        DB.D_Bread = new Dictionary<string, int> { ["Mini"] = 3 };
        // The entries hold quotes, a line break and a non-ASCII letter, so a sent log shows
        // whether escaping and encoding keep them.
        DB.D_ConsoleLog = new Dictionary<string, string>
        {
            ["(1.2.3) Wg@ basket \"Basket_2\" empty"] = "at Basket.Reload()",
            ["(1.2.3) Er@ oven あ"] = "at Oven.Bake()\n  at Oven.Tap()",
        };
        Server = new ReportServer(answer);
        ReportEndpoint.BaseAddress = Server.BaseAddress;

        World = new World();
        var popup = new SceneObject(World.Scenes.Create("Main"), "popBagReport");
        Button = popup.Add<Button>();
        Sender = popup.Add(new LogReportManager
        {
            Version = "1.2.3",
            Platform = new PlatformInfo { OperatingSystem = "TestOS 10.1", DeviceName = "bakery-pc" },
            Urls = new UrlOpener(info =>
            {
                // Single throws unless the opener is given exactly one argument, the address;
                // returning true reports the page as opened.
                Opened.Add(info.ArgumentList.Single());
                return true;
            }),
            IsOnline = () => Online,
            PopCheck = (text, button) => Dialogs.Add((text, button)),
            Timeouts = WebTimeouts.Seconds(5, answer == ServerAnswer.Never ? 0.5 : 10),
        });
        Popup = popup.Add<popBagReport>();
    }

    public SaveFolder Save { get; }
    public MasterDataScope Texts { get; }
    public ReportServer Server { get; }
    public World World { get; }
    public LogReportManager Sender { get; }
    public popBagReport Popup { get; }
    public Button Button { get; }
    public bool Online { get; set; } = true;
    public List<(string Text, string Button)> Dialogs { get; } = [];
    public List<string> Opened { get; } = [];

    /// <summary>Every line logged during the test, any level.</summary>
    public IEnumerable<string> LoggedLines =>
        Save.Errors.Concat(Save.Warnings).Concat(Save.Infos).Concat(Texts.Log.Select(l => l.Message + "\n" + l.StackTrace));

    /// <summary>Taps send and runs frames until a dialog shows (the network exchange is real).</summary>
    public (string Text, string Button) SendAndWait()
    {
        // Meant for one call per scope: with a dialog already listed the loop is skipped, and a
        // second one makes Single fail.
        Popup.SendReport();
        var clock = Stopwatch.StartNew();
        while (Dialogs.Count == 0)
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(20)) throw new TimeoutException("no dialog after sending");
            World.Step(1.0 / 60);
            // The exchange runs in real time while each step advances the world by only 1/60 s, so
            // the pause gives the network time between frames.
            Thread.Sleep(5);
        }
        return Assert.Single(Dialogs);
    }

    public void Dispose()
    {
        // The world goes first, so the sender is shut down before its server, and the save folder
        // goes last, after everything that was built upon it.
        World.Shutdown();
        Server.Dispose();
        ReportEndpoint.BaseAddress = _oldEndpoint;
        Texts.Dispose();
        Save.Dispose();
    }
}
