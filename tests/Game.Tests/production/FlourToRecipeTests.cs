using System.Numerics;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Framework;
using Bakery.Game.Production.Field;
using Bakery.Game.Production.Quick;
using Bakery.Game.Production.Recipe;
using Bakery.Game.Progression.Tutorial;
using Bakery.Game.UI.Presets;

namespace Bakery.Game.Tests.production;

/// <summary>
/// Flour milled on the field reaches the recipe quick popup of the kitchen, in a session after the first play: the
/// machine credits the stock the popup reads, and the popup reads it at every opening and at its start.
/// </summary>
[Collection(Statics.Collection)]
public sealed class FlourToRecipeTests : IDisposable
{
    private const string ListContent = "PopCanvas/PopMain/popRecipeList/Contents/List/Content/";

    /// <summary>What a first session leaves: its first play over, its flour baked, the field ripe again.</summary>
    private readonly ProductionRig _rig = new(() =>
    {
        new DataSetup(new DataRevision()).Setup();
        EventClass.Set(Event_Tutorial.Flag, 1);
        // Today's login bonus taken, so it does not open over the kitchen.
        DB.D_LoginBonusGetTime = S_Time.ToDayStamp(S_Time.NowTime);
        DB.D_Bread = new Dictionary<string, int> { ["Mini"] = RecipeState.Baked };
        DB.D_Inventory = new Dictionary<string, int> { [Ingredients.Flour] = 0 };
    });

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Milled_flour_turns_the_short_row_brown_at_the_next_opening_and_the_bake_starts()
    {
        var before = OpenMini();
        Assert.Equal(TextSetColor.ColorType.Red, FlourColour(before));
        Assert.False(QuickPopRecipe.isCooking);
        CloseQuickPopups();

        _rig.Switch("Field");
        Harvest();
        Assert.Equal(1, DB.Val(DB.D_Inventory, Ingredients.Flour));

        _rig.ShowKitchen();
        var after = OpenMini();
        Assert.Equal(TextSetColor.ColorType.Brown, FlourColour(after));
        Assert.True(QuickPopRecipe.isCooking);
        Tap(after.btn_Cooking!);
        Assert.Equal(0, DB.Val(DB.D_Inventory, Ingredients.Flour));
        Assert.Equal("Mini", CD.C_SelectRecipe);
    }

    [Fact]
    public void Flour_credited_while_the_popup_is_open_is_read_again_by_its_start()
    {
        var popup = OpenMini();
        Assert.False(QuickPopRecipe.isCooking);

        DB.D_Inventory = new Dictionary<string, int> { [Ingredients.Flour] = 1 };
        Tap(popup.btn_Cooking!);

        Assert.Equal(0, DB.Val(DB.D_Inventory, Ingredients.Flour));
        Assert.Equal("Mini", CD.C_SelectRecipe);
    }

    private QuickPopRecipe OpenMini()
    {
        if (!_rig.Find("World_Make").ActiveInHierarchy) _rig.ShowKitchen();
        Game.UI.Popup.Panels.PopMain.Open("popRecipeList");
        _rig.Run(0.5f);
        _rig.Find(ListContent + "Mini").Get<Button>()!.OnClick.Invoke();
        _rig.Run(0.4f);
        var open = _rig.Find("PopCanvas/PopQuick").Children.Where(c => c.Get<PopQuickContents>() is { IsClosing: false });
        return Assert.Single(open).Get<QuickPopRecipe>()!;
    }

    private void CloseQuickPopups()
    {
        QuickPopups.CloseAll(_rig.Find("PopCanvas/PopQuick"));
        Game.UI.Popup.Panels.PopMain.Close();
        _rig.Run(0.5f);
    }

    /// <summary>A tap as the pointer gives it: a button that is not interactable does nothing.</summary>
    private static void Tap(Engine.Objects.SceneObject button)
    {
        var target = button.Get<Button>()!;
        if (target.IsInteractable) target.OnClick.Invoke();
    }

    private static TextSetColor.ColorType FlourColour(QuickPopRecipe popup) =>
        popup.gFlour!.FindChild("Text")!.Get<TextSetColor>()!._colorType;

    /// <summary>Swipes every ripe plot of the first field, row by row, and waits for the sheaves to land.</summary>
    private void Harvest()
    {
        var plots = _rig.Find("World_Field/Field/Ground0").Children.Select(c => c.Get<Wheat>()!).ToList();
        Assert.All(plots, p => Assert.True(p.IsHarvestable));
        var camera = _rig.World.Scenes.MainCamera!.Get<WorldCamera>()!;
        foreach (var row in plots.GroupBy(p => p.Object.Position.Y))
        {
            var xs = row.Select(p => p.Object.Position.X).ToList();
            float from = xs.Min() - 60, to = xs.Max() + 60;
            for (var i = 0; i <= 20; i++)
            {
                _rig.World.Pointer.Feed(camera.WorldToScreen(new Vector2(from + (to - from) * i / 20, row.Key)), held: true);
                _rig.Run(0.05f);
            }
            _rig.World.Pointer.Feed(camera.WorldToScreen(new Vector2(to, row.Key)), held: false);
            _rig.Run(0.05f);
        }
        // The next frame's feed clears the release, as the window's would.
        _rig.World.Pointer.Feed(Vector2.Zero, held: false);
        _rig.Run(2f);
    }
}
