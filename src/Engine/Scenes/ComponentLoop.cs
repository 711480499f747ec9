/*
 * Keeps one list per frame callback, filled by Enlist when a component starts running. Run first
 * starts the newcomers, then calls the hook and compacts the list in the same pass. The ListedIn
 * bits stop a component from being listed twice, even if it is disabled and enabled again between
 * passes.
 */
namespace Whirran.Engine.Scenes;

/// <summary>Calls the per-frame callbacks of the running components that override them.</summary>
internal sealed class ComponentLoop
{
    private readonly List<Component>[] listeners = [[], [], []];
    private readonly List<Component> newcomers = [];

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            newcomers.Add(component);

        int missing = component.FrameHooks & ~component.ListedIn;
        component.ListedIn |= missing;
        for (int hook = 0; hook < listeners.Length; hook++)
        {
            if ((missing & (1 << hook)) != 0)
                listeners[hook].Add(component);
        }
    }

    public void StartNewcomers()
    {
        // Starting one component may enlist more, which this loop still reaches.
        for (int i = 0; i < newcomers.Count; i++)
            newcomers[i].StartOnce();
        newcomers.Clear();
    }

    public void Run(Hook hook)
    {
        StartNewcomers();
        var list = listeners[(int)hook];
        int count = list.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.ListedIn &= ~(1 << (int)hook);
                continue;
            }

            list[kept++] = component;
            if (component.HasStarted)
                component.Invoke(hook);
        }

        // Callbacks may have appended to the list: with 5 counted, 3 kept and 1 added, removing 2
        // at index 3 moves the addition there.
        list.RemoveRange(kept, count - kept);
    }

    /// <summary>Tells every component of every active object about an app event.</summary>
    public void Notify(Hook hook)
    {
        foreach (var component in Stage.FindAll<Component>())
        {
            if (component.HasWoken && !component.IsDestroyed)
                component.Invoke(hook);
        }
    }
}
