/*
 * Taps link buttons in the title scene and checks two separate effects: the "Web" event sent to
 * analytics and the address handed to the link opener. Both ends are recorders, so no browser
 * starts. The constructor swaps in settings with known addresses, Button puts a link component on
 * a fresh object, and Tap invokes its click. A link can be reported without being opened, so
 * several tests check both lists.
 */
using System.Globalization;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Platform;
using Bakery.Engine.UI;
using Bakery.Game.Scenes;
using Bakery.Game.Services.Analytics;
using Bakery.Game.Services.Publisher;
using Bakery.Game.Tests.framework.helpers;
using Bakery.Game.Tests.scenes;

namespace Bakery.Game.Tests.services.publisher;

[Collection(Statics.Collection)]
public sealed class LinkButtonTests : IDisposable
{
    private readonly GameRig _rig = new(SceneNames.Title);
    private readonly LogCapture _log = new();

    public LinkButtonTests()
    {
        _rig.Run(0.2f);
        // The packaged settings leave HomePage blank, so the tests bring addresses of their own.
        // GoodsShop is left out on purpose: one test needs a link without an address.
        GamePlatform.Settings = new PublisherSettings
        {
            Links = new Dictionary<string, string>
            {
                ["HomePage"] = "https://example.com/",
                ["PrivacyPolicy"] = "https://example.com/privacy",
                [OpenWeb.KoreanPrivacyPolicy] = "https://example.com/ko/privacy",
            },
        };
    }

    public void Dispose()
    {
        _log.Dispose();
        _rig.Dispose();
    }

    /// <summary>
    /// Evaluated when enumerated, so an assertion sees the events sent up to that moment.
    /// </summary>
    private static IEnumerable<string> WebEvents =>
        ((RecordingEngineAnalytics)GamePlatform.Analytics).Events.Calls.Where(e => e.Name == "Web").Select(e => e.Parameters["LinkName"]);

    private T Button<T>(T link) where T : Component
    {
        var button = new SceneObject(_rig.Active!, "Link");
        // The button goes on before the link component, so the link finds it there from the start.
        button.Add<Button>();
        return button.Add(link);
    }

    private static void Tap(Component link) => link.Object.Get<Button>()!.OnClick.Invoke();

    /// <summary>
    /// A kind outside the enum, here 42, is reported as "non" and falls back to the home page.
    /// </summary>
    [Theory]
    [InlineData(URL_Type.HomePage, "HomePage", "https://example.com/")]
    [InlineData(URL_Type.PrivacyPolicy, "PrivacyPolicy", "https://example.com/privacy")]
    [InlineData((URL_Type)42, "non", "https://example.com/")]
    public void A_link_button_reports_its_name_and_opens_its_page(URL_Type type, string name, string page)
    {
        Tap(Button(new OpenWeb { Open_Type = type }));

        Assert.Equal([name], WebEvents);
        Assert.Equal([page], _rig.Links.Opened);
    }

    [Fact]
    public void On_a_Korean_device_the_privacy_button_opens_the_korean_page()
    {
        var links = new LinkRecorder();
        // These services open links through their own recorder, so the result is read from links
        // and not from the rig.
        var korean = PlatformServices.CreateDesktop(GamePlatform.ConfigFolder, new PlatformInfo(CultureInfo.GetCultureInfo("ko-KR")), links.Opener);
        // Held across Use and set again afterwards, so the button reads the test addresses
        // whatever the new services brought along.
        var settings = GamePlatform.Settings;
        GamePlatform.Use(korean, _rig.World);
        GamePlatform.Settings = settings;

        Tap(Button(new OpenWeb { Open_Type = URL_Type.PrivacyPolicy }));

        Assert.Equal(["https://example.com/ko/privacy"], links.Opened);
    }

    [Fact]
    public void A_link_without_an_address_opens_nothing_says_so_and_is_still_reported()
    {
        Tap(Button(new OpenWeb { Open_Type = URL_Type.GoodsShop }));
        // This form has no Url set. Like the shop link, it must log that it has no address and
        // still send its event.
        Tap(Button(new OpenWebPost()));

        Assert.Empty(_rig.Links.Opened);
        Assert.Equal(["GoodsShop", "MessageForm"], WebEvents);
        Assert.Equal(2, _log.Of(LogLevel.Info).Count(l => l.Contains("has no address", StringComparison.Ordinal)));
    }

    [Fact]
    public void Two_taps_on_the_message_form_open_the_same_address()
    {
        // The version suffix belongs to the opened address only. If it were written back to Url,
        // the second tap would append it again.
        var form = Button(new OpenWebPost { Url = "https://example.com/form" });

        Tap(form);
        Tap(form);

        Assert.Equal(["https://example.com/form?ver=a", "https://example.com/form?ver=a"], _rig.Links.Opened);
        Assert.Equal("https://example.com/form", form.Url);
        Assert.Equal(["MessageForm", "MessageForm"], WebEvents);
    }

    [Fact]
    public void A_custom_link_is_reported_by_its_address_and_only_web_addresses_open()
    {
        Tap(Button(new OpenWebCustom { URL = "https://example.com/news" }));
        // A file address isn't a web address: it is reported but never reaches the opener.
        Tap(Button(new OpenWebCustom { URL = "file:///etc/passwd" }));

        Assert.Equal(["https://example.com/news", "file:///etc/passwd"], WebEvents);
        Assert.Equal(["https://example.com/news"], _rig.Links.Opened);
    }
}
