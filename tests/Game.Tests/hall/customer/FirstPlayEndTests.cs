/*
 * Plays the tutorial of a new game through and checks that what was held back starts in the same
 * session, without a reload. Both tests first check that nothing has come yet, then call
 * EndFirstPlay and run a little game time on the same rig.
 */
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Hall.Customer;
using Bakery.Game.Progression.Tutorial;
using Bakery.Game.Tests.production;
using Bakery.Game.Tests.progression.tutorial;

namespace Bakery.Game.Tests.hall.customer;

/// <summary>A new game whose first play ends mid-session: what waited for the end follows it at once.</summary>
[Collection(Statics.Collection)]
public sealed class FirstPlayEndTests : IDisposable
{
    private readonly ProductionRig _rig = new(() => new DataSetup(new DataRevision()).Setup(), runsTutorial: true);

    public void Dispose() => _rig.Dispose();

    private int Walkers => _rig.World.FindAllWithTag(CC_Move.CustomerTag).Count(w => w.Name == CC_Create.WalkerName);

    private void EndFirstPlay()
    {
        new TutorialDriver(_rig).PlayThrough();
        Assert.True(EventClass.GetBool(Event_Tutorial.Flag));
    }

    [Fact]
    public void Walkers_come_in_the_same_session_once_the_first_play_has_ended()
    {
        // With the speed-up a walker would be due after about 2 s, so 6 s without one shows that
        // the unfinished tutorial holds them back.
        DB.D_CustomerSpeedUp = true;
        _rig.Run(6f);
        Assert.Equal(0, Walkers);

        EndFirstPlay();
        // The test never toggles the spawner itself, so walkers within 2.5 s mean that the end of
        // the tutorial set it going.
        _rig.Run(2.5f);
        Assert.True(Walkers > 0);
    }

    [Fact]
    public void The_backup_reminder_comes_when_the_first_play_ends_on_a_main_screen()
    {
        Assert.Null(_rig.Dialog);

        EndFirstPlay();
        _rig.Run(0.5f);
        Assert.Equal(L10N.Key("Notifications_Q_Text"), _rig.Dialog);
    }
}
