namespace Bakery.Game.Data;

/// <summary>A stored entry that does not decode as the type its key holds.</summary>
internal sealed class SaveFormatException(string message) : Exception(message);
