namespace Zorvik;

/// <summary>A singleton that a scene must bring: the first to wake is kept, and later ones are destroyed.</summary>
public abstract class FirstComeSingleton<T> : Component where T : Component
{
    /// <summary>Never creates: null when no loaded scene holds one.</summary>
    public static T instance => SingletonSlot<T>.Current.Find()!;

    public static T Instance => instance;

    protected override void OnWake()
    {
        var slot = SingletonSlot<T>.Current;
        if (!slot.Cached.Exists() || ReferenceEquals(slot.Cached, this))
        {
            slot.Cached = this as T;
            Stage.KeepAlive(Object);
        }
        else
        {
            Object.Destroy();
        }

        Stage.SceneLoaded += OnEventLevelWasLoaded;
    }

    protected override void OnDestroy() => Stage.SceneLoaded -= OnEventLevelWasLoaded;

    protected virtual void OnEventLevelWasLoaded(Scene scene, SceneLoadMode mode)
    {
        foreach (var found in Stage.FindAll<T>())
        {
            if (found != SingletonSlot<T>.Current.Cached)
                found.Object.DestroyNow();
        }
    }
}
