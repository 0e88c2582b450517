namespace Bakery.Game.Framework;

/// <summary>What one time request got: the server's transmit time (UTC), or why there is none.</summary>
internal sealed record NtpReply(DateTime? TransmitUtc, string Problem);
