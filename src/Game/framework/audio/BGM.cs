namespace Bakery.Game.Framework.Audio;

/// <summary>Background music by name, through the live audio manager; nothing happens while there is none.</summary>
public static class BGM
{
    public static void StartBGM() => M_Audio.instance?.StartBGM();

    public static void Change(string s) => M_Audio.instance?.ChangeBGM(s);

    public static void Entry(string s) => M_Audio.instance?.Entry(s);

    public static void Down(bool b) => M_Audio.instance?.DownBGM(b);

    public static void Stop() => M_Audio.instance?.StopBGM();

    public static void Mute(bool b) => M_Audio.instance?.MuteBGM(b);

    public static void Volume(float f) => M_Audio.instance?.VolumeBGM(f);

    /// <summary>A stored level 0..10; levels outside are held inside, as a channel has no volume above full.</summary>
    public static void Volume(int i) => M_Audio.instance?.VolumeBGM(Level(i));

    internal static float Level(int i) => Math.Clamp(i, 0, 10) / 10f;
}
