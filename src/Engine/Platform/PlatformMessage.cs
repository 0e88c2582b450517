namespace Bakery.Engine.Platform;

/// <summary>A text answer from native code, addressed to a receiver by name and to one of its handlers.</summary>
public readonly record struct PlatformMessage(string Receiver, string Method, string Text);
