namespace Bakery.Game.Framework;

/// <summary>
/// The payload as read back: pools and records may be null in a file written by hand or damaged, so they
/// are read loosely and rebuilt into the model's own pools.
/// </summary>
internal sealed class XPlayerPrefsPayload
{
    public Dictionary<string, UString?>? strPool;
    public Dictionary<string, UFloat?>? floatPool;
    public Dictionary<string, UInteger?>? intPool;
    public Dictionary<string, UBoolean?>? boolPool;
    public Dictionary<string, UVector2?>? vector2Pool;
    public Dictionary<string, UVector3?>? vector3Pool;
}
