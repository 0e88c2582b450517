using System.Globalization;
using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Data.Master;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Framework.Helpers;
using Bakery.Game.Production.Inventory;
using Bakery.Game.UI.Counter;
using Bakery.Game.UI.Cover;
using Bakery.Game.UI.Text;

namespace Bakery.Game.Services.Shop;

/// <summary>One row of the heart shop, named after its item id: its name, its cost in hearts and how many are held.</summary>
public sealed class UI_HeartList : Component
{
    public const float ReloadDelay = 0.3f;

    public SpriteAtlas? sa_Icon { get; set; }
    public Image? img_Icon { get; set; }
    public Label? txt_Name { get; set; }
    public Label? txt_Cost { get; set; }
    public Label? txt_Inventory { get; set; }
    public FlowText? csFlowText { get; set; }
    public SoundClip? acLes { get; set; }
    public string ItemName { get; private set; } = "";
    public int iCost { get; private set; }

    protected override void Enabled() => World.Delays.After(this, Reload, ReloadDelay);

    /// <summary>A held count below 0 (an old save) shows and is stored as 0.</summary>
    public void Reload()
    {
        ItemName = Object.Name;
        if (txt_Name is not null) txt_Name.Text = L10N.Key(ItemName);
        iCost = J_Data.iValue(ItemName, "cost");
        if (txt_Cost is not null) txt_Cost.Text = iCost.ToString(CultureInfo.InvariantCulture);
        if (sa_Icon is not null) S_Image.Atlas(sa_Icon, img_Icon, ItemName);
        var held = Math.Max(0, DB.Val(DB.D_Inventory, ItemName));
        DB.D_Inventory = DB.Val(DB.D_Inventory, ItemName, held);
        if (txt_Inventory is not null) txt_Inventory.Text = held.ToString(CultureInfo.InvariantCulture);
    }

    public void SetBuy()
    {
        if (Count.Heart >= iCost)
            PopClass.PopCheck(Buy, L10N.Key("WantBuy"), L10N.Key("Cancel"), L10N.Key("Purchase"));
        else
            PopClass.PopCheck(L10N.Key("EnoughHeart"), L10N.Key("Close"));
    }

    /// <summary>The cost is read again: the master data may have changed while the dialog was up.</summary>
    private void Buy()
    {
        var cost = J_Data.iValue(ItemName, "cost");
        if (Count.Heart < cost) return;
        SE.Play(acLes);
        csFlowText?.Send(L10N.Key("Shop_Heart_Buy_0"));
        using (DB.Batch())
        {
            Count.Heart -= cost;
            DB.D_Inventory = DB.Val(DB.D_Inventory, ItemName, DB.Val(DB.D_Inventory, ItemName) + 1);
            LogClass.Add("UseHeart", cost);
        }
        Reload();
    }

    public void Push_PopOpen() => ItemTexts.OpenTagged(World, img_Icon?.Sprite, ItemName);

    /// <summary>Reloads every heart row beside this one.</summary>
    public void ReloadButtons()
    {
        if (Object.Parent is not { } parent) return;
        foreach (var row in parent.Children)
            row.Get<UI_HeartList>()?.Reload();
    }
}
