using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Engine.Play;

/// <summary>
/// The waiting every step that looks for something shares: it checks before each frame and lets frames
/// run until the check holds or its limit of game time is spent, then fails with the last thing seen.
/// </summary>
internal static class Awaiting
{
    /// <summary>Limit of a step that finds an object to touch.</summary>
    public const float FindLimit = 10f;

    /// <summary>Limit of an expectation: the game gets a moment to show it, no more.</summary>
    public const float ExpectLimit = 2f;

    /// <summary>Default limit of "wait-until".</summary>
    public const float WaitLimit = 30f;

    /// <summary>
    /// Yields frames until <paramref name="check"/> returns null (it holds), failing with the check's last
    /// answer after <paramref name="limit"/> seconds.
    /// </summary>
    public static IEnumerable<PlayFrame> Until(PlayContext context, float limit, Func<string?> check)
    {
        var frames = PlayContext.FramesOf(limit);
        for (var waited = 0; ; waited++)
        {
            var problem = check();
            if (problem == null) yield break;
            if (waited >= frames) throw new PlayFailure($"{problem} (after {limit:0.##} s)");
            yield return PlayFrame.Next;
        }
    }

    /// <summary>
    /// Frames until the path names one active object that a touch at its centre reaches, standing still since
    /// the frame before: a player waits for a popup to settle before touching what is on it.
    /// </summary>
    public static IEnumerable<PlayFrame> Touchable(PlayContext context, string path, Touch touch, float limit = FindLimit)
    {
        Vector2? last = null;
        return Until(context, limit, () =>
        {
            var world = context.World;
            var matches = ObjectLocator.Locate(world, path);
            if (matches.Single is not { } target) return matches.Problem();
            if (!TapTarget.TryPoint(world, target, out var point, out var problem)) return problem;
            if (!TapTarget.Reaches(world, target, point, out problem)) return problem;
            // Under half a pixel is standing still: a swaying sprite still takes a touch.
            var moving = last is not { } before || Vector2.Distance(before, point) >= 0.5f;
            last = point;
            if (moving) return $"\"{target.Path}\" is still moving";
            touch.Point = point;
            return null;
        });
    }

    /// <summary>The text an object shows: its own label, else the first active label inside it.</summary>
    public static string? TextOf(SceneObject obj)
    {
        var label = obj.Get<Label>() ?? obj.GetInDescendants<Label>();
        if (label is not null) return label.PlainText;
        return (obj.Get<InputField>() ?? obj.GetInDescendants<InputField>())?.Text;
    }

    /// <summary>Where a found object is to be touched.</summary>
    public sealed class Touch
    {
        public Vector2 Point;
    }
}
