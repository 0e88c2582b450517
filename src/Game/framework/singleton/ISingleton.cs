namespace Bakery.Game.Framework;

/// <summary>A service the singleton factory makes: it gets one call after it is made.</summary>
public interface ISingleton
{
    void OnSingletonInit();
}
