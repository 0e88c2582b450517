using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;
using Bakery.Game.Progression.Todo;

namespace Bakery.Game.Scenes;

/// <summary>The to-do button's badge, and the hall's closed-area sign and eat-in seats that the popup's close reveals.</summary>
internal static class TodoSeats
{
    public static SceneObject Badge(SceneObject button)
    {
        var badge = new SceneObject(button, "Batch");
        var rect = badge.Add(new UiRect());
        rect.SizeDelta = new Vector2(10);
        rect.AnchoredPosition = new Vector2(9, 9);
        badge.Add(new Image { Sprite = MainArt.Badge, ReceivesPointer = false });
        badge.SetActive(false);
        return badge;
    }

    public static Todo_Close_Reload CloseReload(Scene scene)
    {
        var hall = scene.Roots.First(r => r.Name == HallWorld.WorldName);
        var interior = hall.FindChild(HallInterior.RootName)!;
        // A missing seat stops the build with its name in the message, whereas the sign is looked
        // up unchecked, so NoEnter can be null.
        SceneObject Seat(string name) => interior.FindChild(name) ?? throw new InvalidOperationException("No hall seat " + name);
        return new Todo_Close_Reload
        {
            NoEnter = hall.FindChild("Hall/Texts/" + HallEatIn.Sign),
            Chair_0_C = Seat("Chair_0_C"), Chair_1_C = Seat("Chair_1_C"), Chair_2_C = Seat("Chair_2_C"),
            Chair_0_L = Seat("Chair_0_L"), Chair_0_R = Seat("Chair_0_R"), Chair_1_L = Seat("Chair_1_L"),
            Chair_1_R = Seat("Chair_1_R"), Chair_2_L = Seat("Chair_2_L"), Chair_2_R = Seat("Chair_2_R"),
            Table_0 = Seat("Table_0"), Table_1 = Seat("Table_1"), Table_2 = Seat("Table_2"),
        };
    }
}
