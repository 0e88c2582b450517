using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Framework;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.scenes;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Tests.hall;

/// <summary>
/// Half an hour of play on the hall, customers walking in and buying: what the scenes hold must stay
/// flat, so a long session does not keep walkers, tweens, textures or sound voices it no longer uses.
/// </summary>
[Collection(Statics.Collection)]
public sealed class HallSoakTests
{
    private static readonly string[] Baskets = ["Basket_0", "Basket_1", "Basket_2", "Basket_3"];
    private static readonly string[] Breads = ["Mini", "Mini@good", "Roll", "Toast@good"];

    /// <summary>What the scenes hold besides the walkers, the walkers and the most parts one walker has.</summary>
    private readonly record struct Census(int Objects, int Components, int Walkers, int WalkerParts, int Tweens, int Textures, int Voices);

    [Fact]
    public void After_thirty_minutes_on_the_hall_the_scenes_hold_no_more_than_after_ten()
    {
        GameRandom.Seed(21);
        // Its voices end as a device's would, so a voice kept after its sound ended shows in the count.
        using var audio = new SilentAudioBackend();
        using var rig = new GameRig(SceneNames.Title, audio);
        rig.World.Screen.Set(540, 960);
        CD.C_ScreenName = "";
        EventClass.Add("Tutorial");
        Stock(rig.Save.Now.AddDays(1));
        // The title first, as in play: the sheets are in before the main scene shows.
        rig.Run(0.2f);
        rig.World.Scenes.Load(SceneNames.Main);
        rig.Run(1f);
        UI_Manager.Find()!.SwitchUiMode(ScreenModes.Hall);

        var seen = new HashSet<Texture>(ReferenceEqualityComparer.Instance);
        var peaks = new Dictionary<int, Census>();
        var textures = new Dictionary<int, int>();
        var peak = default(Census);
        for (var minute = 1; minute <= 30; minute++)
        {
            // Walkers come and go: the most seen in each minute, sampled every 5 s, is what is compared.
            for (var sample = 0; sample < 12; sample++)
            {
                rig.Run(5f);
                peak = Max(peak, Count(rig, seen, audio));
            }
            rig.Save.Now = rig.Save.Now.AddMinutes(1);
            if (minute is 10 or 30)
            {
                peaks[minute] = peak;
                textures[minute] = seen.Count;
                peak = default;
            }
        }

        var sold = LogClass.Get(Hall.Till.SaleLog.SellBread);
        Assert.True(sold > 50, $"only {sold} breads sold: the hall was not busy");
        var (early, late) = (peaks[10], peaks[30]);
        Assert.True(late.Walkers > 0);
        Assert.True(late.Objects <= early.Objects + 10 && late.Components <= early.Components + 20, $"the hall grew: {early} then {late}");
        Assert.Equal(early.WalkerParts, late.WalkerParts);
        Assert.True(late.Walkers <= 30, $"walkers pile up: {early} then {late}");
        // A walker's own tweens come and go with it.
        Assert.True(late.Tweens <= early.Tweens + 2 * Math.Max(0, late.Walkers - early.Walkers) + 5, $"tweens grew: {early} then {late}");
        // Every texture ever shown is one of a few sheets, not one made per customer: by ten minutes all have been met.
        Assert.True(textures[30] <= textures[10] + 2, $"textures shown: {textures[10]} by ten minutes, {textures[30]} by thirty");
        // A sale plays its sounds; the voices of ended ones are reused or closed, never kept piling up.
        Assert.True(late.Voices <= early.Voices + 4, $"sound voices grew: {early} then {late}");
    }

    private static void Stock(DateTime freshUntil)
    {
        for (var i = 0; i < Baskets.Length; i++)
        {
            DB.D_Level = DB.Val(DB.D_Level, Baskets[i], 1);
            DB.D_BasketBreadName = DB.Val(DB.D_BasketBreadName, Baskets[i], Breads[i]);
            DB.D_BasketBreadCount = DB.Val(DB.D_BasketBreadCount, Baskets[i], 100_000);
            DB.D_BasketBreadTime = DB.Val(DB.D_BasketBreadTime, Baskets[i], freshUntil);
            DB.D_BasketBreadBad = DB.Val(DB.D_BasketBreadBad, Baskets[i], false);
        }
    }

    private static Census Max(Census a, Census b) => new(Math.Max(a.Objects, b.Objects), Math.Max(a.Components, b.Components),
        Math.Max(a.Walkers, b.Walkers), Math.Max(a.WalkerParts, b.WalkerParts), Math.Max(a.Tweens, b.Tweens), Math.Max(a.Textures, b.Textures),
        Math.Max(a.Voices, b.Voices));

    private static Census Count(GameRig rig, HashSet<Texture> seen, SilentAudioBackend audio)
    {
        int objects = 0, components = 0, walkers = 0, walkerParts = 0;
        var textures = new HashSet<Texture>(ReferenceEqualityComparer.Instance);
        int Walk(SceneObject o, bool inWalker)
        {
            var isWalker = !inWalker && o.Name == Hall.Customer.CC_Create.WalkerName;
            var parts = 1;
            if (!inWalker && !isWalker)
            {
                objects++;
                components += o.Components.Count;
            }
            foreach (var component in o.Components)
            {
                if (component is WorldSprite { Sprite: { } sprite }) textures.Add(sprite.Texture);
                else if (component is Image { Sprite: { } image }) textures.Add(image.Texture);
            }
            foreach (var child in o.Children) parts += Walk(child, inWalker || isWalker);
            if (isWalker)
            {
                walkers++;
                walkerParts = Math.Max(walkerParts, parts);
            }
            return parts;
        }
        foreach (var scene in rig.World.Scenes.LoadedScenes.Append(rig.World.Scenes.KeptLayer).Distinct())
        foreach (var root in scene.Roots) Walk(root, false);
        seen.UnionWith(textures);
        return new Census(objects, components, walkers, walkerParts, rig.World.Tweens.RunningCount, textures.Count, audio.VoiceCount);
    }
}
