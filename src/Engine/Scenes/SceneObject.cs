namespace Whirran.Engine.Scenes;

/// <summary>
/// A named node of a scene with a transform and components. A new object is in no scene and nothing on it runs, so
/// a template can build and wire a whole tree first. It comes to life when added to the stage or to a live parent.
/// </summary>
public sealed partial class SceneObject : ISceneNode
{
    private readonly List<Component> components = [];

    public SceneObject(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        Transform = new Transform(this);
        With(components);
    }

    public string Name { get; set; }

    /// <summary>From 0 to 31; physics queries and cameras select objects by a mask of these.</summary>
    public int Layer { get; set; }

    public string Tag { get; set; } = "";

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => components;

    SceneObject ISceneNode.Object => this;

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        Adopt(component);
        component.OnAdded();
        if (IsActiveInScene)
        {
            component.Wake();
            component.RefreshRunning();
        }

        return component;
    }

    /// <summary>The first component of this object that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that the template is bound to have put there.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    /// <summary>Searches this object, then its descendants depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (int i = 0; found == null && i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Object;
            if (includeInactive || child.IsActive)
                found = child.GetInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <summary>Collects from this object and its descendants, appending to the list when one is given.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? into = null) where T : class
    {
        into ??= [];
        foreach (var component in components)
        {
            if (component is T match)
                into.Add(match);
        }

        for (int i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Object;
            if (includeInactive || child.IsActive)
                child.GetAllInChildren(includeInactive, into);
        }

        return into;
    }

    public override string ToString() => Name;

    internal void Adopt(Component component)
    {
        component.Object = this;
        components.Add(component);
    }

    internal void Forget(Component component) => components.Remove(component);
}
