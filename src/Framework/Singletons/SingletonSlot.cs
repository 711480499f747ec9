namespace Zorvik;

/// <summary>The launch's cached <typeparamref name="T"/>, and the ways to fill the cache.</summary>
internal sealed class SingletonSlot<T> where T : Component
{
    public static SingletonSlot<T> Current => Runtime.State<SingletonSlot<T>>();

    /// <summary>Stays set after the component is destroyed.</summary>
    public T? Cached { get; set; }

    public T? Find() => Cached.Exists() ? Cached : Cached = Stage.Find<T>();

    public T FindOrCreate(Func<T> create, bool keepAlive)
    {
        // Components still call one another while they are taken down; they get one that is in no scene.
        if (Stage.IsTearingDown)
            return Cached ?? new SceneObject(typeof(T).Name).Add(create());

        if (Stage.Find<T>() is { } found)
            return Cached = found;

        // Cached before it wakes, so that its own wake step may ask for it.
        var owner = new SceneObject($"[@{typeof(T).Name}]");
        var created = Cached = owner.Add(create());
        if (keepAlive)
            Stage.KeepAlive(owner);
        else
            Stage.Add(owner);
        return created;
    }
}
