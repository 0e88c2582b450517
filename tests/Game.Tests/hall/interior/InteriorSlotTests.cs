/*
 * Drives the hall's slots the way a player does: switch remodelling on, tap a slot's brush, pick
 * an entry from the choice list, and compare the picture shown with the one Assets gives for the
 * expected path. The constructor copies the assets to a temporary folder, adds the fixture
 * pictures, points Assets there and only then builds the rig; Dispose undoes this in reverse.
 * Where no tap is involved, a test writes the static save in DB and calls ItemReload so that the
 * slot takes up the change. The small helpers look objects up afresh on each use, so they show the
 * state after the last step.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Hall.Interior;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.production;
using Bakery.Game.UI.Popup.Panels;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Tests.hall.interior;

/// <summary>
/// The hall's slots and their choice list in the main scene, on the shipped assets plus a fixture of floor
/// pictures and thumbnails, so every picture tells which item it is.
/// </summary>
[Collection(Statics.Collection)]
public sealed class InteriorSlotTests : IDisposable
{
    private const string Interior = HallWorld.WorldName + "/" + HallInterior.RootName + "/";
    private const string Panel = "PopCanvas/PopMain/" + HallInterior.ChoicePanel;
    private const string List = Panel + "/Contents/Content";
    private const string Wood = "shop@floor@wood", Tile = "shop@floor@tile", Default = "other@floor@default";

    /// <summary>
    /// xUnit makes a new instance for each test case, so each one gets a folder of its own and may
    /// delete it whole.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "interior-" + Guid.NewGuid().ToString("N"));
    private readonly ProductionRig _rig;

    public InteriorSlotTests()
    {
        // Must come before UseRoot below, since Assets.Root is the source here and would then name
        // the new folder.
        CopyAssets(Assets.Root, _root);
        Picture("interior_other/floor/default", "UI/coin");
        Picture("interior_shop/floor/wood", "UI/heart");
        Picture("interior_shop/floor/tile", "UI/ticket");
        Picture("interior_shop/floor_tmb/wood", "UI/badge");
        Assets.UseRoot(_root);
        // The new game's furniture, with two more floors bought.
        _rig = new ProductionRig(() =>
        {
            DB.D_InteriorSet = HallDefaults.NewGame.ToDictionary(pair => pair.Slot, pair => pair.Item);
            // Two default floors are owned because two slots, Floor and e_Floor, hold one each.
            // That leaves none free at the start, which the expected counts below rely on.
            DB.D_InteriorHave = new Dictionary<string, int> { [Default] = 2, [Wood] = 1, [Tile] = 1, ["other@player@default"] = 1, ["other@basket@default"] = 2 };
            DB.D_Level = new Dictionary<string, int> { ["Basket_0"] = 1, ["Basket_1"] = 1 };
        });
    }

    public void Dispose()
    {
        // The rig goes first and the root is set back next, so the folder is no longer in use as
        // the asset root when it is deleted.
        _rig.Dispose();
        Assets.UseRoot(null);
        Directory.Delete(_root, recursive: true);
    }

    private static void CopyAssets(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            // The relative path keeps the folder tree, since pictures are looked up by it.
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    private void Picture(string path, string from)
    {
        // The source is read from the copy, so CopyAssets must have run. Overwriting lets a
        // fixture replace a shipped picture of the same path.
        var target = Path.Combine(_root, path + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.Copy(Path.Combine(_root, from + ".png"), target, overwrite: true);
    }

    /// <summary>
    /// The name may be a path below the interior root, such as "Baskets/Basket_0".
    /// </summary>
    private Edit_EditButton Slot(string name) => _rig.Find(Interior + name).Get<Edit_EditButton>()!;

    /// <summary>
    /// Null stands for a hidden image as well as for one without a sprite, so a null check accepts
    /// either way of showing nothing.
    /// </summary>
    private Sprite? Shown(string name) => Slot(name).img_Interior is { Object.ActiveSelf: true } shown ? shown.Sprite : null;

    /// <summary>
    /// Inactive children of the content are left out. The array is built anew on each access, so
    /// reading it after a click gives the new counts and marks.
    /// </summary>
    private Edit_List_Item[] Entries =>
        _rig.Find(List).Children.Where(c => c.ActiveSelf).Select(c => c.Get<Edit_List_Item>()!).ToArray();

    /// <summary>
    /// Single also fails the test if the id is listed twice.
    /// </summary>
    private Edit_List_Item Entry(string id) => Entries.Single(e => e.Id == id);

    private void Remodel(bool on)
    {
        // The half second run afterwards gives the switch time to finish before the test looks at
        // brushes.
        UI_Manager.Find()!.SwitchModeRemodeling(on);
        _rig.Run(0.5f);
    }

    private void Brush(string slot)
    {
        _rig.Find(Interior + slot + "/" + Edit_EditButton.EditButtonName).Get<TapBrush>()!.Click();
        _rig.Run(0.5f);
    }

    [Fact]
    public void In_remodelling_a_floor_slot_lists_the_owned_floors_and_a_choice_shows_at_once()
    {
        Assert.Same(Assets.Sprite("interior_other/floor/default"), Shown("Floor"));
        Assert.False(Slot("Floor").btn_Edit!.ActiveSelf);

        Remodel(true);
        Assert.True(Slot("Floor").btn_Edit!.ActiveSelf);
        // A slot that holds nothing shows no brush.
        Assert.False(Slot("Chair_0_L").btn_Edit!.ActiveSelf);

        Brush("Floor");
        Assert.Same(_rig.Find(Interior + "Floor"), CD.C_SelectInterior);
        Assert.True(_rig.Find(Panel).ActiveSelf);
        // The panel is handed the slot and its category in one string, joined by '@'.
        Assert.Equal("Floor@floor", PopMain.oData);
        Assert.Equal([Default, Tile, Wood], Entries.Select(e => e.Id));
        // Free copies are those owned less those placed: the default floor has 2 - 2 = 0, tile and
        // wood have 1 - 0 = 1.
        Assert.Equal([0, 1, 1], Entries.Select(e => e.iCount));
        Assert.Equal([true, false, false], Entries.Select(e => e.bSelect));
        Assert.Equal("0", Entry(Default).txt_Count!.Text);

        var thumbnail = Entry(Wood).img_Thumbnail!;
        var badge = Assets.Sprite("interior_shop/floor_tmb/wood")!;
        Assert.Same(badge, thumbnail.Sprite);
        // The thumbnail is sized from its own sprite, at nine tenths of the width in scene units;
        // the comparison is to three decimals.
        Assert.Equal(badge.Rect.Width * 0.9f * Edit_List_Item.UnitsPerPixel, thumbnail.Object.Get<UiRect>()!.SizeDelta.X, 3);

        // There is no run between this click and the checks, so the save, the slot's picture and
        // the list must all change within the click itself.
        Entry(Wood).Object.Get<Button>()!.OnClick.Invoke();
        Assert.Equal(Wood, DB.D_InteriorSet["Floor"]);
        Assert.Same(Assets.Sprite("interior_shop/floor/wood"), Shown("Floor"));
        // Floor gave its default back, 2 - 1 = 1 free, and took the one wood floor, 1 - 1 = 0
        // free.
        Assert.Equal([1, 1, 0], Entries.Select(e => e.iCount));
        Assert.Equal([false, false, true], Entries.Select(e => e.bSelect));
        // The eat-in floor keeps its own item.
        Assert.Same(Assets.Sprite("interior_other/floor/default"), Shown("e_Floor"));

        // Nothing free, even on the current entry: the message, and nothing changes.
        Entry(Wood).Object.Get<Button>()!.OnClick.Invoke();
        Assert.Equal(Data.Localization.L10N.Key("AllSetFurniture"), _rig.Dialog);
        Assert.Equal(Wood, DB.D_InteriorSet["Floor"]);
        _rig.CloseDialog();

        PopMain.Close(HallInterior.ChoicePanel);
        _rig.Run(0.5f);
        // Closing must clear the list's entries. They are told by the '@' of an item id, so a
        // child without one in its name may stay.
        Assert.DoesNotContain(_rig.Find(List).Children, c => c.Name.Contains('@'));
    }

    [Fact]
    public void Every_slot_of_the_hall_s_defaults_has_one_slot_object()
    {
        var slots = _rig.World.FindAllWithTag(Edit_EditButton.Tag).Select(o => o.Name).ToList();
        // Slots are looked up by name, so two objects sharing one would make the save's entry
        // ambiguous.
        Assert.Equal(slots.Count, slots.Distinct().Count());
        // Comparing the full sorted lists catches both a default without an object and an object
        // without a default.
        Assert.Equal(HallDefaults.BySlot.Keys.Order(StringComparer.Ordinal), slots.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void The_brush_opens_nothing_off_the_remodelling_screen_and_the_preview_hides_brushes_and_filter_while_held()
    {
        // Calls the slot's own Click, because the brush is hidden while remodelling is off.
        Slot("Floor").Click();
        _rig.Run(0.5f);
        Assert.False(_rig.Find(Panel).ActiveSelf);

        Remodel(true);
        var preview = _rig.Find("Canvas/SafeArea_Hall/g_EditButtons/btn_Preview").Get<Edit_Preview>()!;
        preview.PointerDown();
        // With "or" under False, both the brush and the filter have to be hidden; the check after
        // release uses "and", so both have to be back.
        Assert.False(Slot("Floor").btn_Edit!.ActiveSelf || _rig.Find("Canvas/SafeArea_Hall/img_EditFilter").ActiveSelf);
        preview.PointerUp();
        Assert.True(Slot("Floor").btn_Edit!.ActiveSelf && _rig.Find("Canvas/SafeArea_Hall/img_EditFilter").ActiveSelf);

        Remodel(false);
        Assert.False(Slot("Floor").btn_Edit!.ActiveSelf);
    }

    [Theory]
    [InlineData("other@floor@../../x")]
    [InlineData("other@floor")]
    [InlineData("other@fl/oor@x")]
    public void A_saved_id_that_is_no_plain_item_shows_nothing_with_one_warning(string id)
    {
        DB.D_InteriorSet = DB.Val(DB.D_InteriorSet, "Floor", id);
        // Drops the warnings from building the scene, so the single one counted below comes from
        // this reload.
        _rig.Save.Warnings.Clear();
        Slot("Floor").ItemReload();
        Assert.Null(Shown("Floor"));
        Assert.Single(_rig.Save.Warnings, w => w.Contains(id, StringComparison.Ordinal));
        Remodel(true);
        // The slot counts as empty, and an empty slot has no brush even in remodelling.
        Assert.False(Slot("Floor").btn_Edit!.ActiveSelf);
    }

    [Fact]
    public void An_owned_id_that_is_no_plain_item_is_left_out_of_the_list_with_one_warning()
    {
        const string bad = "shop@floor@../../x";
        // Owned with a count of 1, so only the form of the id can keep it out of the list.
        DB.D_InteriorHave = DB.Val(DB.D_InteriorHave, bad, 1);
        Remodel(true);
        _rig.Save.Warnings.Clear();
        Brush("Floor");
        Assert.Equal([Default, Tile, Wood], Entries.Select(e => e.Id));
        Assert.Single(_rig.Save.Warnings, w => w.Contains(bad, StringComparison.Ordinal));
    }

    [Fact]
    public void A_basket_slot_s_picture_follows_the_basket_s_level()
    {
        var first = Shown("Baskets/Basket_0");
        Assert.Same(Assets.Sprite("interior_other/basket_1/default"), first);
        DB.D_Level = DB.Val(DB.D_Level, "Basket_0", 2);
        // The level is part of the picture's folder, basket_1 and then basket_2, while the item id
        // stays the same; the reload picks the new level up.
        Slot("Baskets/Basket_0").ItemReload();
        Assert.Same(Assets.Sprite("interior_other/basket_2/default"), Shown("Baskets/Basket_0"));
    }

    [Fact]
    public void The_music_player_is_a_placed_object_that_plays_its_item_and_opens_the_record_rack()
    {
        var slot = _rig.Find(Interior + "e_AudioPlayer");
        // This slot places an object instead of showing an image. The child carries the third
        // field of the id, so "other@player@default" gives "default".
        var player = slot.FindChild("default")!;
        Assert.Equal("default", player.Get<Animator>()!.StateName);
        player.Get<NameToAnimation>()!.Click();
        _rig.Run(0.5f);
        Assert.True(_rig.Find("PopCanvas/PopMain/popEditSelectMusic").ActiveSelf);

        // A new choice replaces the placed object; the brush stays.
        DB.D_InteriorHave = DB.Val(DB.D_InteriorHave, "other@player@Classic_red", 1);
        DB.D_InteriorSet = DB.Val(DB.D_InteriorSet, "e_AudioPlayer", "other@player@Classic_red");
        slot.Get<Edit_EditButton>()!.ItemReload();
        // A short run before the children are counted, so the replaced object has time to go. The
        // exact list of two then proves that it left.
        _rig.Run(0.1f);
        Assert.Equal(["Classic_red", Edit_EditButton.EditButtonName], slot.Children.Select(c => c.Name).Order(StringComparer.Ordinal));
    }
}
