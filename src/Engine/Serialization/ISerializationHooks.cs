namespace Bakery.Engine.Serialization;

/// <summary>Steps the serialiser runs on an object just before writing it and just after reading it.</summary>
public interface ISerializationHooks
{
    void BeforeWrite();
    void AfterRead();
}
