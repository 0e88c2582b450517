/*
 * Opens the credits from the main scene's settings in a headless run, checks the title and the
 * package and licence names in the text, then closes them again.
 */
using Bakery.Engine.UI;
using Bakery.Game.Scenes;

namespace Bakery.Game.Tests.scenes;

[Collection(Statics.Collection)]
public sealed class CreditsPanelTests
{
    private const string Credits = "Canvas/popSetting/popCredits";

    [Fact]
    public void The_settings_open_the_credits_naming_each_shipped_package_and_its_licence_and_close_them_again()
    {
        using var rig = new GameRig(SceneNames.Main);
        rig.Run(0.2f);
        rig.OpenSettings();
        // The pattern accepts both a missing object and an inactive one as not shown.
        Assert.False(rig.World.Find(Credits) is { ActiveSelf: true });

        rig.Click("Canvas/popSetting/Window/Credits");
        rig.Run(0.05f);

        Assert.True(rig.World.Find(Credits)!.ActiveSelf);
        Assert.Equal("Credits", rig.World.Find(Credits + "/Window/Title")!.Get<Label>()!.Text);
        var text = rig.World.Find(Credits + "/Window/Text")!.Get<Label>()!.Text;
        Assert.All(["Fluent Emoji", "MIT", "jsfxr", "Unlicense", "fluid-soundfont-gm", "Noto Sans CJK", "Open Font License"],
            name => Assert.Contains(name, text));

        // Held before the click, so the check reads this same object after closing; its parent,
        // the settings panel, must stay open.
        var credits = rig.World.Find(Credits)!;
        rig.Click(Credits + "/Window/Close");
        Assert.False(credits.ActiveSelf);
        Assert.True(credits.Parent!.ActiveSelf);
    }
}
