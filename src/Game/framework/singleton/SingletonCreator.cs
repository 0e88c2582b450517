using System.Reflection;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;

namespace Bakery.Game.Framework;

/// <summary>Makes the instances of both kinds of singleton.</summary>
public static class SingletonCreator
{
    /// <summary>A new <typeparamref name="T"/> through its non-public parameterless constructor, initialised.</summary>
    public static T CreateSingleton<T>() where T : class, ISingleton
    {
        var constructor = Array.Find(
            typeof(T).GetConstructors(BindingFlags.Instance | BindingFlags.NonPublic),
            c => c.GetParameters().Length == 0)
            ?? throw new InvalidOperationException("Non-public ctor() not found! in " + typeof(T).FullName);
        var instance = (T)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null);
        instance.OnSingletonInit();
        return instance;
    }

    /// <summary>
    /// The first active <typeparamref name="T"/> of the world's scenes, as it is; else a new one on an object
    /// "[Singleton]" + the type name in the kept layer, initialised.
    /// </summary>
    public static T CreateSingletonMono<T>(World world) where T : Component, ISingleton, new()
    {
        var found = world.FindFirst<T>();
        if (found is not null) return found;
        var holder = new SceneObject(world.Scenes.KeptLayer, "[Singleton]" + typeof(T).Name);
        var instance = holder.Add<T>();
        instance.OnSingletonInit();
        return instance;
    }
}
