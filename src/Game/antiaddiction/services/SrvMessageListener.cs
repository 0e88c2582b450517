/*
 * Passes notice texts on to the callback given at construction; with a null callback the update is
 * dropped.
 */
namespace com.vantro.tnaddiction.services;

/// <summary>A notice listener over an optional callback.</summary>
public sealed class SrvMessageListener(Action<Dictionary<string, string>>? onUpdate) : ISrvMessageListener
{
    public readonly Action<Dictionary<string, string>>? m_onUpdate = onUpdate;

    public void onUpdate(Dictionary<string, string> messages) => m_onUpdate?.Invoke(messages);
}
