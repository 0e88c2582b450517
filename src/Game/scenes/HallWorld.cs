/*
 * Builds the hall's objects under the world root: a group of display baskets, a storage shelf and
 * a shared node for texts. Build makes the texts node and loads the bread atlas once, then calls
 * BuildBasket for each index, taking the id from BasketEntries and the place from BasketAt. Each
 * basket gets its pictures and labels first, because the BasketSystem added near the end is handed
 * references to them. The baskets come back in index order through the out array.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scenes;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data.Localization;
using Bakery.Game.Hall.Basket;
using Bakery.Game.Production.Storage;

namespace Bakery.Game.Scenes;

/// <summary>The bakery's part of "World_Hall": the eight display baskets and a storage shelf.</summary>
internal static class HallWorld
{
    public const string WorldName = "World_Hall";
    public const string BasketGroup = "Baskets";
    public const int BreadsShown = 10;

    public static SceneObject Build(Scene scene, SceneObject quickTemplate, out SceneObject[] baskets)
    {
        var hall = new SceneObject(WorldBuild.Root(scene, WorldName), "Hall");
        var texts = WorldBuild.Texts(hall);
        var group = WorldBuild.Node(hall, BasketGroup, Vector2.Zero);
        var breads = WorldBuild.Breads();
        baskets = new SceneObject[BasketEntries.Baskets];
        for (var i = 0; i < baskets.Length; i++)
        {
            // Index 7, for example, lands in column 1 of row 2, at (0, -20).
            baskets[i] = BuildBasket(group, texts, BasketEntries.Id(i), BasketAt(i), quickTemplate, breads);
        }

        var storage = WorldBuild.Sprite(hall, StorageBread.DeleteArgument, new Vector2(60, -80), WorldBuild.Kitchen("storage_1"));
        WorldBuild.Tap(storage, new Vector2(40, 30));
        storage.Add(new StorageTap { ActiveScreenName = "Hall" });
        return hall;
    }

    /// <summary>The place of basket <paramref name="i"/> on the floor: three rows of three, the last short.</summary>
    public static Vector2 BasketAt(int i) => new(-60 + i % 3 * 60, 90 - i / 3 * 55);

    private static SceneObject BuildBasket(SceneObject group, SceneObject texts, string id, Vector2 at,
        SceneObject quickTemplate, SpriteAtlas? breads)
    {
        var basket = WorldBuild.Node(group, id, at);
        WorldBuild.Tap(basket, new Vector2(40, 30));
        // Level 1 maps to "Size_S", 2 to "Size_M" and 3 to "Size_L"; the BasketSystem below takes
        // them in that order.
        var sizes = new SceneObject[3];
        for (var level = 1; level <= 3; level++)
            sizes[level - 1] = WorldBuild.Sprite(basket, "Size_" + "SML"[level - 1], Vector2.Zero, Assets.Sprite($"interior_other/basket_{level}/default"));
        // The breads sit in rows of five, 6 units apart: x runs from -12 to 12, and indices 5 to 9
        // are 5 units higher. They start without a sprite.
        var show = WorldBuild.Sprite(basket, "Breads", Vector2.Zero, null, 1);
        for (var i = 0; i < BreadsShown; i++) WorldBuild.Sprite(show, "Bread_" + i, new Vector2(i % 5 * 6 - 12, i / 5 * 5), null, 2);
        show.Add(new BasketShow { sa_Bread = breads });
        // Labels hang under the shared texts node, not the basket, so each position adds the
        // basket's own place and each name starts with its id. Moving the basket object would
        // leave them behind.
        var count = LocalizeFace.Follow(UiBuild.Outlined(WorldBuild.Label(texts, id + "_txt_Count", at + new Vector2(0, -18), new Vector2(24, 12))));
        var bad = WorldBuild.Label(texts, id + "_g_Bad", at + new Vector2(14, 12), new Vector2(12, 12));
        bad.Text = "×";
        var star = WorldBuild.Label(texts, id + "_icon_Star", at + new Vector2(-14, 12), new Vector2(12, 12));
        star.Text = "*";
        var shine = ProductionEffects.BasketShine(basket);
        WorldBuild.Node(basket, TapBasket.PopPointName, new Vector2(0, 30));
        basket.Add(new BasketSystem
        {
            Size_S = sizes[0],
            Size_M = sizes[1],
            Size_L = sizes[2],
            txt_Count = count,
            g_Bad = bad.Object,
            gr_Shine = shine,
            icon_Star = star.Object,
        });
        basket.Add(new TapBasket { pf_PopQuick = quickTemplate });
        return basket;
    }
}
