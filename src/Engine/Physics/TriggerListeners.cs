/*
 * Passes trigger events to an object's running components and skips the walk when none listens for
 * that kind. Tell checks Wanted, which holds the result of Survey until the number of components
 * changes.
 */
namespace Whirran.Engine.Physics;

/// <summary>The components of one object that listen for trigger events.</summary>
internal sealed class TriggerListeners(SceneObject owner)
{
    private int componentCount;

    public TriggerEvent Wanted
    {
        get
        {
            if (componentCount != owner.Components.Count)
                field = Survey();
            return field;
        }
    }

    public void Tell(TriggerEvent what, Collider other)
    {
        if ((Wanted & what) == 0)
            return;

        // Count is read afresh each round, because a callback may add or remove components.
        for (int i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is { IsRunning: true } listener)
                Guard.Run(static call => Deliver(call.listener, call.what, call.other), (listener, what, other));
        }
    }

    /// <summary>
    /// Takes a single flag: anything but exactly Enter or Stay, a combination included, goes out as
    /// an exit.
    /// </summary>
    private static void Deliver(Component listener, TriggerEvent what, Collider other)
    {
        if (what == TriggerEvent.Enter)
            (listener as ITriggerEnter)?.OnTriggerEnter(other);
        else if (what == TriggerEvent.Stay)
            (listener as ITriggerStay)?.OnTriggerStay(other);
        else
            (listener as ITriggerExit)?.OnTriggerExit(other);
    }

    private TriggerEvent Survey()
    {
        componentCount = owner.Components.Count;
        return (owner.Get<ITriggerEnter>() != null ? TriggerEvent.Enter : 0)
            | (owner.Get<ITriggerStay>() != null ? TriggerEvent.Stay : 0)
            | (owner.Get<ITriggerExit>() != null ? TriggerEvent.Exit : 0);
    }
}
