using Bakery.Engine.Diagnostics;

namespace Bakery.Game.Framework;

/// <summary>
/// The framework's event bus: listeners subscribe to a key within a layer, and a send calls them at once, in
/// the order they subscribed. Keys run from 0 to 65535 so that no key reaches into the next layer's block.
/// Main thread only.
/// </summary>
public sealed partial class GameEventMgr : Singleton<GameEventMgr>
{
    private const int InitialCapacity = 50;

    private Dictionary<int, ListenerWrap> mAllListenerMap = new(InitialCapacity);

    private GameEventMgr() { }

    /// <summary>Adds the listener to the key's list; false with a warning for a bad key or a listener already there.</summary>
    public bool Subscribe<TKey>(TKey key, OnEvent listener, TEventLayer.LayerEnum layer) where TKey : struct, IConvertible
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (!TryMapKey(key, layer, out var mapKey)) return false;
        if (!mAllListenerMap.TryGetValue(mapKey, out var wrap))
        {
            wrap = new ListenerWrap();
            mAllListenerMap.Add(mapKey, wrap);
        }
        if (wrap.Add(listener)) return true;
        EngineLog.Warning("Already Register Same Event:" + key);
        return false;
    }

    public void Unsubscribe<TKey>(TKey key, OnEvent listener, TEventLayer.LayerEnum layer) where TKey : struct, IConvertible
    {
        if (!IsInRange(key, out var value)) return;
        if (mAllListenerMap.TryGetValue(MapKey(value, layer), out var wrap)) wrap.Remove(listener);
    }

    /// <summary>
    /// Calls the key's listeners with the map key and <paramref name="param"/>. True when the key has a list,
    /// even one emptied by unsubscribing. A listener's error stops the send and reaches the sender.
    /// </summary>
    public bool Send<TKey>(TKey key, TEventLayer.LayerEnum layer, params object?[] param) where TKey : struct, IConvertible
    {
        if (!TryMapKey(key, layer, out var mapKey)) return false;
        return mAllListenerMap.TryGetValue(mapKey, out var wrap) && wrap.Fire(mapKey, param ?? []);
    }

    /// <summary>Removes every list of the layer.</summary>
    public void CleanUp(TEventLayer.LayerEnum layer)
    {
        var first = MapKey(0, layer);
        var last = MapKey(TEventLayer.maxEventCount - 1, layer);
        var keys = new List<int>();
        foreach (var mapKey in mAllListenerMap.Keys)
        {
            if (mapKey >= first && mapKey <= last) keys.Add(mapKey);
        }
        foreach (var mapKey in keys) mAllListenerMap.Remove(mapKey);
    }

    public void CleanUpAll() => mAllListenerMap = new Dictionary<int, ListenerWrap>(InitialCapacity);

    public void InitModule() { }

    private static bool TryMapKey<TKey>(TKey key, TEventLayer.LayerEnum layer, out int mapKey) where TKey : struct, IConvertible
    {
        if (IsInRange(key, out var value))
        {
            mapKey = MapKey(value, layer);
            return true;
        }
        EngineLog.Warning("键值超出TEventLayer的极限范围:" + key);
        mapKey = 0;
        return false;
    }

    private static bool IsInRange<TKey>(TKey key, out int value) where TKey : struct, IConvertible
    {
        long wide;
        try
        {
            wide = key.ToInt64(null);
        }
        catch (Exception e) when (e is OverflowException or InvalidCastException)
        {
            value = 0;
            return false;
        }
        var inRange = wide is >= 0 and < TEventLayer.maxEventCount;
        value = inRange ? (int)wide : 0;
        return inRange;
    }

    private static int MapKey(int key, TEventLayer.LayerEnum layer) => (int)layer * TEventLayer.maxEventCount + key;
}
