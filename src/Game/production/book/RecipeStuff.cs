using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data.Master;
using Bakery.Game.Framework.Helpers;

namespace Bakery.Game.Production.Book;

/// <summary>
/// One ingredient row of the recipe view, its object named after the slot ("flour" ... "stuff_c"). A slot the
/// recipe does not use hides the row; the row also hides itself on closing, so its group shows it again.
/// </summary>
public sealed class RecipeStuff : Component
{
    /// <summary>The three base slots keep the icon drawn in the scene.</summary>
    private static readonly string[] BaseSlots = ["flour", "milk", "egg"];

    public SpriteAtlas? saItem { get; set; }
    public Image? imgIcon { get; private set; }
    public Label? txtCount { get; private set; }

    protected override void Created()
    {
        imgIcon = Object.FindChild("imgIcon")?.Get<Image>();
        txtCount = Object.FindChild("txtCount")?.Get<Label>();
    }

    protected override void Enabled()
    {
        var breadId = BookArgument.BreadId;
        var slot = Object.Name;
        var amount = J_Bread.iValue(breadId, slot + "_cost");
        if (amount <= 0)
        {
            Object.SetActive(false);
            return;
        }
        if (txtCount is not null) txtCount.Text = "x" + amount;
        if (BaseSlots.Contains(slot) || saItem is null) return;
        S_Image.Atlas(saItem, imgIcon, J_Bread.sValue(breadId, slot + "_name"));
    }

    protected override void Disabled()
    {
        if (Object.IsAlive) Object.SetActive(false);
    }
}
