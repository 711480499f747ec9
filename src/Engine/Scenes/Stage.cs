namespace Whirran.Engine.Scenes;

/// <summary>Everything that is loaded: loads scenes, brings objects to life and finds them.</summary>
public static class Stage
{
    /// <summary>Raised once a scene's objects have woken, before they start.</summary>
    public static event Action<Scene, SceneLoadMode> SceneLoaded
    {
        add => Scenes.Loaded += value;
        remove => Scenes.Loaded -= value;
    }

    /// <summary>The scene of the last replacing load; new root objects go here.</summary>
    public static Scene ActiveScene => Scenes.Active;

    /// <summary>While true, objects are being destroyed wholesale and nothing should be created on demand.</summary>
    public static bool IsTearingDown => Runtime.Current.IsTearingDown || Scenes.IsUnloading;

    public static IEnumerable<SceneObject> Roots => Scenes.Roots;

    private static SceneSet Scenes => Runtime.Current.Scenes;

    /// <summary>Makes a scene loadable by name; the function builds its root objects afresh for each load.</summary>
    public static void Define(string name, Func<IEnumerable<SceneObject>> build) => Scenes.Builders[name] = build;

    public static SceneLoad Load(string name, SceneLoadMode mode = SceneLoadMode.Replace) =>
        Scenes.Request(new SceneLoad(name, mode));

    /// <summary>Brings a tree to life under the parent, or as a root of the active scene.</summary>
    public static SceneObject Add(SceneObject tree, Transform? parent = null)
    {
        if (parent != null)
        {
            tree.Transform.SetParent(parent, keepWorldPose: false);
        }
        else
        {
            Scenes.Active.Adopt(tree);
            tree.RefreshActivity();
        }

        return tree;
    }

    public static SceneObject Spawn(Template template, Transform? parent = null) => Add(template(), parent);

    /// <summary>Lets a root object, and all under it, outlive scene loads. A child lives as its root does.</summary>
    public static void KeepAlive(SceneObject root)
    {
        if (root.Transform.Parent != null || root.IsDestroyed)
            return;

        Scenes.KeptAlive.Adopt(root);
        root.RefreshActivity();
    }

    /// <summary>The first such component on an active object, kept-alive objects first.</summary>
    public static T? Find<T>() where T : class =>
        ActiveRoots().Select(root => root.GetInChildren<T>()).FirstOrDefault(found => found != null);

    public static List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        foreach (var root in ActiveRoots())
            root.GetAllInChildren(into: found);
        return found;
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => ActiveObjects().FirstOrDefault(found => found.Name == name);

    private static IEnumerable<SceneObject> ActiveObjects() => ActiveRoots()
        .SelectMany(root => root.Transform.Descendants().Prepend(root.Transform))
        .Select(transform => transform.Object)
        .Where(found => found.IsActiveInScene);

    private static IEnumerable<SceneObject> ActiveRoots() => Roots.Where(root => root.IsActiveInScene);
}
