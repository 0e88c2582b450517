/*
 * Puts each localized line into the balloon label of one street figure and asks the label whether
 * it fits. Misfits are collected, so one run reports every language and key that fails. The
 * language provider is static and is put back in the finally block.
 */
using Bakery.Engine.UI;
using Bakery.Game.Data.Localization;
using Bakery.Game.Hall.Customer;

namespace Bakery.Game.Tests.hall.customer;

/// <summary>Every line a customer says, and the walkers' tap hint, fits its speech balloon in all six languages.</summary>
[Collection(Statics.Collection)]
public sealed class BalloonFitTests
{
    /// <summary>
    /// Each prefix is followed by a number from 0, so ("Customer_Empty_", 3) stands for
    /// Customer_Empty_0 to Customer_Empty_2. A line added to the texts is checked only once its
    /// count is raised here.
    /// </summary>
    private static readonly (string Prefix, int Count)[] Lines =
    [
        ("Hall_Customer_Exit_", 1), ("Customer_Empty_", 3), ("Hall_Customer_Walk_", 10), ("Hall_Customer_Get_", 3),
        ("Customer_Rotten_", 6), ("Customer_Buy_", 6),
    ];

    [Fact]
    public void Every_line_fits_the_balloon_in_every_language()
    {
        using var rig = new StreetRig();
        var balloon = rig.Figure().FindChild("Balloon")!;
        var line = balloon.Get<CC_Popup>()!.txtBalloon!;
        var hint = balloon.FindChild("grTapHint/Text")!.Get<Label>()!;
        var provider = CurrentLanguage.Provider;
        var misfits = new List<string>();
        try
        {
            foreach (var code in LanguageCodes.All)
            {
                CurrentLanguage.Provider = () => code;
                line.Language = hint.Language = code;
                foreach (var key in Lines.SelectMany(l => Enumerable.Range(0, l.Count).Select(n => l.Prefix + n)).Append("Hall_Customer_TapHint"))
                {
                    var label = key == "Hall_Customer_TapHint" ? hint : line;
                    label.Text = L10N.Key(key);
                    // A blank text would pass the fit check, so it fails at once.
                    Assert.False(string.IsNullOrWhiteSpace(label.Text), $"{key} has no text in {code}");
                    if (!label.FitsBox) misfits.Add($"{code} {key}: \"{label.Text}\" in {label.Rect.Size}, {label.LineCount} lines");
                }
            }
        }
        finally
        {
            CurrentLanguage.Provider = provider;
        }
        Assert.True(misfits.Count == 0, string.Join("\n", misfits));
    }
}
