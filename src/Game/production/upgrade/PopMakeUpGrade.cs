using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;

namespace Bakery.Game.Production.Upgrade;

/// <summary>The bake-room upgrade panel: four tabs over one board, with a pointer under the chosen tab.</summary>
public sealed class PopMakeUpGrade : Component
{
    public UpgradeBoard? scUpgradeBoard { get; set; }
    public SceneObject? gSliderArrow { get; set; }
    public Tween? xAni { get; set; }

    public Slider? sliderArrow { get; private set; }

    protected override void Created() => sliderArrow = gSliderArrow?.Get<Slider>();

    protected override void FirstFrame() => TapAction(0);

    protected override void Disabled() => xAni?.Kill();

    /// <summary>Tab 0 the storage, 1 to 3 the ovens (any other number the third oven).</summary>
    public void TapAction(int _iNumber)
    {
        SliderMove(_iNumber);
        scUpgradeBoard?.ReloadObject(_iNumber);
    }

    public void SliderMove(int _iNumber)
    {
        if (sliderArrow is not null) sliderArrow.Value = Math.Clamp(_iNumber, 0, 3);
    }
}
