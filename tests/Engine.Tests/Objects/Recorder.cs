using Bakery.Engine.Objects;

namespace Bakery.Engine.Tests.Objects;

/// <summary>A log shared by recorders; not a list, so copies of a recorder keep writing to the same one.</summary>
public sealed class Journal
{
    public List<string> Lines { get; } = [];
    public void Add(string line) => Lines.Add(line);
    public void Clear() => Lines.Clear();
    public bool Contains(string line) => Lines.Contains(line);
    public override string ToString() => string.Join(" ", Lines);
}

/// <summary>Writes every moment it gets into a shared log, as "label.Moment".</summary>
public sealed class Recorder : Component
{
    public Journal Log { get; set; } = new();
    public string Label { get; set; } = "r";

    private void Note(string moment) => Log.Add($"{Label}.{moment}");

    protected override void Created() => Note("Created");
    protected override void Enabled() => Note("Enabled");
    protected override void FirstFrame() => Note("FirstFrame");
    protected override void Frame() => Note("Frame");
    protected override void LateFrame() => Note("LateFrame");
    protected override void Disabled() => Note("Disabled");
    protected override void Destroyed() => Note("Destroyed");
    protected override void AppPaused(bool paused) => Note($"AppPaused({paused})");
    protected override void AppFocused(bool focused) => Note($"AppFocused({focused})");
    protected override void AppQuitting() => Note("AppQuitting");
}
