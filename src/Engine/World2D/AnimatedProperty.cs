namespace Bakery.Engine.World2D;

/// <summary>What a property key of an animation state moves: local transform values, or a sprite's alpha.</summary>
public enum AnimatedProperty { PositionX, PositionY, ScaleX, ScaleY, Angle, Alpha }
