/*
 * Registers three waiting commands in the play vocabulary. Each handler reads its line's arguments
 * first and returns a PlayStep whose delegate does the waiting: "wait" yields a fixed number of
 * frames, the other two hand Awaiting.Until a limit and a check. Those checks locate the path
 * afresh on each call, so objects may appear or vanish meanwhile, and return null once the
 * condition holds.
 */
namespace Bakery.Engine.Play;

/// <summary>"wait SECONDS", "wait-until PATH [active|inactive|gone] [SECONDS]" and "wait-until-text PATH "text" [SECONDS]".</summary>
internal static class WaitSteps
{
    public static void AddTo(PlayVocabulary vocabulary) => vocabulary
        .Add("wait", line =>
        {
            line.Count(1, 1, "wait SECONDS");
            var frames = PlayContext.FramesOf(line.Seconds(0));
            return new PlayStep(line, _ => Frames(frames));
        })
        .Add("wait-until", line =>
        {
            line.Count(1, 3, "wait-until PATH [active|inactive|gone] [SECONDS]");
            var path = line.Path(0);
            var state = "active";
            var limit = Awaiting.WaitLimit;
            if (line.Args.Count == 3)
            {
                state = line.Choice(1, "the state", States);
                limit = line.Seconds(2);
            }
            else if (line.Args.Count == 2)
            {
                // A lone second argument may be a state or a time: "wait-until Door gone" keeps
                // the default limit, "wait-until Door 5" keeps the state "active".
                if (States.Contains(line.Args[1].Text)) state = line.Choice(1, "the state", States);
                else limit = line.Seconds(1, "the state (active, inactive or gone) or the seconds");
            }
            return new PlayStep(line, c => Awaiting.Until(c, limit, () => StateProblem(c, path, state)));
        })
        .Add("wait-until-text", line =>
        {
            line.Count(2, 3, "wait-until-text PATH \"text\" [SECONDS]");
            var path = line.Path(0);
            var text = line.Quoted(1, "the text");
            var limit = line.Args.Count == 3 ? line.Seconds(2) : Awaiting.WaitLimit;
            return new PlayStep(line, c => Awaiting.Until(c, limit, () => TextProblem(c, path, text)));
        });

    internal static readonly string[] States = ["active", "inactive", "gone"];

    private static IEnumerable<PlayFrame> Frames(int count)
    {
        // A count of 0 yields nothing, so the step ends without asking for a frame.
        for (var i = 0; i < count; i++) yield return PlayFrame.Next;
    }

    /// <summary>Null when the path is in the state; else what it is instead.</summary>
    internal static string? StateProblem(PlayContext context, string path, string state)
    {
        var matches = ObjectLocator.Locate(context.World, path);
        // "inactive" needs the path to exist with no active match, so one active object among
        // several holds it up; "gone" needs no match at all, active or inactive.
        return state switch
        {
            "active" => matches.Single is null ? matches.Problem() : null,
            "inactive" when matches.Active.Count > 0 => $"\"{matches.Active[0].Path}\" is active",
            "inactive" when !matches.Exists => matches.Problem(),
            "gone" when matches.Exists => $"\"{(matches.Active.Count > 0 ? matches.Active : matches.Inactive)[0].Path}\" is still there",
            _ => null,
        };
    }

    internal static string? TextProblem(PlayContext context, string path, string text)
    {
        var matches = ObjectLocator.Locate(context.World, path);
        if (matches.Single is not { } target) return matches.Problem();
        var shown = Awaiting.TextOf(target);
        if (shown == null) return $"\"{target.Path}\" shows no text";
        // The whole text must match exactly, case included: "Bread 2" does not satisfy "Bread".
        return shown == text ? null : $"\"{target.Path}\" shows \"{shown}\"";
    }
}
