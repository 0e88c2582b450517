using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;

namespace Bakery.Game.Framework;

/// <summary>
/// A component service: the active one of the current world's scenes, else one made on an object kept
/// across scene loads. Main thread only. A subclass that overrides <see cref="Destroyed"/> calls this one too.
/// </summary>
public abstract class SingletonMono<T> : Component, ISingleton where T : SingletonMono<T>, new()
{
    private static T? mInstance;

    public static T Instance
    {
        get
        {
            var world = World.Current
                ?? throw new InvalidOperationException($"{typeof(T).Name}.Instance needs a current world.");
            // An instance of a world that is no longer current counts as gone, like a destroyed one.
            if (mInstance is null || !mInstance.IsAlive || mInstance.World != world)
                mInstance = SingletonCreator.CreateSingletonMono<T>(world);
            return mInstance;
        }
    }

    public virtual void OnSingletonInit() { }

    protected override void Destroyed()
    {
        if (ReferenceEquals(mInstance, this)) mInstance = null;
    }
}
