/*
 * Tests the walkers of the title street: how often the manager sends one and of which kind, which
 * end each heads for and how long it takes, and which animation state a request plays. The random
 * source is seeded before the title scene loads, so the long statistical run repeats exactly. The
 * direction tests copy a walker prefab into the street by hand, without waiting for a tick.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Engine.UI;
using Bakery.Game.Hall.Title;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.scenes;

namespace Bakery.Game.Tests.hall.title;

[Collection(Statics.Collection)]
public sealed class TitleWalkerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the shared source is kept here before the rig
    /// or the constructor can touch it. Dispose puts it back.
    /// </summary>
    private readonly IRandomSource _random = GameRandom.Source;
    private readonly GameRig _rig = new(first: null);

    public TitleWalkerTests()
    {
        GameRandom.Seed(11);
        // Loaded only after seeding, then run for one frame so that the street and its manager are
        // there to be looked up.
        _rig.World.Scenes.Load(SceneNames.Title);
        _rig.Run(GameRig.Frame);
    }

    public void Dispose()
    {
        _rig.Dispose();
        GameRandom.Source = _random;
    }

    private SceneObject Street => _rig.World.Find("Canvas/TitleCustomer")!;

    private TitleCustomerManager Manager => Street.Get<TitleCustomerManager>()!;

    private sealed record Seen(SceneObject Walker, double From, float Duration, bool Large);

    [Fact]
    public void Over_a_long_run_two_ticks_in_five_send_a_walker_seven_in_ten_of_the_large_kind_and_each_goes_when_it_arrives()
    {
        const int ticks = 1000;
        var seen = new List<Seen>();
        // Add returns false for a walker met in an earlier frame, so each is recorded once, with
        // the time of the frame it was first seen in.
        var known = new HashSet<SceneObject>();
        var start = _rig.Time;
        while (_rig.Time - start < ticks * TitleCustomerManager.Tick)
        {
            _rig.Run(GameRig.Frame);
            foreach (var child in Street.Children)
            {
                if (child.Name != TitleCustomerManager.WalkerName || !known.Add(child)) continue;
                var move = child.Get<TitleCustomerMove>()!;
                // A walker does not say which kind it is, so the size of its figure is compared
                // with that of the large prefab.
                var large = move.g_Character!.Get<UiRect>()!.SizeDelta == Manager.pf_Character_L!.FindChild("g_Character")!.Get<UiRect>()!.SizeDelta;
                seen.Add(new Seen(child, _rig.Time, move.fDuration, large));
            }
            foreach (var walker in seen)
            {
                var age = _rig.Time - walker.From;
                // Arrival is known only to the nearest frame. Nothing is asserted within one frame
                // of the due time, on either side of it.
                if (age < walker.Duration - GameRig.Frame) Assert.True(walker.Walker.IsAlive);
                if (age > walker.Duration + GameRig.Frame) Assert.False(walker.Walker.IsAlive);
            }
        }
        // Two in five of 1000 ticks is about 400 walkers, a share of 0.4 give or take 0.05. The
        // share of large ones is 0.7 give or take 0.07.
        Assert.InRange(seen.Count / (double)ticks, 0.35, 0.45);
        Assert.InRange(seen.Count(s => s.Large) / (double)seen.Count, 0.63, 0.77);
    }

    // A walker on the right half walks to the left end, mirrored; one on the middle line walks right.
    [Theory]
    [InlineData(30f, "L", -1f)]
    [InlineData(0f, "R", 1f)]
    [InlineData(-30f, "R", 1f)]
    public void A_walker_heads_for_the_far_end_at_fifteen_units_a_second(float x, string direction, float facing)
    {
        var walker = SceneObject.Copy(Manager.pf_Character_L!, Street);
        // Placed before it is activated, so the walker already stands at x when it picks its end
        // and works out its duration.
        walker.LocalPosition = new Vector3(x, -156f, 0f);
        walker.SetActive(true);
        var move = walker.Get<TitleCustomerMove>()!;
        var end = direction == "L" ? Manager.p_Road_L! : Manager.p_Road_R!;
        Assert.Equal((direction, facing), (move.sDirection, walker.LocalScale.X));
        // The time is the straight distance to the road's end divided by 15, so an end 150 units
        // away would take 10 seconds.
        Assert.Equal(Vector2.Distance(new Vector2(x, -156f), new Vector2(end.LocalPosition.X, end.LocalPosition.Y)) / 15f, move.fDuration, 3);
        Assert.Equal("Side_Walk", move.anim!.StateName);
    }

    /// <summary>
    /// Left and right share one side state, and only the left requests are mirrored. "Sit" has no
    /// state of its own here and stands facing front.
    /// </summary>
    [Theory]
    [InlineData("Side_L_Walk", "Side_Walk", true)]
    [InlineData("Side_L_Stop", "Side_Stop", true)]
    [InlineData("Side_R_Walk", "Side_Walk", false)]
    [InlineData("Side_R_Stop", "Side_Stop", false)]
    [InlineData("Back_Walk", "Back_Walk", false)]
    [InlineData("Front_Walk", "Front_Walk", false)]
    [InlineData("Back_Stop", "Back_Stop", false)]
    [InlineData("Sit", "Front_Stop", false)]
    public void Each_request_plays_its_state_the_left_sides_mirrored(string request, string state, bool mirrored) =>
        Assert.Equal((state, mirrored), TitleCustomerMove.Motion(request));
}
