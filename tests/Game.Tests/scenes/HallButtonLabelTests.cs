using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework;
using Bakery.Game.Scenes;

namespace Bakery.Game.Tests.scenes;

/// <summary>
/// The hall's small green buttons keep their labels inside the face with room to spare: clear of the rim at
/// the sides and top and of the lip at the bottom, and fitted to that box, in each of the six languages.
/// </summary>
[Collection(Statics.Collection)]
public sealed class HallButtonLabelTests
{
    private static readonly string[] Buttons =
    [
        "Canvas/SafeArea_Hall/g_Remodeling/btn_Remodeling",
        "Canvas/SafeArea_Hall/g_UpGrade/btn_UpGrade",
        "Canvas/SafeArea_Hall/g_Fashion/" + HallOwner.ButtonName,
    ];

    /// <summary>The face's rim and the margin inside it at the sides and top; the lip and the margin above it at the bottom, in design units.</summary>
    private const float Side = 3f, Top = 1.5f, Bottom = 3.5f;

    [Fact]
    public void The_hall_buttons_labels_fit_inside_their_faces_in_every_language()
    {
        using var rig = new GameRig(SceneNames.Main);
        rig.Run(0.2f);
        var misfits = new List<string>();
        foreach (var code in LanguageCodes.All)
        {
            DB.D_Localize = code;
            M_Localize.instance!.Reload();
            foreach (var path in Buttons)
            {
                var button = rig.World.Find(path)!;
                var label = button.FindChild("Text")!.Get<Label>()!;
                button.FindChild("Text")!.Get<LocalizeText>()!.Reload();
                Assert.False(string.IsNullOrWhiteSpace(label.Text), path + " has no label in " + code);

                var face = button.Get<UiRect>()!.Size / 2;
                var half = label.Rect.Size / 2;
                var at = label.Rect.AnchoredPosition;
                var inside = at.X - half.X >= -face.X + Side && at.X + half.X <= face.X - Side
                    && at.Y + half.Y <= face.Y - Top && at.Y - half.Y >= -face.Y + Bottom;
                if (!inside || !label.FitsBox || label.LineCount != 1)
                    misfits.Add($"{code} {path}: \"{label.Text}\" in {label.Rect.Size} at {at} on {button.Get<UiRect>()!.Size}, fits {label.FitsBox}, {label.LineCount} lines");
            }
        }

        Assert.True(misfits.Count == 0, string.Join("\n", misfits));
    }
}
