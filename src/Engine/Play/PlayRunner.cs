namespace Bakery.Engine.Play;

/// <summary>
/// Runs a parsed script a frame at a time: the host calls <see cref="BeforeFrame"/>, then steps the world by
/// <see cref="PlayContext.FrameSeconds"/>, until <see cref="IsDone"/>. Each call resumes the current step up
/// to its next frame and feeds the scripted pointer to the world.
/// </summary>
public sealed class PlayRunner(PlayScript script, PlayContext context)
{
    private int _index = -1;
    private IEnumerator<PlayFrame>? _body;

    public PlayScript Script { get; } = script;
    public PlayContext Context { get; } = context;

    public bool IsDone { get; private set; }

    /// <summary>Null while running or after every step held; else the failing line and what was seen.</summary>
    public string? Failure { get; private set; }

    public bool Passed => IsDone && Failure == null;

    /// <summary>The step running now, or none.</summary>
    public PlayStep? Current => _index >= 0 && _index < Script.Steps.Count ? Script.Steps[_index] : null;

    /// <summary>Called by a host before each frame; false once the script has ended, when no frame is due.</summary>
    public bool BeforeFrame()
    {
        if (IsDone) return false;
        if (Context.GameSeconds > Context.TimeLimit)
            return Fail(Current, $"the script ran past its time limit of {Context.TimeLimit:0.##} s");
        try
        {
            while (true)
            {
                if (_body == null)
                {
                    if (++_index >= Script.Steps.Count)
                    {
                        IsDone = true;
                        Context.Pointer.Release();
                        return false;
                    }
                    _body = Script.Steps[_index].Run(Context).GetEnumerator();
                }
                if (_body.MoveNext()) break;
                _body.Dispose();
                _body = null;
            }
        }
        catch (PlayFailure failure)
        {
            return Fail(Current, failure.Message);
        }
        Context.World.Pointer.Feed(Context.Pointer.Position, Context.Pointer.IsHeld);
        Context.Frames++;
        Context.Clock.GameSeconds = Context.GameSeconds;
        return true;
    }

    private bool Fail(PlayStep? step, string message)
    {
        IsDone = true;
        _body?.Dispose();
        _body = null;
        Context.Pointer.Release();
        Failure = step is null ? $"{Script.File}: {message}" : $"{Script.File}:{step.Line.LineNumber}: {step.Line.Text}: {message}";
        return false;
    }
}
