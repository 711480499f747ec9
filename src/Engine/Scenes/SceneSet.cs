/*
 * Holds scene loads and delayed destructions until LoadNext and DestroyDoomed are called. A load
 * builds the roots by name, adopts and marks them all, then announces them and raises Loaded. A
 * replacing load first destroys the active and added scenes, while the kept-alive scene stays
 * until UnloadEverything.
 */
namespace Whirran.Engine.Scenes;

/// <summary>The launch's known, loaded and requested scenes, behind <see cref="Stage"/>.</summary>
internal sealed class SceneSet
{
    private readonly Queue<SceneLoad> requests = new();
    private readonly List<SceneObject> doomed = [];
    private readonly List<Scene> added = [];

    public event Action<Scene, SceneLoadMode>? Loaded;

    public Dictionary<string, Func<IEnumerable<SceneObject>>> Builders { get; } = [];

    public Scene KeptAlive { get; } = new("Kept alive");

    public Scene Active { get; private set; } = new("");

    /// <summary>True while a scene is being taken down.</summary>
    public bool IsUnloading { get; private set; }

    /// <summary>
    /// The later Prepend comes out in front: kept-alive roots, then the active scene's, then added
    /// scenes in load order. Stage.Find relies on this.
    /// </summary>
    public IEnumerable<SceneObject> Roots => added.Prepend(Active).Prepend(KeptAlive).SelectMany(scene => scene.Roots);

    public SceneLoad Request(SceneLoad load)
    {
        requests.Enqueue(load);
        return load;
    }

    public void Doom(SceneObject target) => doomed.Add(target);

    public void DestroyDoomed()
    {
        // The count is read anew each pass, so an object doomed by a callback meanwhile is
        // destroyed in the same call.
        for (int i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
    }

    public void LoadNext()
    {
        if (!requests.TryDequeue(out var request))
            return;

        Guard.Run(Load, request);
        request.IsDone = true;
    }

    public void UnloadEverything()
    {
        UnloadScenes();
        KeptAlive.Unload();
    }

    private void Load(SceneLoad request)
    {
        // Looked up before anything is unloaded, so an unknown name leaves the loaded scenes as
        // they are.
        if (!Builders.TryGetValue(request.Name, out var build))
        {
            Log.Fault($"There is no scene called \"{request.Name}\".");
            return;
        }

        var scene = new Scene(request.Name);
        if (request.Mode == SceneLoadMode.Replace)
        {
            UnloadScenes();
            Active = scene;
        }
        else
        {
            added.Add(scene);
        }

        // The whole scene can be found before any of it wakes.
        var roots = build().ToList();
        foreach (var root in roots)
        {
            scene.Adopt(root);
            root.MarkActivity();
        }

        // Walks the built list, not scene.Roots, which a callback may change by destroying or
        // moving a root.
        foreach (var root in roots)
            root.AnnounceActivity();
        foreach (var handler in Delegate.EnumerateInvocationList(Loaded))
            Guard.Run(() => handler(scene, request.Mode));
    }

    private void UnloadScenes()
    {
        IsUnloading = true;
        Active.Unload();
        foreach (var scene in added)
            scene.Unload();
        added.Clear();
        IsUnloading = false;
    }
}
