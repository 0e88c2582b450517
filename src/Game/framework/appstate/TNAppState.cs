using Bakery.Engine.Diagnostics;

namespace Bakery.Game.Framework;

/// <summary>
/// Turns the app's focus changes while paused into the bus events <see cref="TGlobalEvents.APP_ISBACKGROUND"/>
/// and <see cref="TGlobalEvents.APP_ISFOCUS"/>, and runs the callbacks bound by name to those two moments.
/// A focus change without a pause (a system dialog over the game) sends nothing.
/// </summary>
public sealed class TNAppState : SingletonMono<TNAppState>
{
    private readonly Dictionary<string, Action> OnGameInBackgroudEvents = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Action> OnGameIsFocusedEvents = new(StringComparer.Ordinal);

    public bool isPause { get; private set; }
    public bool isFocus { get; private set; }

    /// <summary>Does nothing: reading <c>Instance</c> to call it is what makes the tracker.</summary>
    public void Initialize() { }

    /// <summary>Runs the callback each time the app goes to the background; replaces one bound under the same name.</summary>
    public void BindEvent_OnGameInBackgroud(Action callback, string eventName) =>
        OnGameInBackgroudEvents[eventName] = callback;

    /// <summary>Runs the callback each time the app comes back; replaces one bound under the same name.</summary>
    public void BindEvent_OnGameIsFocused(Action callback, string eventName) =>
        OnGameIsFocusedEvents[eventName] = callback;

    public void UnBindEvent(string eventName)
    {
        OnGameInBackgroudEvents.Remove(eventName);
        OnGameIsFocusedEvents.Remove(eventName);
    }

    public void OnGameInBackgroud(int key, object?[] param)
    {
        EngineLog.Info("[TNAppState]应用切入到了后台");
        RunAll(OnGameInBackgroudEvents);
    }

    public void OnGameIsFocused(int key, object?[] param)
    {
        EngineLog.Info("[TNAppState]应用回到了前台");
        RunAll(OnGameIsFocusedEvents);
    }

    public void RegisterInternalEvents()
    {
        var bus = GameEventMgr.Instance;
        bus.Subscribe(TGlobalEvents.APP_ISBACKGROUND, OnGameInBackgroud, TEventLayer.LayerEnum.KERNEL_EVT);
        bus.Subscribe(TGlobalEvents.APP_ISFOCUS, OnGameIsFocused, TEventLayer.LayerEnum.KERNEL_EVT);
    }

    public void UnRegisterInternalEvents()
    {
        var bus = GameEventMgr.Instance;
        bus.Unsubscribe(TGlobalEvents.APP_ISBACKGROUND, OnGameInBackgroud, TEventLayer.LayerEnum.KERNEL_EVT);
        bus.Unsubscribe(TGlobalEvents.APP_ISFOCUS, OnGameIsFocused, TEventLayer.LayerEnum.KERNEL_EVT);
        OnGameInBackgroudEvents.Clear();
        OnGameIsFocusedEvents.Clear();
    }

    protected override void Created() => RegisterInternalEvents();

    protected override void Destroyed()
    {
        base.Destroyed();
        UnRegisterInternalEvents();
    }

    protected override void AppPaused(bool paused) => isPause = paused;

    protected override void AppFocused(bool focused)
    {
        isFocus = focused;
        if (!isPause) return;
        var key = focused ? TGlobalEvents.APP_ISFOCUS : TGlobalEvents.APP_ISBACKGROUND;
        GameEventMgr.Instance.Send(key, TEventLayer.LayerEnum.KERNEL_EVT);
    }

    // A callback may bind or unbind others: walk the names bound when the moment began, and skip the gone ones.
    private static void RunAll(Dictionary<string, Action> callbacks)
    {
        if (callbacks.Count == 0) return;
        foreach (var name in callbacks.Keys.ToArray())
        {
            if (callbacks.TryGetValue(name, out var callback)) callback();
        }
    }
}
