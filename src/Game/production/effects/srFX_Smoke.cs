namespace Bakery.Game.Production.Effects;

/// <summary>A smoke burst of world sprites, in the kitchen's world.</summary>
public sealed class srFX_Smoke : SmokeBurst;
