/*
 * Plays the real main scene and compares the captions of g_Hall and g_Make before and after a
 * click on g_Make. White with an outline has to move from one to the other, so both buttons are
 * read at each stage.
 */
using Bakery.Engine.Mathematics;
using Bakery.Engine.UI;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.scenes;

namespace Bakery.Game.Tests.ui.buttons;

/// <summary>The current screen's main button shows its caption white with a rim on its orange face.</summary>
[Collection(Statics.Collection)]
public sealed class CaptionOnFaceTests
{
    private const string Buttons = "Canvas/SafeArea_Com/ui_MainButtons/";

    [Fact]
    public void Only_the_current_screens_caption_is_white_and_rimmed_and_it_follows_a_switch()
    {
        using var rig = new GameRig(SceneNames.Main);
        rig.Run(1f);
        // Looks the label up again on each call, so the asserts after the click read the scene as
        // it then stands.
        Label Caption(string button) => rig.World.Find(Buttons + button + "/Text")!.Get<Label>()!;

        Assert.Equal((Colour.White, true), (Caption("g_Hall").Colour, Caption("g_Hall").Outline is not null));
        Assert.Null(Caption("g_Make").Outline);
        Assert.NotEqual(Colour.White, Caption("g_Make").Colour);

        rig.Click(Buttons + "g_Make");
        rig.Run(2f);
        Assert.Equal((Colour.White, true), (Caption("g_Make").Colour, Caption("g_Make").Outline is not null));
        Assert.Null(Caption("g_Hall").Outline);
    }
}
