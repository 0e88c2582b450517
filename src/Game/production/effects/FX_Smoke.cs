namespace Bakery.Game.Production.Effects;

/// <summary>A smoke burst of interface images, on popups and screens.</summary>
public sealed class FX_Smoke : SmokeBurst;
