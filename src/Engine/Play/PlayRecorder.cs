using System.Globalization;
using System.Numerics;
using System.Text;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Engine.Storage;

namespace Bakery.Engine.Play;

/// <summary>
/// Writes what a person plays as a play script. The host shows it the world before each frame: a press and
/// release becomes "tap" (or "hold") by the object hit, a press that moves through several objects
/// "swipe-over", one that hits none "tap-at" or "swipe" in design coordinates; the time between them
/// "wait", typed text "type" and "key", time away "background", a new world "restart". With a clock, the recorded session runs on
/// the script's device clock, so the recording replays the same.
/// </summary>
public sealed class PlayRecorder(PlayClock? clock = null)
{
    /// <summary>A press held longer than this is a hold.</summary>
    private const double HoldSeconds = 0.5;

    private readonly List<string> _lines = [];
    private readonly List<SceneObject> _through = [];
    private double _idle;
    private double _held;
    private Vector2 _pressDesign;
    private World? _world;
    private string? _folder;
    private TimeSpan _moved;

    public IReadOnlyList<string> Lines => _lines;

    /// <summary>Called before each frame, with the pointer and keys already fed; <paramref name="seconds"/> is the frame's length.</summary>
    public void Observe(World world, double seconds, PlayClock? watched = null)
    {
        if (clock != null) clock.GameSeconds += seconds;
        Moments(world, watched ?? clock);
        var pointer = world.Pointer;
        if (pointer.WentDown)
        {
            _through.Clear();
            _held = seconds;
            _pressDesign = DesignSpace.FromScreen(world.Screen, pointer.Position);
            AddThrough(world, pointer.Position);
        }
        else if (pointer.IsHeld)
        {
            _held += seconds;
            AddThrough(world, pointer.Position);
        }
        else if (pointer.WentUp)
        {
            Released(world, DesignSpace.FromScreen(world.Screen, pointer.Position));
        }
        else
        {
            _idle += seconds;
        }
        var text = world.TextInput;
        if (text.HasTyped) Add($"type \"{Escape(text.Typed)}\"");
        for (var i = 0; i < text.Backspaces; i++) Add("key Backspace");
        if (text.Submitted) Add("key Enter");
    }

    /// <summary>The app was away for <paramref name="seconds"/> of the wall clock.</summary>
    public void Background(double seconds)
    {
        clock?.Move(TimeSpan.FromSeconds(seconds));
        _moved += TimeSpan.FromSeconds(seconds);
        Add("background " + Number(seconds));
    }

    /// <summary>A new world is a restart (on another data folder, a new device); a moved clock a "clock" step.</summary>
    private void Moments(World world, PlayClock? watched)
    {
        var folder = DataFolder.RootPath;
        if (_world != null && !ReferenceEquals(world, _world)) Add(folder == _folder ? "restart" : "new-device");
        _world = world;
        _folder = folder;
        if (watched == null || watched.Moved == _moved) return;
        var by = watched.Moved - _moved;
        _moved = watched.Moved;
        Add($"clock {(by < TimeSpan.Zero ? "-" : "+")}{Number(Math.Abs(by.TotalSeconds))}s");
    }

    public string Script()
    {
        var text = new StringBuilder("# Recorded play.\n");
        foreach (var line in _lines) text.Append(line).Append('\n');
        return text.ToString();
    }

    public void Save(string path)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, Script());
    }

    /// <summary>
    /// Keeps each object the held pointer meets once, and only one whose own centre a replay can touch: a swipe
    /// that grazes the corner of something under its neighbours did not mean it.
    /// </summary>
    private void AddThrough(World world, Vector2 screen)
    {
        if (TapTarget.HitObject(world, screen) is not { } hit || _through.Contains(hit)) return;
        if (_through.Count > 0 && !(TapTarget.TryPoint(world, hit, out var centre, out _) && TapTarget.Reaches(world, hit, centre, out _))) return;
        _through.Add(hit);
    }

    private void Released(World world, Vector2 releaseDesign)
    {
        var paths = _through.Select(o => NameOf(world, o)).ToList();
        if (paths.Count == 1) Add(_held > HoldSeconds ? $"hold {paths[0]} {Number(_held)}" : $"tap {paths[0]}");
        else if (paths.Count > 1) Add("swipe-over " + string.Join(' ', paths));
        else if (Vector2.Distance(_pressDesign, releaseDesign) < 1) Add($"tap-at {Number(_pressDesign.X)} {Number(_pressDesign.Y)}");
        else Add($"swipe {Number(_pressDesign.X)} {Number(_pressDesign.Y)} {Number(releaseDesign.X)} {Number(releaseDesign.Y)} {Number(_held)}");
        _through.Clear();
    }

    private void Add(string line)
    {
        // A press's own frames are part of its step, so the pause before it is what the person waited.
        if (_idle >= PlayContext.FrameSeconds * 1.5) _lines.Add("wait " + Number(_idle));
        _idle = 0;
        _lines.Add(line);
    }

    /// <summary>The shortest end of the object's path that names it alone; the whole path if none does.</summary>
    internal static string NameOf(World world, SceneObject target)
    {
        var steps = new List<string>();
        for (var node = target; node is not null; node = node.Parent) steps.Insert(0, node.Name);
        for (var take = 1; take <= steps.Count; take++)
        {
            var path = string.Join('/', steps.Skip(steps.Count - take));
            if (ReferenceEquals(ObjectLocator.Locate(world, path).Single, target)) return path;
        }
        return "/" + string.Join('/', steps);
    }

    private static string Number(double value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    private static string Escape(string text) => text.Replace("\\", "\\\\").Replace("\"", "\\\"").Replace("\n", "\\n");
}
