/*
 * Checks that each reward has a sprite, that upgrade prices carry the coin icon, and that the icon
 * and number together stay centred where the number alone stood. The first test reads the built
 * game; the second lays out one price in a bare world.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.production;

namespace Bakery.Game.Tests.scenes;

[Collection(Statics.Collection)]
public sealed class RewardIconsTests
{
    [Fact]
    public void Every_reward_has_its_picture_and_the_coin_prices_of_the_upgrades_show_the_coin_before_the_number()
    {
        using var rig = new ProductionRig();
        Assert.All(RewardIcons.All, reward => Assert.NotNull(RewardIcons.Find(reward)));

        var prices = new[]
        {
            "PopUpgrade/" + UpgradePopups.MakeUpgrade + "/Contents/txtCost",
            "PopUpgrade/" + UpgradePopups.HallUpgrade + "/Contents/Basket@0/txtCost",
        };
        foreach (var path in prices)
        {
            var icon = rig.World.Find(MainScenePopups.CanvasName)!.FindChild(path)!.FindChild(RewardIcons.IconName)!;
            Assert.Same(RewardIcons.Find(RewardIcons.Coin), icon.Get<Image>()!.Sprite);
        }
    }

    [Fact]
    public void The_coin_and_its_number_stand_centred_where_the_number_stood_the_coin_on_the_left()
    {
        var world = new Engine.Runtime.World();
        var scene = world.Scenes.Create("Prices");
        var parent = new SceneObject(scene, "Window");
        parent.Add(new UiRect());
        var price = RewardIcons.Before(UiBuild.Text(parent, "txtCost", "1,000", new Vector2(100, 20), new Vector2(10, -20), 14f));

        var text = price.Object.Get<UiRect>()!;
        var icon = price.Object.FindChild(RewardIcons.IconName)!.Get<UiRect>()!;
        // The icon's position is relative to the text's centre. For example, with a text 40 wide
        // at x 17 and an icon 14 wide at -27, the pair runs from -17 to 37, and its middle is the
        // 10 the text was made at.
        var left = text.AnchoredPosition.X + icon.AnchoredPosition.X - icon.SizeDelta.X / 2;
        var right = text.AnchoredPosition.X + text.SizeDelta.X / 2;
        Assert.Equal(10f, (left + right) / 2, 3);
        // The icon's right edge may touch the text's left edge but not pass it; 0.01 allows for
        // float rounding.
        Assert.True(icon.AnchoredPosition.X + icon.SizeDelta.X / 2 < -text.SizeDelta.X / 2 + 0.01f);
        Assert.Equal((-20f, Alignment.MiddleLeft), (text.AnchoredPosition.Y, price.Alignment));
    }
}
