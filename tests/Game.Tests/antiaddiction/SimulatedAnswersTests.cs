/*
 * Checks that with useSimulateLoginData on, login and payment requests get fixed simulated
 * answers. xUnit builds a new instance for each test, so the constructor installs an offline
 * transport and the switch, and Dispose puts the static settings back. Answers are posted to the
 * world, so a test sends its request, steps one frame and then reads what HeardAnswers collected.
 */
using Bakery.Engine.Runtime;
using com.vantro.tnaddiction;
using com.vantro.tnaddiction.offline;
using com.vantro.tnaddiction.services;
using com.vantro.tnjson.utils;

namespace Bakery.Game.Tests.antiaddiction;

/// <summary>The developer's switch that replaces server answers with simulated ones.</summary>
[Collection(Statics.Collection)]
public sealed class SimulatedAnswersTests : IDisposable
{
    private readonly KitFixture _kit = new();
    private readonly World _world = new();
    private readonly IDisposable _current;

    public SimulatedAnswersTests()
    {
        _current = _world.MakeCurrent();
        var standIn = new OfflineKitServer(OfflineKitAccounts.InDataFolder(), [], () => new DateTimeOffset(KitFixture.Start));
        HttpService.transport = new OfflineKitTransport(standIn, _world.Post);
        CommonConfig.getInstance().useSimulateLoginData = true;
    }

    public void Dispose()
    {
        // These settings are static and outlive the test, so leaving them on would change the
        // answers later tests get.
        CommonConfig.getInstance().useSimulateLoginData = false;
        CommonConfig.getInstance().simulatePaymentRestrictType = 1;
        HttpService.UseDefaultTransport();
        _current.Dispose();
        _kit.Dispose();
    }

    [Fact]
    public void Every_login_succeeds_for_an_11_year_old_at_20_58_today()
    {
        var heard = new HeardAnswers();

        HttpService.postHttpLogin("ffffffffffffffffffffffffffffffff", "com.bakery.tests", heard, heard);
        _world.Step(1.0 / 60);

        Assert.Equal("ok:isok=True type=0 restrict=2", heard.End);
        Assert.Equal(11, heard.Login!.getAge());
        // The expected time is 20:58 on the start day in the machine's own time zone, divided by
        // 1000 because the server time is in seconds.
        var local = KitFixture.Start.ToLocalTime().Date.AddHours(20).AddMinutes(58);
        Assert.Equal(JavaDate.GetJavaTimeStampMilliSeconds(local) / 1000, heard.Login.getSrvTime());
    }

    [Fact]
    public void Every_payment_check_answers_the_simulated_restriction()
    {
        var heard = new HeardAnswers();
        // Differs from the 1 that Dispose restores, so the answer shows that the setting was read.
        CommonConfig.getInstance().simulatePaymentRestrictType = 3;

        HttpService.postCheckPayment("ffffffffffffffffffffffffffffffff", 1, "com.bakery.tests", heard);
        _world.Step(1.0 / 60);

        Assert.Equal("ok:restrict=3", heard.End);
    }
}
