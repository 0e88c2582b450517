namespace Bakery.Game.Framework;

/// <summary>A bus listener: gets the map key (layer × 65536 + key) and the sender's parameters.</summary>
public delegate void OnEvent(int key, object?[] param);
