using Bakery.Engine.Objects;
using Bakery.Game.Data;
using Bakery.Game.Framework;

namespace Bakery.Game.UI.Screens;

/// <summary>
/// The badges on the kitchen and field buttons, checked every 5 s once the first-play tutorial is over:
/// the kitchen's when any oven holding bread is done, the field's when no field is still growing.
/// A badge stays until its button is tapped.
/// </summary>
public sealed class Batch_MainButton : Component
{
    public const float CheckSeconds = 5f, AfterTap = 3f;
    public const string TutorialFlag = "Tutorial";

    private static readonly string[] Ovens = ["Oven_0", "Oven_1", "Oven_2"];

    public SceneObject? gMake { get; set; }
    public SceneObject? gField { get; set; }
    public float xTime { get; set; }
    public string xOven { get; private set; } = "";

    protected override void Frame()
    {
        xTime += World.Clock.Delta;
        if (xTime < CheckSeconds) return;
        xTime = 0;
        if (!EventClass.GetBool(TutorialFlag) || CD.C_ScreenName == ScreenModes.Cook) return;
        KitchenCheck();
        FieldCheck();
    }

    public void TapHall() => xTime = AfterTap;

    public void TapMake()
    {
        gMake?.SetActive(false);
        xTime = AfterTap;
    }

    public void TapField()
    {
        gField?.SetActive(false);
        xTime = AfterTap;
    }

    private void KitchenCheck()
    {
        if (CD.C_ScreenName == ScreenModes.Make || gMake is not { ActiveSelf: false } badge) return;
        var breads = DB.D_OvenBread;
        var times = DB.D_OvenTime;
        var now = S_Time.NowTime;
        foreach (var oven in Ovens)
        {
            xOven = oven;
            if (!breads.TryGetValue(oven, out var bread) || string.IsNullOrEmpty(bread)) continue;
            if (times.TryGetValue(oven, out var done) && now > done)
            {
                badge.SetActive(true);
                return;
            }
        }
    }

    private void FieldCheck()
    {
        if (CD.C_ScreenName == ScreenModes.Field || gField is not { ActiveSelf: false } badge) return;
        var now = S_Time.NowTime;
        foreach (var growing in DB.D_GrowsCompleteTime.Values)
        {
            if (growing > now) return;
        }
        badge.SetActive(true);
    }
}
