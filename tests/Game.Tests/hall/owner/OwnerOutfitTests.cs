/*
 * Checks how the saved outfits, a map from key to worn or not, reach the owner's sprites and the
 * fashion popup, and how the owner reacts to a sale and to a tap. Each test builds its own rig
 * from a list of outfits, since the map has to be in the save before the scene loads. The popup
 * edits the saved map at once, while the owner in the hall takes up the change only after the
 * popup is closed.
 */
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Hall.Owner;
using Bakery.Game.Tests.production;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Tests.hall.owner;

[Collection(Statics.Collection)]
public sealed class OwnerOutfitTests
{
    private const string Cap = "other@hat@cap", Beret = "other@hat@beret", Round = "other@glass@round", Star = "other@glass@star";
    private const string Panel = "PopCanvas/PopMain/popEditFashion";

    /// <summary>
    /// The callback fills the map as the rig sets up its save. The order of the arguments matters,
    /// because of two worn outfits of one kind the later one is shown. With no arguments the owner
    /// starts with an empty map.
    /// </summary>
    private static ProductionRig Rig(params (string Key, bool Worn)[] outfits) => new(() =>
        DB.D_FashionHave = outfits.ToDictionary(o => o.Key, o => o.Worn));

    private static OwnerFashion Owner(ProductionRig rig) => rig.World.Find("Master")!.Get<OwnerFashion>()!;

    /// <summary>
    /// Opens the popup through the hall's own button and gives it half a second, so that its lists
    /// are filled before they are read.
    /// </summary>
    private static Pop_Fashion Open(ProductionRig rig)
    {
        rig.World.Find("btn_Fashion")!.Get<FashionEditButton>()!.Action();
        rig.Run(0.5f);
        return rig.Find(Panel).Get<Pop_Fashion>()!;
    }

    /// <summary>
    /// Returns the entries in child order, which the tests compare with the order of the saved
    /// keys. It is read afresh after a tab change, as the glasses are looked up only once their tab
    /// has had time to fill.
    /// </summary>
    private static List<Edit_Fashion_List> Entries(ProductionRig rig, string list) =>
        rig.Find(Panel + "/Contents/" + list + "/Content").Children.Select(c => c.Get<Edit_Fashion_List>()!).ToList();

    [Fact]
    public void Of_two_worn_hats_the_last_is_shown_and_a_chosen_hat_clears_the_others_but_keeps_the_glasses()
    {
        // Cap and Beret are both worn and Beret comes later, so Beret wins. Round sits between
        // them to show that glasses are resolved apart from hats.
        using var rig = Rig((Cap, true), (Round, true), (Beret, true), (Star, false));
        var owner = Owner(rig);
        Assert.Same(OutfitKeys.Art(Beret), owner.sr_Hat!.Sprite);
        Assert.Same(OutfitKeys.Art(Round), owner.sr_Glass!.Sprite);

        var pop = Open(rig);
        Assert.Same(OutfitKeys.Art(Beret), pop.img_Hat!.Sprite);
        Assert.Equal((true, false), (pop.g_HatList!.ActiveSelf, pop.g_GlassList!.ActiveSelf));
        var hats = Entries(rig, "g_HatList");
        Assert.Equal([Cap, Beret], hats.Select(e => e.Object.Name));
        Assert.Same(OutfitKeys.Art(Cap), hats[0].img_Item!.Sprite);

        hats[0].Tap();
        // Choosing Cap clears Beret, the other hat, and leaves both glasses as they were: Round
        // worn, Star not.
        Assert.Equal((true, false, true, false), (DB.D_FashionHave[Cap], DB.D_FashionHave[Beret], DB.D_FashionHave[Round], DB.D_FashionHave[Star]));
        Assert.Same(OutfitKeys.Art(Cap), pop.img_Hat.Sprite);
        // The popup already previews Cap, but the owner behind it wears Beret until the popup has
        // closed.
        Assert.Same(OutfitKeys.Art(Beret), owner.sr_Hat.Sprite);

        pop.TabChange("Glass");
        rig.Run(0.2f);
        Assert.Equal([Round, Star], Entries(rig, "g_GlassList").Select(e => e.Object.Name));
        PopMain.Close();
        rig.Run(1f);
        Assert.Same(OutfitKeys.Art(Cap), owner.sr_Hat.Sprite);
    }

    [Fact]
    public void Reset_takes_every_outfit_off_and_the_lists_still_show_them_all()
    {
        using var rig = Rig((Cap, true), (Round, true), (Star, false));
        var pop = Open(rig);
        pop.Reset();
        // Reset turns the values to false and keeps the keys. Ownership is the key itself, so both
        // glasses still have entries below.
        Assert.All(DB.D_FashionHave.Values, Assert.False);
        Assert.Equal((false, false), (pop.img_Hat!.Object.ActiveSelf, pop.img_Glass!.Object.ActiveSelf));
        pop.TabChange("Glass");
        rig.Run(0.2f);
        Assert.Equal(2, Entries(rig, "g_GlassList").Count);
        PopMain.Close();
        rig.Run(1f);
        Assert.Equal((false, false), (Owner(rig).sr_Hat!.Object.ActiveSelf, Owner(rig).sr_Glass!.Object.ActiveSelf));
    }

    // A key that would leave the outfit folders, or one of another kind, shows nothing.
    [Theory]
    [InlineData("other@hat@../../UI/logo")]
    [InlineData("other@hat@..")]
    [InlineData("other@hat@/etc/hat")]
    [InlineData("other@hat@a\\b")]
    [InlineData("other@hat@missing")]
    [InlineData("coin@hat@cap")]
    public void An_unsafe_missing_or_foreign_key_shows_no_hat(string key)
    {
        // The key is saved as worn, so an empty hat can come only from the key being turned down
        // and not from the outfit being off.
        using var rig = Rig((key, true));
        Assert.False(Owner(rig).sr_Hat!.Object.ActiveSelf);
        Assert.Null(Owner(rig).sr_Hat!.Sprite);
    }

    [Fact]
    public void A_sale_shows_its_coins_over_the_owner_who_is_back_at_the_till_1_5_s_later()
    {
        using var rig = Rig();
        var owner = Owner(rig);
        owner.SendCoin(42);
        Assert.Equal(("42", true, OwnerFashion.Cash), (owner.txt_Coin!.Text, owner.g_Coin!.ActiveSelf, owner.animator!.StateName));
        // Over the owner's head, not at the middle of the hall.
        rig.Run(0.25f);
        // Read while the coins are on their way up. Their height must lie between the two offsets,
        // which are scaled by the owner's world scale because the positions are in world units.
        var (coin, head) = (owner.g_Coin.Position, owner.Object.Position);
        Assert.Equal(head.X, coin.X, 2);
        var scale = owner.Object.WorldScale.Y;
        Assert.InRange(coin.Y - head.Y, OwnerFashion.CoinFrom * scale, OwnerFashion.CoinTo * scale + 0.01f);
        rig.Run(0.35f);
        // At 0.6 s the coins have gone but the cash pose stays. At 1.6 s, past the 1.5 s mark, the
        // owner is idle again.
        Assert.False(owner.g_Coin.ActiveSelf);
        Assert.Equal(OwnerFashion.Cash, owner.animator.StateName);
        rig.Run(1f);
        Assert.Equal(OwnerFashion.Idle, owner.animator.StateName);
    }

    [Fact]
    public void A_tapped_owner_squashes_once_on_its_own_screen_and_ignores_taps_meanwhile()
    {
        using var rig = Rig();
        var tap = rig.World.Find("Master")!.Get<TapOwner>()!;
        // Taken before any tap, as the scale that an ignored tap must leave alone and a finished
        // squash must return to.
        var rest = tap.Object.LocalScale;
        CD.C_ScreenName = "Make";
        tap.PointerClick();
        rig.Run(0.05f);
        Assert.Equal(rest, tap.Object.LocalScale);

        CD.C_ScreenName = "Hall";
        tap.PointerClick();
        rig.Run(0.1f);
        Assert.True(tap.IsSquashing);
        Assert.True(tap.Object.LocalScale.X > rest.X);
        // This second tap falls inside the squash. Had it started another, the scale might not be
        // back at rest 0.4 s after the first.
        tap.PointerClick();
        rig.Run(0.3f);
        Assert.Equal((rest, false), (tap.Object.LocalScale, tap.IsSquashing));
    }
}
