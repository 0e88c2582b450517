using Bakery.Engine.Objects;
using Bakery.Engine.Scenes;

namespace com.vantro.tnaddiction.utils;

/// <summary>
/// Updates the kit's timers once a frame. Timers registered during a frame join at the next one, and the
/// frame walks a copy of the list, so a callback that registers or cancels every timer cannot break the walk.
/// </summary>
public sealed class TimerManager : Component
{
    private List<Timer> _timers = [];
    private List<Timer> _timersToAdd = [];
    private Timer[] _walk = [];

    internal void RegisterTimer(Timer timer) => _timersToAdd.Add(timer);

    public int Count => _timers.Count;

    public void CancelAllTimers()
    {
        foreach (var timer in _timers) timer.Cancel();
        _timers = [];
        _timersToAdd = [];
    }

    public void PauseAllTimers()
    {
        foreach (var timer in _timers) timer.Pause();
    }

    public void ResumeAllTimers()
    {
        foreach (var timer in _timers) timer.Resume();
    }

    protected override void Created() => World.Scenes.Unloaded += OnSceneUnloaded;

    protected override void Destroyed() => World.Scenes.Unloaded -= OnSceneUnloaded;

    protected override void Frame()
    {
        if (_timersToAdd.Count > 0)
        {
            _timers.AddRange(_timersToAdd);
            _timersToAdd.Clear();
        }
        var count = _timers.Count;
        if (_walk.Length < count) _walk = new Timer[Math.Max(count, _walk.Length * 2)];
        _timers.CopyTo(_walk);
        for (var i = 0; i < count; i++) _walk[i].Update();
        Array.Clear(_walk, 0, count);
        _timers.RemoveAll(t => t.isDone);
    }

    private void OnSceneUnloaded(Scene scene)
    {
        var kept = new List<Timer>(_timers.Count);
        foreach (var timer in _timers)
        {
            if (timer.IsBinded && timer.bindedObject is not { IsAlive: true }) timer.Cancel();
            if (!timer.isDone) kept.Add(timer);
        }
        _timers = kept;
    }
}
