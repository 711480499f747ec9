namespace Whirran.Engine.Scenes;

/// <summary>A behaviour or property of a scene object. Override the callbacks that you need.</summary>
public abstract partial class Component : ISceneNode
{
    private bool enabled = true;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (HasWoken)
                RefreshRunning();
        }
    }

    /// <summary>Enabled, on an object that is active in a scene: between the enable and disable callbacks.</summary>
    public bool IsRunning { get; private set; }

    public T? Get<T>() where T : class => Object.Get<T>();

    /// <summary>Runs the steps at once up to their first wait. On an inactive object nothing runs.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Takes this component off its object at once.</summary>
    public void Remove()
    {
        if (IsDestroyed)
            return;

        Object.Forget(this);
        Destroy();
    }

    /// <summary>As soon as the component has an object, in a scene or not.</summary>
    internal virtual void OnAdded() { }

    /// <summary>Once, when the object first becomes active in a scene; the whole tree is in place by then.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnBackground(bool inBackground) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }
}
