/*
 * Keeps the root list and each root's RootOf in step, so that adopting a root takes it from the
 * scene that listed it before.
 */
namespace Whirran.Engine.Scenes;

/// <summary>A loaded scene: the root objects that are unloaded together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => roots;

    internal void Adopt(SceneObject root)
    {
        root.RootOf?.Release(root);
        root.RootOf = this;
        roots.Add(root);
    }

    internal void Release(SceneObject root)
    {
        roots.Remove(root);
        root.RootOf = null;
    }

    internal void Unload()
    {
        while (roots.Count > 0)
        {
            var root = roots[^1];
            root.DestroyNow();
            // DestroyNow returns early for a root already destroyed; releasing it here still
            // shrinks the list, so the loop ends.
            Release(root);
        }
    }
}
