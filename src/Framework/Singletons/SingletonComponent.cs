namespace Zorvik;

/// <summary>The base of managers and services: found in the loaded scenes, or created on first use.</summary>
public abstract class SingletonComponent<T> : Component where T : Component, new()
{
    public static T Instance => SingletonSlot<T>.Current.Cached is var cached && cached.Exists()
        ? cached
        : FindOrCreate();

    public static T instance => Instance;

    /// <summary>Looks the component up afresh, or without <paramref name="autoNew"/> gives what is cached.</summary>
    public static T? GetInstance(bool autoNew) => autoNew ? FindOrCreate() : SingletonSlot<T>.Current.Cached;

    /// <summary>Whether a live component is cached. Never looks one up.</summary>
    public static bool IsInstanceValid() => SingletonSlot<T>.Current.Cached.Exists();

    public void Reset() => Object.Name = typeof(T).Name;

    private static T FindOrCreate() => SingletonSlot<T>.Current.FindOrCreate(() => new T(), keepAlive: false);
}
