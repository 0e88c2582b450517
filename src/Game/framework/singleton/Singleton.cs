namespace Bakery.Game.Framework;

/// <summary>
/// A plain object made once on first use through its non-public parameterless constructor.
/// <see cref="Instance"/> may be read from any thread: the creation runs under one lock per closed type.
/// </summary>
public abstract class Singleton<T> : ISingleton where T : Singleton<T>
{
    private static readonly object mLock = new();
    private static T? mInstance;

    // Only the thread holding the lock reads it, so it needs no lock of its own.
    private static bool mCreating;

    public static T Instance
    {
        get
        {
            lock (mLock)
            {
                if (mInstance is not null) return mInstance;
                // The monitor lets the creating thread in again, so a read from OnSingletonInit would
                // otherwise make instances until the stack overflows.
                if (mCreating)
                    throw new InvalidOperationException(
                        $"{typeof(T).FullName}.Instance was read while it was being created.");
                mCreating = true;
                try
                {
                    mInstance = SingletonCreator.CreateSingleton<T>();
                }
                finally
                {
                    mCreating = false;
                }
                return mInstance;
            }
        }
    }

    public virtual void OnSingletonInit() { }

    /// <summary>Forgets the instance; the next <see cref="Instance"/> makes a new one.</summary>
    public void Dispose()
    {
        lock (mLock) mInstance = null;
    }
}
