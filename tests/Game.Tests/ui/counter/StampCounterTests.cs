/*
 * Tests the stamp counter on a hand-built object tree in a scene of its own. The store and iNow
 * hold units, while the text shows whole stamps of three units each, so 7 units read as 2. The
 * constructor stores the balance first and adds the counter last, because the counter reads both
 * the store and its child objects when it is added.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.scenes;
using Bakery.Game.UI.Counter;

namespace Bakery.Game.Tests.ui.counter;

[Collection(Statics.Collection)]
public sealed class StampCounterTests : IDisposable
{
    private readonly GameRig _rig = new(SceneNames.Title);
    private readonly SceneObject _panel;
    private readonly CountController_Stamp _stamp;

    public StampCounterTests()
    {
        _rig.Run(0.1f);
        DB.D_Stamp = 7;
        var scene = _rig.World.Scenes.Create("Purchase");
        _panel = UiBuild.Canvas(scene, "Canvas", 0).Object;
        var counter = new SceneObject(_panel, "Stamp");
        var icon = new SceneObject(counter, "gImgIcon");
        icon.Add(new Image());
        var text = new SceneObject(counter, "gTxtCount");
        text.Add(new Label());
        var smoke = new SceneObject(counter, "fx_Smoke");
        smoke.SetActive(false);
        _stamp = counter.Add(new CountController_Stamp { gTxtCount = text, gImgIcon = icon, fx_Smoke = smoke });
    }

    public void Dispose() => _rig.Dispose();

    private int Icons => _stamp.Object.Children.Count(c => c.Name == "gImgIcon(Clone)");

    [Fact]
    public void Seven_units_show_two_stamps_and_a_purchase_of_two_passes_six_units_as_two_icons()
    {
        Assert.Equal("2", _stamp.txtCount!.Text);

        // Six units make 6 / 3 = 2 icons, and 7 + 6 = 13 units read as 4 stamps once they land.
        _stamp.Drop(6);
        Assert.Equal(13, DB.D_Stamp);
        _rig.Run(1.2f);
        Assert.Equal(2, Icons);
        Assert.Equal("2", _stamp.txtCount.Text);
        _rig.Run(2.8f);
        Assert.Equal("4", _stamp.txtCount.Text);
    }

    /// <summary>
    /// The size of the change picks the time, whatever its sign: below 20 units 0.2 s, from 20 to
    /// 59 0.5 s, and 0.8 s at 60. The target must be missed 0.1 s before that time and met 0.05 s
    /// after it.
    /// </summary>
    [Theory]
    [InlineData(19, 0.2f)]
    [InlineData(-20, 0.5f)]
    [InlineData(59, 0.5f)]
    [InlineData(60, 0.8f)]
    public void The_count_takes_longer_for_bigger_changes(int change, float seconds)
    {
        _stamp.Count = 7 + change;
        _rig.Run(seconds - 0.1f);
        Assert.NotEqual(7 + change, _stamp.iNow);
        _rig.Run(0.15f);
        Assert.Equal(7 + change, _stamp.iNow);
    }

    [Fact]
    public void Hiding_its_popup_turns_the_stamp_counter_off_with_it()
    {
        _panel.SetActive(false);
        _panel.SetActive(true);

        // ActiveSelf is the counter's own flag, so showing the panel again does not bring the
        // counter back.
        Assert.False(_stamp.Object.ActiveSelf);
    }
}
