namespace Bakery.Engine.Tweening;

/// <summary>One component of a vector, for tweens that move along a single axis.</summary>
public enum Axis { X, Y, Z }
