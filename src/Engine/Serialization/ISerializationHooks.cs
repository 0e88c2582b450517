namespace Bakery.Engine.Serialization;

/// <summary>
/// Steps a persisted object runs around serialisation, for state that is kept in another shape
/// than the fields it persists (a map carried as two lists, say).
/// </summary>
public interface ISerializationHooks
{
    /// <summary>Runs just before the object's fields are written.</summary>
    void BeforeWrite();

    /// <summary>Runs just after the object's fields were filled from text.</summary>
    void AfterRead();
}
