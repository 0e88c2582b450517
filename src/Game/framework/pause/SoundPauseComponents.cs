using Bakery.Engine.Audio;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;

namespace Bakery.Game.Framework;

/// <summary>Holds its sources still during the global pause (pitch 0) and lets them go on after it (pitch 1).</summary>
public sealed class SoundPauseComponents : Component
{
    /// <summary>The sources to silence, set by the scene; may be empty, absent or hold gaps.</summary>
    public SoundSource?[]? CAudiosources;

    public void RegisterEvents()
    {
        var bus = GameEventMgr.Instance;
        bus.Subscribe(TGlobalEvents.PAUSE_GAME, SEND_GAME_PAUSE, TEventLayer.LayerEnum.AUDIO_EVT);
        bus.Subscribe(TGlobalEvents.LIVE_GAME, SEND_GAME_LIVE, TEventLayer.LayerEnum.AUDIO_EVT);
    }

    public void UnRegisterEvents()
    {
        var bus = GameEventMgr.Instance;
        bus.Unsubscribe(TGlobalEvents.PAUSE_GAME, SEND_GAME_PAUSE, TEventLayer.LayerEnum.AUDIO_EVT);
        bus.Unsubscribe(TGlobalEvents.LIVE_GAME, SEND_GAME_LIVE, TEventLayer.LayerEnum.AUDIO_EVT);
    }

    public void PauseSound() => SetPitch(0f);

    /// <summary>Pitch 1, not the pitch a source had before the pause.</summary>
    public void RevertSound() => SetPitch(1f);

    public void SEND_GAME_PAUSE(int key, object?[] param)
    {
        EngineLog.Warning("SoundPauseEvents::SEND_GAME_PAUSE");
        PauseSound();
    }

    public void SEND_GAME_LIVE(int key, object?[] param)
    {
        EngineLog.Warning("SoundPauseEvents::SEND_GAME_LIVE");
        RevertSound();
    }

    protected override void Created() => RegisterEvents();

    protected override void Destroyed() => UnRegisterEvents();

    private void SetPitch(float pitch)
    {
        if (CAudiosources is null) return;
        foreach (var source in CAudiosources)
        {
            if (source is not null) source.Pitch = pitch;
        }
    }
}
