using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Production.Oven;

namespace Bakery.Game.Tests.production;

/// <summary>
/// The oven's count-down, in the face of each of the six languages, shows whole in its balloon: every bake of the
/// sheet (302 s at most) at its full size, longer ones a little smaller.
/// </summary>
[Collection(Statics.Collection)]
public sealed class OvenBalloonFitTests
{
    /// <summary>A last second, the longest bakes of the sheet at level 1 and 4, an hour, and a day (a clock set back).</summary>
    private static readonly string[] Counts = ["1", "62", "302", "3600", "86400"];

    [Fact]
    public void Every_count_fits_the_timer_balloon_in_every_language_and_every_bake_of_the_sheet_at_full_size()
    {
        using var rig = new ProductionRig(() => DB.D_Level = new Dictionary<string, int> { ["Oven_0"] = 1, ["Storage"] = 1 });
        OvenEntries.SetBread("Oven_0", "Toast");
        OvenEntries.SetFinish("Oven_0", rig.Save.Now.AddHours(2));
        rig.Switch("Make");
        var timer = rig.Oven("Oven_0").txt_Timer!;
        Assert.True(timer.IsActiveAndEnabled);
        var misfits = new List<string>();
        try
        {
            foreach (var code in LanguageCodes.All)
            {
                Assert.True(PopLanguageCode.Apply(rig.World, code));
                rig.Run(0.05f);
                Assert.Equal(LanguageFont.Current, timer.Language);
                foreach (var count in Counts)
                {
                    timer.Text = count;
                    if (!timer.FitsBox) misfits.Add($"{code} \"{count}\" is cut in {timer.Rect.Size}");
                    else if (count.Length <= 3 && timer.FittedFontSize < timer.FontSize)
                        misfits.Add($"{code} \"{count}\" shrinks to {timer.FittedFontSize} in {timer.Rect.Size}");
                }
            }
        }
        finally
        {
            PopLanguageCode.Apply(rig.World, LanguageCodes.English);
        }
        Assert.True(misfits.Count == 0, string.Join("\n", misfits));
    }
}
