using Bakery.Engine.Audio;
using Bakery.Engine.Randomness;
using Bakery.Game.Data;
using Bakery.Game.Hall.Customer;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.scenes;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Tests.hall;

/// <summary>
/// A busy hall, customers shopping, paying and talking, allocates nothing in a frame that makes no figure: a
/// game that makes garbage at every step of every customer collects it in a pause the player sees.
/// </summary>
[Collection(AllocationCountCollection.Name)]
public sealed class HallAllocationTests
{
    private static readonly string[] Baskets = ["Basket_0", "Basket_1", "Basket_2", "Basket_3"];
    private static readonly string[] Breads = ["Mini", "Mini@good", "Roll", "Toast@good"];

    [Fact]
    public void Frames_of_a_busy_hall_that_make_no_figure_allocate_nothing_but_when_a_pool_grows()
    {
        GameRandom.Seed(21);
        using var audio = new SilentAudioBackend();
        using var rig = new GameRig(SceneNames.Title, audio);
        rig.World.Screen.Set(540, 960);
        CD.C_ScreenName = "";
        EventClass.Add("Tutorial");
        DB.D_CustomerSpeedUp = true;
        for (var i = 0; i < Baskets.Length; i++)
        {
            DB.D_Level = DB.Val(DB.D_Level, Baskets[i], 1);
            DB.D_BasketBreadName = DB.Val(DB.D_BasketBreadName, Baskets[i], Breads[i]);
            DB.D_BasketBreadCount = DB.Val(DB.D_BasketBreadCount, Baskets[i], 100_000);
            DB.D_BasketBreadTime = DB.Val(DB.D_BasketBreadTime, Baskets[i], rig.Save.Now.AddDays(1));
            DB.D_BasketBreadBad = DB.Val(DB.D_BasketBreadBad, Baskets[i], false);
        }
        rig.Run(0.2f);
        rig.World.Scenes.Load(SceneNames.Main);
        rig.Run(1f);
        UI_Manager.Find()!.SwitchUiMode(ScreenModes.Hall);
        var spawner = rig.World.Find(HallWorld.WorldName + "/" + StreetWalkers.AreaCharacter + "/" + StreetWalkers.Spawner)!.Get<CC_Create>()!;

        // Long enough for the figures put away, the shows and the text buffers to have been made.
        Frames(rig, 4000);
        var sold = Hall.Till.SaleLog.SellBread;
        var soldBefore = LogClass.Get(sold);
        var (steady, clean, bytes, most) = (0, 0, 0L, 0L);
        for (var i = 0; i < 600; i++)
        {
            var made = spawner.Made;
            var before = GC.GetAllocatedBytesForCurrentThread();
            Frames(rig, 1);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (spawner.Made != made) continue;
            steady++;
            bytes += allocated;
            most = Math.Max(most, allocated);
            if (allocated == 0) clean++;
        }

        Assert.True(LogClass.Get(sold) > soldBefore, "nobody paid: the hall was not busy");
        Assert.True(steady > 400, $"only {steady} of 600 frames made no figure");
        // The customers' steps, shows, payments, turn-ins and the coin counter make nothing. What is left is a pool or a
        // cache meeting a new high now and then (one routine, timed call or balloon line more than ever at once), a
        // frame in hundreds and at most a few objects; on this seed not even that.
        Assert.True(clean >= steady * 0.98 && most <= 1024,
            $"{steady - clean} of {steady} steady frames allocated, {bytes} B in all, {most} B at most");
    }

    private static void Frames(GameRig rig, int count)
    {
        for (var i = 0; i < count; i++)
        {
            rig.Save.Now = rig.Save.Now.AddSeconds(GameRig.Frame);
            rig.World.Step(GameRig.Frame);
        }
    }
}
