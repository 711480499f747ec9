namespace Whirran.Engine.Scenes;

public sealed partial class Transform
{
    private readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    private Transform Root => Parent?.Root ?? this;

    internal IPlacement? Placement { get; set; }

    /// <summary>Moves the object under another, or with null to the top of the scene it is in.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || Object.IsDestroyed)
            return;
        if (parent != null && parent.IsInside(this))
            throw new InvalidOperationException($"\"{Object.Name}\" cannot be moved into its own subtree.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        var scene = Root.Object.RootOf;
        Detach();
        Parent = parent;
        if (parent != null)
            parent.children.Add(this);
        else
            scene?.Adopt(Object);

        Invalidate();
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            var relative = scale / (parent?.Scale ?? Vector3.One);
            if (float.IsFinite(Vector3.Sum(relative)))
                LocalScale = relative;
        }

        Placement?.ParentChanged(keepWorldPose);
        parent?.Placement?.ChildrenChanged();
        ForgetMotion();
        Object.RefreshActivity();
    }

    /// <summary>Moves the object behind its siblings, so that it is drawn over them.</summary>
    public void SetAsLastSibling()
    {
        if (Parent is not { } parent || parent.children[^1] == this)
            return;

        parent.children.Remove(this);
        parent.children.Add(this);
        parent.Placement?.ChildrenChanged();
    }

    /// <summary>Whether this is the given transform or one of its descendants.</summary>
    public bool IsInside(Transform ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    /// <summary>Follows a path of child names such as "MarkPosition/Left".</summary>
    public Transform? Find(string path) => path.Split('/').Aggregate<string, Transform?>(
        this, (parent, name) => parent?.children.Find(child => child.Object.Name == name));

    /// <summary>Every descendant, depth first, inactive ones too.</summary>
    public IEnumerable<Transform> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    internal void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.Placement?.ChildrenChanged();
        Parent = null;
        Object.RootOf?.Release(Object);
    }
}
