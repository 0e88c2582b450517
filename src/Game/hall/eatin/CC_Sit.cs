using Bakery.Engine.Objects;
using Bakery.Engine.World2D;
using Bakery.Game.Framework.Helpers;
using Bakery.Game.Hall.Customer;

namespace Bakery.Game.Hall.EatIn;

/// <summary>
/// Dresses the seated figure like the walking one, once, when it first sits: the outfit pieces the walker
/// wears, the drink it fetched, and the breads on its tray.
/// </summary>
public sealed class CC_Sit : Component
{
    public CC_Manager? ccManager { get; set; }
    public SceneObject? g_Hat { get; set; }
    public SceneObject? g_Glass { get; set; }
    public SceneObject?[] gBreads { get; set; } = new SceneObject?[3];
    public SceneObject? g_Drink { get; set; }
    public CC_Fashion_Item? ccHat { get; set; }
    public CC_Fashion_Item? ccGlass { get; set; }
    public SpriteAtlas? saBread { get; set; }

    protected override void FirstFrame()
    {
        Outfit(g_Glass, ccGlass);
        Outfit(g_Hat, ccHat);
        if (ccManager is null) return;
        if (ccManager.sDrink.Length > 0) g_Drink?.FindChild(ccManager.sDrink)?.SetActive(true);
        string[] breads = [ccManager.sBread_1, ccManager.sBread_2, ccManager.sBread_3];
        for (var i = 0; i < gBreads.Length; i++) Bread(gBreads[i], breads[i]);
    }

    /// <summary>Only a piece the walker wears: one without an outfit drew nothing.</summary>
    private static void Outfit(SceneObject? seated, CC_Fashion_Item? walking)
    {
        if (seated is null) return;
        var sprite = walking is { HasOutfit: true } ? walking.srFashionItem : null;
        if (sprite is not null && seated.Get<WorldSprite>() is { } renderer) renderer.Sprite = sprite;
        seated.SetActive(sprite is not null);
    }

    private void Bread(SceneObject? seated, string bread)
    {
        if (seated is null) return;
        seated.SetActive(bread.Length > 0);
        if (bread.Length > 0 && saBread is not null)
            S_Image.Atlas(saBread, seated.Get<WorldSprite>(), "bread_" + bread.Replace(CC_Have_Item_Tray_Bread.GoodMark, ""));
    }
}
