namespace Zorvik;

/// <summary>Like <see cref="SingletonComponent{T}"/>, but an object that it creates outlives scene loads.</summary>
public abstract class PersistentSingletonComponent<T> : Component where T : Component, new()
{
    public static T Instance => SingletonSlot<T>.Current.Cached is var cached && cached.Exists()
        ? cached
        : SingletonSlot<T>.Current.FindOrCreate(() => new T(), keepAlive: true);

    public static bool IsInstanceValid() => SingletonSlot<T>.Current.Cached.Exists();

    public void Reset() => Object.Name = typeof(T).Name;
}
