using Bakery.Engine.Rendering;
using Bakery.Engine.UI;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Tests.ui.screens;

/// <summary>A recipe's quick popup opens beside the row that opened it, clear of the balances and the list's title, at every window size.</summary>
[Collection(Statics.Collection)]
public sealed class RecipePopupPlacementTests
{
    [Theory]
    [MemberData(nameof(MainLayoutTests.Sizes), MemberType = typeof(MainLayoutTests))]
    public void The_quick_popup_stands_beside_its_row_clear_of_the_balances_and_the_title(int width, int height)
    {
        using var layout = new MainLayoutRig(width, height);
        layout.Show(ScreenModes.Make);
        Data.DB.D_Bread = new Dictionary<string, int> { ["Mini"] = 1 };
        Bakery.Game.UI.Popup.Panels.PopMain.Open("popRecipeList");
        layout.Rig.Run(0.5f);
        const string list = "PopCanvas/PopMain/popRecipeList/Contents/";
        layout.Rig.Click(list + "List/Content/Mini");
        layout.Rig.Run(0.5f);

        RectF Rect(string path) => layout.ScreenRect(layout.World.Find(path)!.Get<UiRect>()!);
        var popup = Rect("PopCanvas/PopQuick/QuickPopName");
        var row = Rect(list + "List/Content/Mini");
        Assert.False(Overlap(popup, Rect("Canvas/SafeArea_Com/ui_StatusBar")), $"over the balances: {popup}");
        Assert.False(Overlap(popup, Rect(list + "txt_Title")), $"over the list's title: {popup}");
        // Beside: next to the row without hiding it, less than half a row away.
        Assert.False(Overlap(popup, row), $"the popup {popup} hides its row {row}");
        var gap = MathF.Max(MathF.Max(row.X - popup.Right, popup.X - row.Right), MathF.Max(row.Y - popup.Bottom, popup.Y - row.Bottom));
        Assert.InRange(gap, 0f, row.Height / 2);
        Assert.True(MainLayoutRig.Inside(popup, new RectF(0, 0, width, height)), $"outside the window: {popup}");
    }

    private static bool Overlap(RectF a, RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;
}
