namespace Bakery.Engine.Play;

/// <summary>
/// "expect PATH active|inactive|gone" and "expect-text PATH "text"": the game gets a moment (2 s) to show
/// it, as a player glancing at the screen would, and the step fails with what it showed instead.
/// </summary>
internal static class ExpectSteps
{
    public static void AddTo(PlayVocabulary vocabulary) => vocabulary
        .Add("expect", line =>
        {
            line.Count(2, 2, "expect PATH active|inactive|gone");
            var path = line.Path(0);
            var state = line.Choice(1, "the state", WaitSteps.States);
            return new PlayStep(line, c => Awaiting.Until(c, Awaiting.ExpectLimit, () => WaitSteps.StateProblem(c, path, state)));
        })
        .Add("expect-text", line =>
        {
            line.Count(2, 2, "expect-text PATH \"text\"");
            var path = line.Path(0);
            var text = line.Quoted(1, "the text");
            return new PlayStep(line, c => Awaiting.Until(c, Awaiting.ExpectLimit, () => WaitSteps.TextProblem(c, path, text)));
        });
}
