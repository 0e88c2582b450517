/*
 * Checks how the bake-room upgrade board and its cost confirmation look and respond when built by
 * the main scene's own code. xUnit creates a new instance, and so a new rig, for each case; the
 * tests open the board, optionally switch the language, choose a tab by index and tap level up to
 * bring the confirmation into the `PopSub` layer. Measurements are taken after game time has run,
 * since panels slide in and text is laid out again after a language change. The language provider
 * is static, so it is saved at construction and put back in `Dispose`.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.Rendering;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Production.Upgrade;
using Bakery.Game.Scenes;
using Bakery.Game.UI.Popup.Panels;
using Bakery.Game.UI.Text;

namespace Bakery.Game.Tests.production;

/// <summary>The bake-room board and the cost confirmation as the main scene builds them, in every language.</summary>
[Collection(Statics.Collection)]
public sealed class UpgradeBoardTests : IDisposable
{
    /// <summary>
    /// Read when the instance is created, before a test can replace the provider; without it the
    /// last language tested would leak into later tests.
    /// </summary>
    private readonly Func<string> _language = CurrentLanguage.Provider;
    /// <summary>
    /// Oven_1 starts at level 1, so the step offered is to level 2, and the coins are plentiful so
    /// that price does not stand in the way.
    /// </summary>
    private readonly ProductionRig _rig = new(() =>
    {
        DB.D_Level = new Dictionary<string, int> { ["Storage"] = 1, ["Oven_0"] = 1, ["Oven_1"] = 1 };
        DB.D_Coin = 1_000_000;
    });

    public void Dispose()
    {
        CurrentLanguage.Provider = _language;
        _rig.Dispose();
    }

    public static TheoryData<string> Languages => new(LanguageCodes.All.ToArray());

    /// <summary>
    /// Half a second lets the panel finish sliding in, so the boxes measured afterwards are at
    /// their resting place.
    /// </summary>
    private SceneObject OpenBoard()
    {
        PopLayer.Open(FieldContent.UpgradeLayer, UpgradePopups.MakeUpgrade);
        _rig.Run(0.5f);
        return _rig.Find("PopCanvas/" + FieldContent.UpgradeLayer + "/" + UpgradePopups.MakeUpgrade);
    }

    /// <summary>
    /// Changing the provider does not redraw existing labels, so the texts under the panel are
    /// reloaded by hand, hidden ones included, and 0.1 s is run before they are measured.
    /// </summary>
    private void Speak(string code, SceneObject within)
    {
        CurrentLanguage.Provider = () => code;
        var texts = new List<LocalizeText>();
        within.GetAllInDescendants(texts, includeInactive: true);
        foreach (var text in texts) text.Reload();
        _rig.Run(0.1f);
    }

    private static SceneObject[] Tabs(SceneObject panel) => panel.GetInDescendants<UpgradeBoard>()!.Tabs.Select(t => t!).ToArray();

    /// <summary>
    /// Corners 0 and 2 are opposite each other, which is enough for position and size as long as
    /// the object is not rotated.
    /// </summary>
    private static RectF Box(SceneObject obj)
    {
        var c = obj.Get<UiRect>()!.GetWorldCorners();
        return new RectF(c[0].X, c[0].Y, c[2].X - c[0].X, c[2].Y - c[0].Y);
    }

    /// <summary>
    /// The comparisons are strict, so boxes that merely touch do not overlap: with one ending at X
    /// 10 and the next starting there, 10 &lt; 10 is false.
    /// </summary>
    private static bool Overlap(RectF a, RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_tab_label_fits_its_tab_on_one_line(string code)
    {
        var panel = OpenBoard();
        Speak(code, panel);

        foreach (var tab in Tabs(panel))
        {
            var label = tab.FindChild("Text")!.Get<Label>()!;
            // An empty label would pass the checks below without proving anything.
            Assert.NotEqual("", label.Text);
            Assert.Equal(1, label.LineCount);
            Assert.True(label.FitsBox, $"{code} \"{label.Text}\" at {label.FittedFontSize}");
            // Fitting can be had by shrinking the font, so the fitted size has a floor as well.
            Assert.True(label.FittedFontSize >= 5.4f, $"{code} \"{label.Text}\" shrank to {label.FittedFontSize}");
        }
    }

    [Fact]
    public void The_close_button_covers_no_tab_and_the_open_tab_is_marked()
    {
        var panel = OpenBoard();
        var close = Box(panel.FindChild(PopupPanels.CloseButtonName)!);
        var tabs = Tabs(panel);
        Assert.All(tabs, tab => Assert.False(Overlap(close, Box(tab)), tab.Name));
        // Only neighbouring tabs are compared, which is enough for tabs laid out in a row.
        for (var i = 0; i < tabs.Length - 1; i++) Assert.False(Overlap(Box(tabs[i]), Box(tabs[i + 1])));

        for (var open = 0; open < tabs.Length; open++)
        {
            // The open tab's pair of sprite and colour must differ from the others', and those
            // must be identical among themselves, so exactly one tab stands out whichever is open.
            panel.Get<PopMakeUpGrade>()!.TapAction(open);
            var faces = tabs.Select(t => (t.Get<Image>()!.Sprite, t.Get<Image>()!.Colour)).ToArray();
            var others = faces.Where((_, i) => i != open).ToArray();
            Assert.All(others, face => Assert.NotEqual(faces[open], face));
            Assert.Single(others.Distinct());
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_confirmation_names_the_oven_its_next_level_and_price_whole_at_once(string code)
    {
        var panel = OpenBoard();
        Speak(code, panel);
        // Index 2 is Oven_1. The language was switched before this, so the confirmation is created
        // in it and needs no reload.
        panel.Get<PopMakeUpGrade>()!.TapAction(2);
        panel.GetInDescendants<UpgradeBoard>()!.TapLevelUp();

        var check = _rig.Find("PopCanvas/PopSub/" + PopUpGradeCheck.PanelName);
        var text = check.Get<PopUpGradeCheck>()!.txtText!;
        var price = Facility.Cost("Oven_1", 1).ToString();
        Assert.Contains(L10N.Key("Upgrade_Oven_1"), text.Text);
        Assert.Contains(price, text.Text);
        // The price is cut out first, so that a 2 among its digits cannot pass for the next level.
        Assert.Contains("2", text.Text.Replace(price, ""));
        Assert.Equal(-1, text.VisibleCharacters);
        Assert.Null(check.GetInDescendants<FlowText>(includeInactive: true));
    }

    [Fact]
    public void The_yes_button_works_only_once_the_confirmation_stands_shown()
    {
        var panel = OpenBoard();
        panel.Get<PopMakeUpGrade>()!.TapAction(2);
        panel.GetInDescendants<UpgradeBoard>()!.TapLevelUp();
        var yes = _rig.Find("PopCanvas/PopSub/" + PopUpGradeCheck.PanelName + "/Contents/btnYes").Get<Button>()!;

        // The tap that opened it, repeated at once, lands on a panel still sliding in.
        _rig.Run(0.05f);
        // The event is then invoked directly, without a pointer press, and the level must still
        // stay at 1. After another 0.5 s the same call buys the step.
        Assert.False(yes.Interactable);
        yes.OnClick.Invoke();
        Assert.Equal(1, Facility.Level("Oven_1"));

        _rig.Run(0.5f);
        Assert.True(yes.Interactable);
        yes.OnClick.Invoke();
        Assert.Equal(2, Facility.Level("Oven_1"));
    }
}
