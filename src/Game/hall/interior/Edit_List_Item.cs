using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Data.Master;
using Bakery.Game.UI.Cover;

namespace Bakery.Game.Hall.Interior;

/// <summary>
/// One entry of a choice list, named after the item id it offers: its thumbnail, its free copies and whether
/// the slot holds it now. Choosing it places it at once; there is no undo.
/// </summary>
public sealed class Edit_List_Item : Component
{
    public const string AllSet = "AllSetFurniture", Close = "Close";

    /// <summary>Interface units per thumbnail pixel before the category's scale.</summary>
    public const float UnitsPerPixel = 0.25f;

    public Label? txt_Count { get; set; }
    public SceneObject? img_Select { get; set; }
    public Image? img_Thumbnail { get; set; }

    public string sSlot { get; private set; } = "";
    public InteriorId? Item { get; private set; }
    public int iCount { get; private set; }
    public bool bSelect { get; private set; }

    public string Id => Object.Name;

    protected override void Created() => Object.Get<Button>()?.OnClick.AddListener(Click);

    // The list is rebuilt each time it opens.
    protected override void Disabled() => Object.Destroy();

    public void Send(string slot)
    {
        sSlot = slot;
        Item = InteriorId.Parse(Id, "the choice list");
        HaveCount();
        ReloadSprite();
        Mark(DB.Val(DB.D_InteriorSet, sSlot) == Id);
    }

    public void HaveCount()
    {
        iCount = InteriorChoices.Free(DB.D_InteriorHave, DB.D_InteriorSet, Id);
        if (txt_Count != null) txt_Count.Text = iCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void ReloadSprite()
    {
        if (img_Thumbnail is null || Item is not { } item) return;
        var folder = item.Category + J_Interior.sValue(Id, "tmb");
        var sprite = Assets.Sprite("interior_" + item.Group + "/" + folder + "/" + item.Name);
        img_Thumbnail.Sprite = sprite;
        img_Thumbnail.Colour = sprite is null ? Bakery.Engine.Mathematics.Colour.Clear : Bakery.Engine.Mathematics.Colour.White;
        if (sprite is null || img_Thumbnail.Object.Get<UiRect>() is not { } rect) return;
        rect.SizeDelta = new Vector2(sprite.Rect.Width, sprite.Rect.Height) * ThumbnailScale(folder) * UnitsPerPixel;
    }

    /// <summary>The thumbnails of wide furniture are drawn smaller.</summary>
    public static float ThumbnailScale(string folder) => folder switch
    {
        "mat" => 0.3f,
        "les_counter_tmb" or "drink_counter_tmb" => 0.6f,
        "eat_screen_tmb" => 0.55f,
        _ => 0.9f,
    };

    public void Click()
    {
        if (iCount <= 0)
        {
            PopClass.PopCheck(L10N.Key(AllSet), L10N.Key(Close));
            return;
        }
        if (bSelect || Item is null) return;
        Mark(true);
        SelectList();
        AllReload();
        HaveCount();
    }

    /// <summary>The entry that was current stops being so and counts its copy free again.</summary>
    public void AllReload()
    {
        if (Object.Parent is not { } list) return;
        foreach (var entry in list.Children)
        {
            if (entry == Object || entry.Get<Edit_List_Item>() is not { bSelect: true } other) continue;
            other.Reload();
        }
    }

    public void Reload()
    {
        Mark(false);
        HaveCount();
    }

    public void SelectList()
    {
        DB.D_InteriorSet = DB.Val(DB.D_InteriorSet, sSlot, Id);
        Slot()?.ItemReload();
    }

    // The slot whose brush was tapped; found by its key when the list was opened another way.
    private Edit_EditButton? Slot()
    {
        if (CD.C_SelectInterior is { IsAlive: true } chosen && chosen.Name == sSlot) return chosen.Get<Edit_EditButton>();
        return World.FindAllWithTag(Edit_EditButton.Tag).FirstOrDefault(o => o.Name == sSlot)?.Get<Edit_EditButton>();
    }

    private void Mark(bool on)
    {
        bSelect = on;
        img_Select?.SetActive(on);
    }
}
