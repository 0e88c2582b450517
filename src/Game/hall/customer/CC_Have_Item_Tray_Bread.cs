using System.Collections.Concurrent;
using Bakery.Engine.Objects;
using Bakery.Engine.World2D;
using Bakery.Game.Framework.Helpers;

namespace Bakery.Game.Hall.Customer;

/// <summary>One bread on a tray: the picture of the bread its name points at ("bread_2" shows the second).</summary>
public sealed class CC_Have_Item_Tray_Bread : Component
{
    public const string GoodMark = "@good";

    public SpriteAtlas? saBread { get; set; }

    public WorldSprite? spriteRenderer { get; private set; }

    protected override void Created()
    {
        spriteRenderer = Object.Get<WorldSprite>();
        BreadView();
    }

    public void BreadView()
    {
        if (Object.GetInAncestors<CC_Manager>() is not { } customer || saBread is null) return;
        var bread = Object.Name switch
        {
            "bread_1" => customer.sBread_1,
            "bread_2" => customer.sBread_2,
            "bread_3" => customer.sBread_3,
            _ => "",
        };
        if (bread.Length == 0) return;
        S_Image.Atlas(saBread, spriteRenderer, SpriteNames.GetOrAdd(bread, static b => "bread_" + b.Replace(GoodMark, "")));
    }

    // Made once per bread: a tray shows a bread each time one is taken.
    private static readonly ConcurrentDictionary<string, string> SpriteNames = new(StringComparer.Ordinal);
}
