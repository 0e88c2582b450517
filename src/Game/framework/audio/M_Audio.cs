using System.Collections;
using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Engine.Scheduling;
using Bakery.Engine.Tweening;
using Bakery.Game.Data;

namespace Bakery.Game.Framework.Audio;

/// <summary>
/// The one audio manager: music, sound effects and voice on its children "BGM", "SE" and "Voice".
/// The first one made stays across scenes; a later copy removes its own object. Fades run on game time.
/// </summary>
public sealed class M_Audio : Component
{
    public const float SwitchFade = 0.3f;
    public const float StartFade = 1.5f;
    public const float DownFade = 0.5f;
    public const float DownLevel = 0.2f;

    private SoundSystem? _ownSystem;
    private FloatTween? _fade;

    public static M_Audio? instance { get; private set; }

    /// <summary>Set by the scene; a manager without one plays into silence.</summary>
    public SoundSystem? Sound { get; set; }

    public SoundSource? asBGM { get; private set; }
    public SoundSource? asSE { get; private set; }
    public SoundSource? asVoice { get; private set; }

    /// <summary>The name last passed to <see cref="ChangeBGM"/>; none at first.</summary>
    public string? sNowBGM { get; private set; }

    /// <summary>The stored music level as a channel volume; a level outside 0..10 from an old or imported save is held inside.</summary>
    public static float D_VolumeBGM
    {
        get => StoredLevel("BGM");
        set => StoreLevel("BGM", value);
    }

    public static float D_VolumeSE
    {
        get => StoredLevel("SE");
        set => StoreLevel("SE", value);
    }

    public static float D_VolumeVoice
    {
        get => StoredLevel("Voice");
        set => StoreLevel("Voice", value);
    }

    protected override void Created()
    {
        if (!KeepFirst.Claim(this, instance)) return;
        instance = this;
        var system = Sound ??= _ownSystem = new SoundSystem();
        asBGM = SourceOf("BGM", system);
        asSE = SourceOf("SE", system);
        asVoice = SourceOf("Voice", system);
    }

    protected override void FirstFrame() => asBGM?.Stop();

    /// <summary>Feeds music streams on real time, so a paused game keeps its music going.</summary>
    protected override void Frame() => Sound?.Update(World.Clock.RealDelta);

    protected override void Destroyed()
    {
        if (instance == this) instance = null;
        if (Sound is not null)
        {
            foreach (var source in new[] { asBGM, asSE, asVoice })
            {
                if (source is not null) Sound.Remove(source);
            }
        }
        _ownSystem?.Dispose();
    }

    /// <summary>Switches the music with a fade; nothing when the name is the one last switched to.</summary>
    public void ChangeBGM(string str)
    {
        if (str == sNowBGM) return;
        sNowBGM = str;
        StartRoutine(ChangeSystemBGM(str));
    }

    /// <summary>The player's own choice of music: switches to it and remembers it, leaving <see cref="sNowBGM"/> alone.</summary>
    public void Entry(string str)
    {
        StartRoutine(ChangeSystemBGM(str));
        DB.D_BGM = str;
    }

    /// <summary>Plays the remembered music, fading in from the current volume.</summary>
    public void StartBGM()
    {
        if (asBGM is null) return;
        asBGM.Clip = AudioResources.Music(DB.D_BGM);
        asBGM.Play();
        FadeBGM(D_VolumeBGM, StartFade);
    }

    /// <summary>Lowers the music under a panel (true) or brings it back to the stored level (false).</summary>
    public void DownBGM(bool b)
    {
        if (!b)
        {
            FadeBGM(D_VolumeBGM, DownFade);
            return;
        }
        if (D_VolumeBGM <= DownLevel) return;
        FadeBGM(DownLevel, DownFade);
    }

    public void StopBGM()
    {
        if (asBGM is null) return;
        _fade?.Kill();
        asBGM.Stop();
        asBGM.Volume = 0;
    }

    public void MuteBGM(bool b)
    {
        if (asBGM is not null) asBGM.Mute = b;
    }

    public void VolumeBGM(float f)
    {
        if (asBGM is not null) asBGM.Volume = f;
    }

    public void PlaySE(SoundClip? ac) => asSE?.PlayOneShot(ac);

    public void StopSE() => asSE?.Stop();

    public void VolumeSE(float f)
    {
        if (asSE is not null) asSE.Volume = f;
    }

    public void PlayVoice(SoundClip? ac) => asVoice?.PlayOneShot(ac);

    public void VolumeVoice(float f)
    {
        if (asVoice is not null) asVoice.Volume = f;
    }

    /// <summary>Each switch sets its own clip at its 0.3 s point, so of two quick switches the later one plays.</summary>
    private IEnumerator ChangeSystemBGM(string name)
    {
        FadeBGM(0, SwitchFade);
        yield return Wait.Seconds(SwitchFade);
        if (asBGM is null) yield break;
        asBGM.Clip = AudioResources.Music(name);
        asBGM.Play();
        FadeBGM(D_VolumeBGM, SwitchFade);
    }

    /// <summary>A new fade takes over from a running one, so two fades never pull the volume both ways.</summary>
    private void FadeBGM(float target, float seconds)
    {
        if (asBGM is null) return;
        _fade?.Kill();
        var source = asBGM;
        _fade = World.Tweens.To(this, () => source.Volume, v => source.Volume = v, target, seconds);
    }

    private SoundSource? SourceOf(string child, SoundSystem system)
    {
        var channel = Object.FindChild(child)?.Get<SoundChannel>();
        if (channel is null) return null;
        var source = system.CreateSource();
        source.Loop = channel.Loop;
        channel.Source = source;
        return source;
    }

    private static float StoredLevel(string key) => BGM.Level(DB.Val(DB.D_Volume, key));

    private static void StoreLevel(string key, float value) =>
        DB.D_Volume = DB.Val(DB.D_Volume, key, (int)MathF.Round(value * 10));
}
