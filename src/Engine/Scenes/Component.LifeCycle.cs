using System.Collections.Concurrent;
using System.Reflection;

namespace Whirran.Engine.Scenes;

public abstract partial class Component
{
    // In the order of their Hook values.
    private static readonly string[] FrameCallbacks = [nameof(OnFixedStep), nameof(OnUpdate), nameof(OnLateUpdate)];
    private static readonly ConcurrentDictionary<Type, int> OverriddenByType = new();

    internal bool HasWoken { get; private set; }

    internal bool HasStarted { get; private set; }

    internal bool IsDestroyed { get; private set; }

    /// <summary>A routine runs only while this still has the value it had at the routine's start.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>One bit for each per-frame list that holds this component.</summary>
    internal int ListedIn { get; set; }

    /// <summary>One bit for each per-frame callback that this type overrides.</summary>
    internal int FrameHooks => OverriddenByType.GetOrAdd(GetType(), FindOverriddenCallbacks);

    /// <summary>A twin with the same fields that has not yet come to life.</summary>
    internal Component Twin()
    {
        var twin = (Component)MemberwiseClone();
        twin.HasWoken = twin.HasStarted = twin.IsRunning = false;
        twin.ListedIn = 0;
        return twin;
    }

    internal void Wake()
    {
        if (HasWoken || IsDestroyed)
            return;

        HasWoken = true;
        Invoke(Hook.Wake);
    }

    /// <summary>Enables or disables the component to match its own switch and its object.</summary>
    internal void RefreshRunning()
    {
        bool shouldRun = enabled && HasWoken && !IsDestroyed && Object.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            Runtime.Current.Components.Enlist(this);
        Invoke(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsRunning || Object.IsDoomed)
            return;

        HasStarted = true;
        Invoke(Hook.Start);
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        StopRoutines();
        RefreshRunning();
        if (HasWoken)
            Invoke(Hook.Destroy);
    }

    internal void Invoke(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Wake: OnWake(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.EnterBackground or Hook.LeaveBackground: OnBackground(hook == Hook.EnterBackground); break;
                case Hook.GainFocus or Hook.LoseFocus: OnFocus(hook == Hook.GainFocus); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static int FindOverriddenCallbacks(Type type)
    {
        int hooks = 0;
        for (int i = 0; i < FrameCallbacks.Length; i++)
        {
            var method = type.GetMethod(FrameCallbacks[i], BindingFlags.Instance | BindingFlags.NonPublic, []);
            if (method?.DeclaringType != typeof(Component))
                hooks |= 1 << i;
        }

        return hooks;
    }
}
