namespace com.vantro.tnaddiction.services;

/// <summary>Hears the notice texts a server answer carries.</summary>
public interface ISrvMessageListener
{
    void onUpdate(Dictionary<string, string> messages);
}
