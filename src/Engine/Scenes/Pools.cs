namespace Whirran.Engine.Scenes;

/// <summary>
/// Named stocks of reusable objects that outlive scenes. An object is free while it is inactive and directly under
/// <see cref="Root"/>; one that was lent into a scene is destroyed with that scene, and then forgotten.
/// </summary>
public static class Pools
{
    public static Transform Root => Store.Free;

    private static PoolStore Store => Runtime.State<PoolStore>();

    /// <summary>Opens a pool with that many objects ready; it grows as needed. A name keeps its first pool.</summary>
    public static void Define(string name, Template template, int size = 0)
    {
        var pool = new Pool(name, template);
        if (!Store.ByName.TryAdd(name, pool))
            return;

        for (int i = 0; i < size; i++)
            pool.Grow();
    }

    public static bool Has(string name) => Store.ByName.ContainsKey(name);

    /// <summary>Lends an object, or nothing for an unknown name.</summary>
    public static SceneObject? Take(string name, bool activate = false)
    {
        if (Stage.IsTearingDown || !Store.ByName.TryGetValue(name, out var pool))
            return null;

        var taken = pool.FindFree() ?? pool.Grow();
        taken.Transform.SetParent(Store.Lent, keepWorldPose: false);
        taken.SetActive(activate);
        return taken;
    }

    /// <summary>Lends an object, placed under the parent at a world position and then activated.</summary>
    public static SceneObject? Place(string name, Transform? parent, Vector3 position)
    {
        if (Take(name) is not { } taken)
            return null;

        if (parent != null)
            taken.Transform.SetParent(parent, keepWorldPose: false);
        taken.Transform.Position = position;
        taken.SetActive(true);
        return taken;
    }

    /// <summary>Lends an object, activated as a child that sits exactly on its parent.</summary>
    public static SceneObject? Attach(string name, Transform parent)
    {
        if (Take(name) is not { } taken)
            return null;

        taken.Transform.SetParent(parent, keepWorldPose: false);
        taken.At(Vector3.Zero).Turned().Scaled(1).SetActive(true);
        return taken;
    }

    /// <summary>Harmless for an object that is null, destroyed or already back.</summary>
    public static void Return(SceneObject? lent)
    {
        if (!lent.Exists() || Runtime.Current.IsTearingDown)
            return;

        lent.SetActive(false);
        lent.Transform.SetParent(Root, keepWorldPose: false);
    }

    public static void ReturnAll()
    {
        foreach (var member in Store.ByName.Values.SelectMany(pool => pool.Members).ToList())
            Return(member);
    }

    private sealed class PoolStore
    {
        public OrderedDictionary<string, Pool> ByName { get; } = [];

        public Transform Free { get; } = KeptAlive("Pools");

        // Keeps a lent object from counting as free before its borrower has found it a parent.
        public Transform Lent { get; } = KeptAlive("Lent");

        private static Transform KeptAlive(string name)
        {
            var holder = new SceneObject(name);
            Stage.KeepAlive(holder);
            return holder.Transform;
        }
    }
}
