/*
 * Drives the sample scene's scroll list through layout, direct positioning, tweening, dragging and
 * clipping. Each test gets a fresh world from Build, which hides the popup and steps one frame so
 * that the layout has settled. Expected positions follow from the scene's constants and the
 * fixture's 188 × 344 screen. Content Y runs from 0 at the top to Hidden at the bottom, while the
 * normalised position runs the other way, from 1 to 0.
 */
using System.Numerics;
using Bakery.Engine.Tweening;

namespace Bakery.Engine.Tests.UI;

public class ScrollViewTests
{
    // 30 rows of 20 with 2 between them: 658 tall, 458 more than the 200-tall view.
    private const float ContentHeight = SampleScene.RowCount * SampleScene.RowHeight + (SampleScene.RowCount - 1) * SampleScene.RowSpacing;
    private const float Hidden = ContentHeight - SampleScene.ListHeight;

    private static (UiFixture F, SampleScene.Parts Parts) Build()
    {
        var f = new UiFixture();
        var parts = SampleScene.Build(f.Scene);
        // The popup is centred over the list on a higher canvas and would otherwise lie under the
        // pointer in the drag test.
        parts.Popup.SetActive(false);
        f.Step();
        return (f, parts);
    }

    [Fact]
    public void Thirty_clones_are_stacked_by_the_list_and_the_content_fits_them()
    {
        var (_, parts) = Build();

        Assert.Equal(ContentHeight, parts.Content.Height, 3);
        Assert.Equal(1f, parts.List.VerticalNormalizedPosition);
        for (var i = 0; i < parts.Rows.Count; i++)
        {
            var row = parts.Rows[i].Get<Engine.UI.UiRect>()!;
            // A row's centre is half its height, 10, below its top, and rows repeat every 20 + 2 =
            // 22. Row index 2 is therefore at -54.
            Assert.Equal(-(i * 22f + 10f), row.AnchoredPosition.Y, 3);
            Assert.Equal(152f, row.Width, 3);
        }
    }

    [Theory]
    [InlineData(0f, Hidden)]
    [InlineData(0.5f, Hidden / 2)]
    [InlineData(1f, 0f)]
    public void Normalised_positions_move_the_content_between_its_ends(float normalised, float contentY)
    {
        var (f, parts) = Build();

        // Position 0 is the bottom, content Y 458; 0.5 gives 229 and 1 gives 0.
        parts.List.VerticalNormalizedPosition = normalised;
        f.Step();

        Assert.Equal(normalised, parts.List.VerticalNormalizedPosition);
        Assert.Equal(contentY, parts.Content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void A_page_tween_to_one_half_in_0_15_s_lands_exactly_and_reports_each_move()
    {
        var (f, parts) = Build();
        var changes = new List<float>();
        parts.List.OnValueChanged.AddListener(p => changes.Add(p.Y));

        var tween = parts.List.TweenVerticalPosition(0.5f, 0.15f).SetEase(Ease.OutCubic);
        // Twelve frames last 0.2 s, so the 0.15 s tween has ended with frames to spare.
        for (var i = 0; i < 12; i++) f.Step();

        Assert.True(tween.IsComplete);
        Assert.Equal(0.5f, parts.List.VerticalNormalizedPosition);
        Assert.Equal(Hidden / 2, parts.Content.AnchoredPosition.Y, 3);
        Assert.Equal(0.5f, changes[^1]);
        // 0.15 s at 60 frames a second is 9 moves; the range allows one either way for rounding in
        // the summed frame times.
        Assert.InRange(changes.Count, 8, 10);
    }

    [Fact]
    public void Dragging_moves_the_content_with_the_pointer_then_it_glides_and_slows_within_its_ends()
    {
        var (f, parts) = Build();
        var viewCentre = parts.List.Viewport.LocalToScreen(Vector2.Zero);

        f.Press(viewCentre.X, viewCentre.Y);
        // This first move of 20 only begins the drag. The four moves of 15 after it shift the
        // content by the asserted 60. Screen Y grows downwards, so a smaller Y drags the content
        // up.
        f.Move(viewCentre.X, viewCentre.Y - 20);
        for (var i = 1; i <= 4; i++) f.Move(viewCentre.X, viewCentre.Y - 20 - i * 15);
        Assert.Equal(60f, parts.Content.AnchoredPosition.Y, 3);
        // Releases where the last move ended, 20 + 60 = 80 up, so the release itself adds no
        // travel.
        f.Release(viewCentre.X, viewCentre.Y - 80);

        var afterRelease = parts.Content.AnchoredPosition.Y;
        f.Step(10);
        var glided = parts.Content.AnchoredPosition.Y;
        Assert.True(glided > afterRelease);
        // Ten seconds of frames let the glide die out to a velocity of exactly zero.
        f.Step(600);
        Assert.Equal(Vector2.Zero, parts.List.Velocity);
        // The glide's earlier position is the lower bound, so the content may not have slid back.
        Assert.InRange(parts.Content.AnchoredPosition.Y, glided, Hidden);

        // Dragging far past the top end stops at it.
        f.Press(viewCentre.X, viewCentre.Y);
        f.Move(viewCentre.X, viewCentre.Y + 20);
        f.Move(viewCentre.X, viewCentre.Y + 2000);
        Assert.Equal(0f, parts.Content.AnchoredPosition.Y, 3);
        Assert.Equal(1f, parts.List.VerticalNormalizedPosition);
        f.Release(viewCentre.X, viewCentre.Y + 2000);
    }

    [Fact]
    public void Rows_outside_the_viewport_are_clipped_away_and_cannot_be_tapped()
    {
        var (f, parts) = Build();
        var clicked = 0;
        var hiddenRow = parts.Rows[20];
        hiddenRow.Get<Engine.UI.Button>()!.OnClick.AddListener(() => clicked++);
        // Row index 20 has its centre 20 × 22 + 10 = 450 below the list's top at pixel 72, which
        // is pixel 522.
        var where = hiddenRow.Get<Engine.UI.UiRect>()!.LocalToScreen(Vector2.Zero);

        // Below the viewport's bottom edge (72 + 200 pixels down).
        Assert.True(where.Y > 272);
        var clips = f.Commands(Rendering.DrawKind.PushClip).ToList();
        Assert.Single(clips);
        // The list is centred on the screen: (188 - 160) / 2 = 14 and (344 - 200) / 2 = 72.
        Assert.Equal(new Rendering.RectF(14, 72, 160, 200), clips[0].Dest);
        f.Press(where.X, where.Y);
        f.Release(where.X, where.Y);
        Assert.Equal(0, clicked);
    }
}
