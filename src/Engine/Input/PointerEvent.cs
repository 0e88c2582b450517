using System.Numerics;

namespace Bakery.Engine.Input;

/// <summary>What a receiver learns of the pointer: where it is (screen pixels) and where it went down.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, bool IsHeld);
