using System.Buffers;

namespace Whirran.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The object's own switch, whatever its parents say.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In a scene, with itself and all its ancestors active.</summary>
    public bool IsActiveInScene { get; private set; }

    internal bool IsDestroyed { get; private set; }

    /// <summary>Asked to be destroyed, at once or at the end of the frame.</summary>
    internal bool IsDoomed { get; private set; }

    /// <summary>The scene that lists this object as a root; null for a child and for a tree in no scene.</summary>
    internal Scene? RootOf { get; set; }

    public void SetActive(bool active)
    {
        if (IsActive == active)
            return;

        IsActive = active;
        Transform.Parent?.Placement?.ChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Destroys the object and its children at the end of this frame.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;

        IsDoomed = true;
        Runtime.Current.Scenes.Doom(this);
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDoomed = true;
        SetActive(false);
        DestroyTree();
        Transform.Detach();
    }

    internal void RefreshActivity()
    {
        if (MarkActivity())
            AnnounceActivity();
    }

    /// <summary>Brings the flags of the whole subtree up to date, so that callbacks find a consistent tree.</summary>
    internal bool MarkActivity()
    {
        bool active = IsActive && !IsDestroyed && (Transform.Parent?.Object.IsActiveInScene ?? RootOf != null);
        if (active == IsActiveInScene)
            return false;

        IsActiveInScene = active;
        if (!active)
        {
            foreach (var component in components)
                component.StopRoutines();
        }

        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.MarkActivity();
        return true;
    }

    internal void AnnounceActivity()
    {
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (IsActiveInScene && !component.HasWoken)
            {
                component.Wake();
                if (IsDoomed)
                    return;
            }

            component.RefreshRunning();

            // A callback removed a component and the rest moved up; going over them again does no harm.
            if (i >= components.Count || components[i] != component)
                i = -1;
        }

        ForEachChild(static child => child.AnnounceActivity());
    }

    private void DestroyTree()
    {
        IsDestroyed = true;
        for (int i = 0; i < components.Count; i++)
            components[i].Destroy();
        ForEachChild(static child => child.DestroyTree());
    }

    // Walks a copy, because callbacks may move children about.
    private void ForEachChild(Action<SceneObject> visit)
    {
        int count = Transform.Children.Count;
        if (count == 0)
            return;

        var copy = ArrayPool<Transform>.Shared.Rent(count);
        for (int i = 0; i < count; i++)
            copy[i] = Transform.Children[i];
        for (int i = 0; i < count; i++)
        {
            if (copy[i].Parent == Transform)
                visit(copy[i].Object);
        }

        ArrayPool<Transform>.Shared.Return(copy, clearArray: true);
    }
}
