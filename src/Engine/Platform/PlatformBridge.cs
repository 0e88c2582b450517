using System.Collections.Concurrent;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;

namespace Bakery.Engine.Platform;

/// <summary>
/// The way to native code and back. Calls go to registered <see cref="PlatformClass"/>es by
/// name; answers come back as text messages, from any thread, to a named receiver, and are handed
/// to its handlers on the frame loop by <see cref="Pump"/>.
/// </summary>
/// <remarks>
/// Receivers register each handler by method name. A message naming anything else is logged and
/// dropped: native text never picks which code runs beyond that list.
/// </remarks>
public sealed class PlatformBridge
{
    private readonly Dictionary<string, PlatformClass> _classes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Receiver> _receivers = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<PlatformMessage> _inbox = new();

    public void Register(PlatformClass platformClass) => _classes[platformClass.Name] = platformClass;

    public bool HasClass(string className) => _classes.ContainsKey(className);

    /// <summary>The registered class of that name, so a host can answer one of its methods its own way.</summary>
    public PlatformClass? ClassNamed(string className) => _classes.GetValueOrDefault(className);

    /// <summary>Calls a method of a native class; an unknown class or method logs a warning and gives null.</summary>
    public object? Call(string className, string method, params object?[] args)
    {
        if (!_classes.TryGetValue(className, out var platformClass))
        {
            EngineLog.Warning($"Platform class {className} is not available here; {method} not called.");
            return null;
        }
        if (!platformClass.TryGet(method, out var body))
        {
            EngineLog.Warning($"Platform class {className} has no method {method}.");
            return null;
        }
        return body(args);
    }

    /// <summary>A call whose answer is of type <typeparamref name="T"/>; anything else gives <paramref name="fallback"/>.</summary>
    public T CallOr<T>(string className, string method, T fallback, params object?[] args) =>
        Call(className, method, args) is T value ? value : fallback;

    /// <summary>
    /// Makes <paramref name="receiverName"/> answerable, replacing an earlier receiver of that name.
    /// With an <paramref name="owner"/>, messages stop reaching it once the owner is gone.
    /// </summary>
    public void RegisterReceiver(string receiverName, IReadOnlyDictionary<string, Action<string>> handlers, ILifetime? owner = null) =>
        _receivers[receiverName] = new Receiver(new Dictionary<string, Action<string>>(handlers, StringComparer.Ordinal), owner);

    public void RemoveReceiver(string receiverName) => _receivers.Remove(receiverName);

    /// <summary>Queues a message for the frame loop. Safe from any thread.</summary>
    public void Deliver(string receiverName, string method, string? text) =>
        _inbox.Enqueue(new PlatformMessage(receiverName ?? "", method ?? "", text ?? ""));

    /// <summary>Hands queued messages to their handlers; called once per frame by the frame loop.</summary>
    public void Pump()
    {
        for (var count = _inbox.Count; count > 0 && _inbox.TryDequeue(out var message); count--)
            Dispatch(message);
    }

    /// <summary>Pumps once a frame in the world's main-thread phase, so messages arrive before the frame's components run.</summary>
    public void RunOn(World world) => world.AddHook(FramePhase.MainThreadQueue, _ => Pump());

    private void Dispatch(PlatformMessage message)
    {
        if (!_receivers.TryGetValue(message.Receiver, out var receiver) || receiver.Owner is { IsAlive: false })
        {
            EngineLog.Warning($"No receiver \"{message.Receiver}\" for platform message {message.Method}; dropped.");
            return;
        }
        if (!receiver.Handlers.TryGetValue(message.Method, out var handler))
        {
            EngineLog.Warning($"Receiver \"{message.Receiver}\" has no handler {message.Method}; message dropped.");
            return;
        }
        // Handlers still get an empty text: some answers carry nothing, and dropping one could leave a flow waiting.
        if (message.Text.Length == 0)
            EngineLog.Warning($"Platform message {message.Receiver}.{message.Method} came with an empty text.");
        try { handler(message.Text); }
        catch (Exception e) { EngineLog.Error($"Handler {message.Receiver}.{message.Method} failed: {e}"); }
    }

    private sealed record Receiver(Dictionary<string, Action<string>> Handlers, ILifetime? Owner);
}
