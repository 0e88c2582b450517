using Bakery.Engine.UI;
using Bakery.Game.Data.Localization;
using Bakery.Game.Production.Recipe;

namespace Bakery.Game.Hall.Orders;

/// <summary>What every order view shows alike: the caller's hat and glasses and a bread's picture and name.</summary>
public static class CallerLook
{
    public static void Outfit(string slot, Image? hat, Image? glass)
    {
        Wear(hat, CallerOutfit.Picture(slot, CallerOutfit.Hat));
        Wear(glass, CallerOutfit.Picture(slot, CallerOutfit.Glass));
    }

    public static void Bread(string bread, Image? picture, Label? name)
    {
        BreadPictures.Show(picture, "bread_" + bread, baked: true, nativeSize: true);
        if (name is not null) name.Text = L10N.Key(bread);
    }

    private static void Wear(Image? image, Engine.Resources.Sprite? sprite)
    {
        if (image is null) return;
        image.Object.SetActive(sprite is not null);
        image.Sprite = sprite;
    }
}
