/*
 * Stands a copy of the customer template at several places across the outside view and compares
 * the screen rectangles of its balloon, tail and tap area. Each figure talks, runs for half a
 * second, is measured and is destroyed before the next one is made. Faults from all the places are
 * reported together.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Rendering;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Hall.Customer;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.ui.screens;

namespace Bakery.Game.Tests.hall.customer;

/// <summary>
/// A walker talking at the side of the outside view, or carrying the tap hint there, keeps its balloon's body
/// on the screen at every window size, the tail still over the walker.
/// </summary>
[Collection(Statics.Collection)]
public sealed class BalloonInViewTests
{
    /// <summary>Where the speaker stands: a pixel inside either side of the view, a little further in, and the middle.</summary>
    private static readonly float[] Across = [0.002f, 0.04f, 0.5f, 0.96f, 0.998f];

    [Theory]
    [MemberData(nameof(MainLayoutTests.Sizes), MemberType = typeof(MainLayoutTests))]
    public void A_speaker_at_either_side_of_the_view_keeps_its_balloon_on_the_screen_over_it(int width, int height)
    {
        using var rig = new MainLayoutRig(width, height);
        rig.ShowOutside();
        var spawner = rig.StreetSpawner;
        var view = rig.Camera.PixelRect;
        // The height comes from the spawner, so the speakers differ only in how far across they
        // stand.
        var street = rig.Camera.WorldToScreen(spawner.Position).Y;
        var faults = new List<string>();
        foreach (var share in Across)
        {
            var figure = SceneObject.Copy(rig.World.Templates.Load(CustomerTemplate.Path)!, spawner);
            var at = rig.Camera.ScreenToWorld(new Vector2(view.X + view.Width * share, street));
            // The figure is a child of the spawner, so the world point is turned into the
            // spawner's space; zero Y and Z keep it on the spawner's own line.
            figure.LocalPosition = spawner.InverseTransformPoint(new Vector3(at, 0f)) with { Y = 0f, Z = 0f };
            var balloon = figure.FindChild("Balloon")!;
            balloon.Get<CC_Popup>()!.Send("Fresh bread!");
            // Switched on by hand, so the speech body and the hint body are both measured in one
            // pass.
            balloon.FindChild("grTapHint")!.SetActive(true);
            rig.Rig.Run(0.5f);

            var speaker = rig.ScreenRect(figure.Get<BoxTapArea>()!);
            foreach (var name in new[] { "grBalloon", "grTapHint" })
            {
                var shown = balloon.FindChild(name)!;
                var body = rig.ScreenRect(shown.Get<UiRect>()!);
                var where = $"{name} of a speaker at {share:P1} of {view}";
                if (!MainLayoutRig.Inside(body, view)) faults.Add($"{where}: the body {body} runs off");
                // A missing tail becomes an empty rectangle, which the width check below reports.
                var tail = shown.FindChild("Tail") is { } found ? rig.ScreenRect(found.Get<UiRect>()!) : default;
                var tip = tail.X + tail.Width / 2;
                if (tail.Width <= 0 || tip < speaker.X || tip > speaker.Right) faults.Add($"{where}: the tail {tail} is not over the speaker {speaker}");
                // Screen Y grows downward: the tail must start no lower than the body's bottom
                // edge and end no higher, so no gap opens between them.
                if (tail.Y > body.Bottom || tail.Bottom < body.Bottom) faults.Add($"{where}: the tail {tail} does not hang from the body {body}");
                var middle = body.X + body.Width / 2;
                // In the middle of the view the body has no reason to shift, so its centre must
                // lie within half a pixel of the tail's. Near the sides the body may move while
                // the tail stays.
                if (share == 0.5f && MathF.Abs(middle - tip) > 0.5f) faults.Add($"{where}: moved off its speaker, {middle} over {tip}");
            }
            figure.Destroy();
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
