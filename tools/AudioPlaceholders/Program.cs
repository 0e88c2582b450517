/*
 * Renders the tones from PlaceholderTones and saves each through Write, effects and voices under
 * SE and music loops under BGM. The clip names become file names, and files already there are
 * overwritten.
 */
using Bakery.Tools.AudioPlaceholders;

// Writes the placeholder clips under assets/Audio until real sound design replaces them.
// Usage: dotnet run --project tools/AudioPlaceholders [-- <assets folder>]
var assets = args.Length > 0 ? args[0] : Path.Combine(RepositoryRoot(), "assets");
var audio = Path.Combine(assets, "Audio");

Write("SE/Click", PlaceholderTones.Click());
Write("SE/Speech", PlaceholderTones.Speech());
Write("SE/Count", PlaceholderTones.Count());
Write("SE/Slider", PlaceholderTones.Slider());
Write("SE/Switch", PlaceholderTones.Switch());
Write("SE/Telephone", PlaceholderTones.Ring());
Write("SE/TelephoneAnswer", PlaceholderTones.Answer());
// The index in VoicePitches becomes the file number, Voice_0 to Voice_5 for six pitches, so
// reordering the pitches changes which file holds which voice.
for (var i = 0; i < PlaceholderTones.VoicePitches.Length; i++)
    Write("SE/Voice_" + i, PlaceholderTones.Voice(PlaceholderTones.VoicePitches[i]));
foreach (var (title, notes) in PlaceholderTones.MusicTitles)
    Write("BGM/" + title, PlaceholderTones.Loop(notes));
return 0;

void Write(string name, Wave wave)
{
    var path = Path.Combine(audio, name + ".wav");
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    File.WriteAllBytes(path, wave.ToWavBytes());
    Console.WriteLine($"{path}: {new FileInfo(path).Length} bytes, {wave.Seconds:0.00} s");
}

static string RepositoryRoot()
{
    // Climbs from the current directory to the folder holding Bakery.slnx. Parent is null at the
    // drive's root, which ends the loop and leads to the exception.
    for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Bakery.slnx"))) return dir.FullName;
    throw new InvalidOperationException("Run from inside the repository, or pass the assets folder.");
}
