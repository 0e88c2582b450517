using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data.Master;
using Bakery.Game.Hall.Basket;
using Bakery.Game.Hall.Interior;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Scenes;

/// <summary>
/// The hall's interior slots under "World_Hall/Interior", one per furnished place of the shop floor and of the
/// eat-in area on its right, and the choice-list popup "popEditSelect". Slots stand in the hall's own units.
/// </summary>
internal static class HallInterior
{
    public const string RootName = "Interior", BasketRoot = "Baskets", ChoicePanel = "popEditSelect";

    /// <summary>Half the camera's design width in the hall's units: the eat-in area lies one screen to the right.</summary>
    public static readonly float HalfWidth = 320f / ProductionContent.WorldScale;

    /// <summary>Where the customers and the hall's baskets sort as one block in remodelling: over the floor, under the furniture.</summary>
    public const int GroupOrder = -50;

    private const int FloorOrder = -95, WallOrder = -94, LowOrder = -85, FurnitureOrder = -10, UpperOrder = 10, BasketOrder = 3;
    private const int EditOrder = 60;
    private static readonly Vector2 EditSize = new(10f, 10f);

    private sealed record Slot(string Name, float X, float Y, int Order);

    private static float Eat(float x) => 2 * HalfWidth + x;

    /// <summary>The eat-in area's drink counter; the servers stand on it and the customers fetch drinks in front of it.</summary>
    public const float DrinkCounterY = 80f;

    private static Slot[] Slots()
    {
        var slots = new List<Slot>
        {
            new("Floor", 0, 0, FloorOrder), new("Wall", 0, 140, WallOrder), new("Mat", 0, -95, LowOrder),
            new("LesCounter", 66, 128, FurnitureOrder),
            new("Bread_Table_L", -60, 35, LowOrder), new("Bread_Table_C", 0, 35, LowOrder), new("Bread_Table_R", 60, 35, LowOrder),
            new("CeilingLight_L", -60, 162, UpperOrder), new("CeilingLight_C", 0, 162, UpperOrder), new("CeilingLight_R", 60, 162, UpperOrder),
            new("Decoration_Wall_L", -76, 132, FurnitureOrder), new("Decoration_Wall_R", 30, 140, FurnitureOrder),
            new("Object_Up_L", -84, 104, FurnitureOrder),
            new("Counter_Object_L", 52, 142, UpperOrder), new("Counter_Object_R", 82, 142, UpperOrder),
            new("Object_Down_L1", -86, -70, FurnitureOrder), new("Object_Down_R1", 86, -70, FurnitureOrder),
            new("Object_Down_L2", -86, -30, FurnitureOrder), new("Object_Down_R2", 86, -30, FurnitureOrder),

            new("e_Floor", Eat(0), 0, FloorOrder), new("e_Wall", Eat(0), 140, WallOrder), new("e_Mat", Eat(0), -95, LowOrder),
            new("e_Counter", Eat(10), 112, FurnitureOrder), new("e_Screen", Eat(60), 140, FurnitureOrder),
            // Off the back wall, under the display's buttons at the top left, which would cover the servers' taps.
            new("e_DrinkCounter", Eat(-62), DrinkCounterY, FurnitureOrder),
            new("e_Coffee", Eat(-72), DrinkCounterY + 14, UpperOrder), new("e_Water", Eat(-52), DrinkCounterY + 14, UpperOrder),
            new("e_CeilingLight_L", Eat(-60), 162, UpperOrder), new("e_CeilingLight_C", Eat(0), 162, UpperOrder),
            new("e_CeilingLight_R", Eat(60), 162, UpperOrder), new("e_CeilingLight_c0", Eat(-60), 60, UpperOrder),
            new("e_CeilingLight_c1", Eat(0), 60, UpperOrder), new("e_CeilingLight_c2", Eat(60), 60, UpperOrder),
            new("e_Decoration_Wall", Eat(-20), 148, FurnitureOrder), new("e_Decoration_Wall_L", Eat(-84), 146, FurnitureOrder),
            new("e_Decoration_Wall_R", Eat(84), 120, FurnitureOrder),
            new("e_Object_Down_L1", Eat(-86), -30, FurnitureOrder), new("e_Object_Down_L2", Eat(-86), -70, FurnitureOrder),
            new("e_Object_Down_L3", Eat(86), -70, FurnitureOrder),
        };
        for (var t = 0; t < 3; t++)
        {
            var x = Eat(-55 + t * 55);
            slots.Add(new("Table_" + t, x, 20, FurnitureOrder));
            slots.Add(new($"Chair_{t}_L", x - 17, 20, FurnitureOrder - 1));
            slots.Add(new($"Chair_{t}_R", x + 17, 20, FurnitureOrder - 1));
            slots.Add(new($"Chair_{t}_C", x, -2, FurnitureOrder + 1));
        }
        return [.. slots];
    }

    /// <summary>The music player, a placed object in the eat-in area.</summary>
    private const string Player = "e_AudioPlayer";

    public static void Build(Scene scene, SceneObject popups)
    {
        var root = new SceneObject(WorldBuild.Root(scene, HallWorld.WorldName), RootName)
        {
            LocalScale = new Vector3(ProductionContent.WorldScale, ProductionContent.WorldScale, 1f),
        };
        foreach (var slot in Slots()) SpriteSlot(root, slot.Name, new Vector2(slot.X, slot.Y), slot.Order);
        var baskets = WorldBuild.Node(root, BasketRoot, Vector2.Zero);
        for (var i = 0; i < BasketEntries.Baskets; i++)
        {
            var basket = SpriteSlot(baskets, BasketEntries.Id(i), HallWorld.BasketAt(i), BasketOrder);
            basket.Get<Edit_EditButton>()!.bBasket = true;
        }

        RegisterPlayers(scene.World);
        var player = WorldBuild.Node(root, Player, new Vector2(Eat(80), 96));
        player.Tag = Edit_EditButton.Tag;
        EditButton(player);
        player.Add(new Edit_EditButton { PopName = ChoicePanel, bObject = true });

        ChoiceList(popups.FindChild(PopMain.LayerName + "/" + ChoicePanel)!);
    }

    private static SceneObject SpriteSlot(SceneObject parent, string name, Vector2 at, int order)
    {
        var slot = WorldBuild.Node(parent, name, at);
        slot.Tag = Edit_EditButton.Tag;
        WorldBuild.Sprite(slot, Edit_EditButton.RendererName, Vector2.Zero, null, order).SetActive(false);
        EditButton(slot);
        slot.Add(new Edit_EditButton { PopName = ChoicePanel });
        return slot;
    }

    /// <summary>The round pencil button over a slot, shown in remodelling.</summary>
    private static void EditButton(SceneObject slot)
    {
        var button = WorldBuild.Node(slot, Edit_EditButton.EditButtonName, new Vector2(0f, 0f));
        button.LocalPosition = new Vector3(0f, 0f, -5f);
        button.LocalScale = new Vector3(EditSize.X, EditSize.Y, 1f);
        button.Add(new WorldSprite { Sprite = MainArt.Edit, Order = EditOrder });
        WorldBuild.Tap(button, Vector2.One);
        button.Add<TapBrush>();
        button.SetActive(false);
    }

    /// <summary>A template per music player item; the player plays its item's animation and opens the record rack.</summary>
    private static void RegisterPlayers(Engine.Runtime.World world)
    {
        foreach (var id in J_InInterior.instance?.listData ?? [])
        {
            if (!id.StartsWith("other@player@", StringComparison.Ordinal)) continue;
            var name = id["other@player@".Length..];
            var path = Edit_EditButton.ObjectFolder + "player/" + name;
            if (world.Templates.Has(path)) continue;
            world.Templates.Register(path, template =>
            {
                template.Add(new WorldSprite { Sprite = Assets.Sprite(path), Order = UpperOrder });
                template.Add(new Animator { Graph = new AnimatorGraph().Add(new AnimationState(name, loop: true)) });
                WorldBuild.Tap(template, new Vector2(16f, 16f));
                template.Add<NameToAnimation>();
            });
        }
    }

    /// <summary>The choice list: a grid of entries made from a hidden template, each a thumbnail, a free count and a mark.</summary>
    private static void ChoiceList(SceneObject panel)
    {
        var window = PopupPanels.Window(panel, new Vector2(170, 150));
        UiBuild.LocalizedText(window, "txt_Title", "RewardFurniture", new Vector2(120, 18), new Vector2(0, 60), 12f);
        var content = new SceneObject(window, "Content");
        content.Add(new UiRect { SizeDelta = new Vector2(156, 110) }).AnchoredPosition = new Vector2(0, -10);
        content.Add(new GridLayout { CellSize = new Vector2(36, 40), Spacing = new Vector2(3, 3) });

        var entry = new SceneObject(content, "pfItem");
        entry.Add(new UiRect { SizeDelta = new Vector2(36, 40) });
        entry.Add(new Image { Colour = UiBuild.ButtonFace });
        entry.Add<Button>();
        UiBuild.Faced(entry, "cream");
        // The chosen item stands on the orange face of the active tab.
        var mark = UiBuild.Box(entry, "img_Select", new Vector2(36, 40), Vector2.Zero, new Colour(0.95f, 0.55f, 0.3f, 0.6f));
        var select = mark.Get<Image>()!;
        select.ReceivesPointer = false;
        if (MainArt.ButtonFace("orange") is { } orange) (select.Sprite, select.Type, select.Colour) = (orange, ImageType.Sliced, Colour.White);
        mark.SetActive(false);
        var thumbnail = UiBuild.Box(entry, "img_Thumbnail", new Vector2(28, 28), new Vector2(0, 4), Colour.White);
        thumbnail.Get<Image>()!.ReceivesPointer = false;
        var count = UiBuild.Text(entry, "txt_Count", "", new Vector2(30, 10), new Vector2(0, -15), 8f);
        entry.Add(new Edit_List_Item { txt_Count = count, img_Select = mark, img_Thumbnail = thumbnail.Get<Image>() });
        entry.SetActive(false);
        content.Add(new Edit_List_Content { pfItem = entry });
    }
}
