/*
 * Queues what is written between frames and delivers it in Tick, in order. Delivery sets the
 * values of controls, whose Changed event drives the actions, and raises the device events for
 * other listeners. Keys and gamepad controls sit in arrays indexed by their enum's value, so those
 * enums must count from 0 without gaps. Anything written while Tick runs skips the queue and is
 * delivered inside the handler that caused it.
 */
using System.Globalization;

namespace Whirran.Engine.Input;

/// <summary>The launch's devices, and the queue that delivers their changes in the order they were written.</summary>
internal sealed class InputHub : IFrameSystem
{
    private const string FingerPrefix = "touch";

    private readonly Queue<InputChange> queue = new();
    private readonly List<InputAction> newlyEnabled = [];
    private readonly Control[] keys = Make<Control>(Enum.GetValues<Key>().Length, () => new());
    private readonly PointerControls[] pointers = Make<PointerControls>(Devices.MaxFingers + 1, () => new());
    private bool isDelivering;

    public event Action<PointerChange>? Pointer;

    public event Action<Vector2>? Wheel;

    public event Action<Key>? KeyPressed;

    public event Action<string>? Typed;

    public static InputHub Current => Runtime.State<InputHub>();

    public FramePhase Phase => FramePhase.Input;

    public Control[] Gamepad { get; } = MakeGamepad();

    public Control[] VirtualGamepad { get; } = MakeGamepad();

    public List<PointerChange> HeldPointers { get; } = [];

    public bool IsTyping { get; set; }

    /// <summary>
    /// The mouse's id is -1, so it takes slot 0, and fingers 0 to 9 take slots 1 to 10. Other ids
    /// are out of range and throw.
    /// </summary>
    public PointerControls PointerOf(int id) => pointers[id - Devices.MouseId];

    public bool IsHeld(Key key) => keys[(int)key].Value.X > 0;

    /// <summary>
    /// A gamepad path yields both the real and the virtual control, so an action hears either. A
    /// touchscreen path carries the finger's number: a name starting with "touch0/" leads to finger
    /// 0.
    /// </summary>
    public Control[] Find(ControlPath path) => path.Device switch
    {
        DeviceKind.Keyboard => [keys[(int)path.As<Key>()]],
        DeviceKind.Mouse => [PointerOf(Devices.MouseId).Find(path.Name)],
        DeviceKind.Gamepad => [Gamepad[(int)path.As<GamepadControl>()], VirtualGamepad[(int)path.As<GamepadControl>()]],
        _ when path.Name.Split('/') is [var finger, var name] && finger.StartsWith(FingerPrefix) =>
            [PointerOf(int.Parse(finger[FingerPrefix.Length..], CultureInfo.InvariantCulture)).Find(name)],
        _ => throw new FormatException($"The touchscreen has no control '{path.Name}'."),
    };

    /// <summary>A change caused by another takes effect at once: it belongs before whatever still waits.</summary>
    public void Write(InputChange change)
    {
        if (isDelivering)
            Deliver(change);
        else
            queue.Enqueue(change);
    }

    public void CheckAtNextFrame(InputAction action) => newlyEnabled.Add(action);

    public void Tick()
    {
        isDelivering = true;
        // Runs before the queue, so a control already held is noticed ahead of this frame's
        // changes. The loop goes by index because a handler may enable further actions, which are
        // then checked in the same pass.
        for (int i = 0; i < newlyEnabled.Count; i++)
            newlyEnabled[i].CheckInitialState();
        newlyEnabled.Clear();
        // Actions enabled by handlers from here on wait in the list until the next Tick.
        while (queue.TryDequeue(out var change))
            Deliver(change);
        isDelivering = false;
    }

    private static Control[] MakeGamepad() => Make<Control>(Enum.GetValues<GamepadControl>().Length, () => new());

    private static T[] Make<T>(int count, Func<T> make) => [.. Enumerable.Range(0, count).Select(_ => make())];

    private void Deliver(InputChange change)
    {
        switch (change.Kind)
        {
            case InputChange.Kinds.Pointer:
                Deliver(change.Pointer);
                break;
            case InputChange.Kinds.Wheel:
                Guard.Raise(Wheel, change.Value);
                break;
            case InputChange.Kinds.Key:
                keys[(int)change.Key].Set(change.Value);
                // Set ignores an unchanged value, but a repeat of a held key still raises
                // KeyPressed. A release has 0 in X and raises nothing here.
                if (change.Value.X > 0)
                    Guard.Raise(KeyPressed, change.Key);
                break;
            case InputChange.Kinds.Text:
                Guard.Raise(Typed, change.Text!);
                break;
            case InputChange.Kinds.Control:
                change.Control!.Set(change.Value);
                break;
            case InputChange.Kinds.ReleaseAll:
                ReleaseAll();
                break;
        }
    }

    private void Deliver(PointerChange change)
    {
        var pointer = PointerOf(change.Id);
        bool ends = change.Phase is PointerPhase.Up or PointerPhase.Cancel;
        bool starts = change.Phase == PointerPhase.Down;
        // Drops a second press of a held pointer and a release of one that is not held, such as an
        // Up that arrives after ReleaseAll.
        if (pointer.IsHeld ? starts : ends)
            return;

        // Listeners may rely on a move to the place of every press and release.
        if (change.Phase != PointerPhase.Move && change.Position != pointer.Position.Value
            && (pointer.IsHeld || change.Id == Devices.MouseId))
        {
            // Recurses only once, since a Move fails the condition above. A finger that is not
            // held gets no Move before its press.
            Deliver(change with { Phase = PointerPhase.Move });
        }

        // A Move keeps the state as it was: a dragged pointer stays held, a hovering mouse stays
        // free.
        bool held = starts || (pointer.IsHeld && !ends);
        // The list and the position are updated before Press, so an action started by the press
        // already sees where it happened. The Pointer event comes last, when the controls are up
        // to date.
        Track(change, held);
        pointer.Position.Set(change.Position);
        pointer.Pressure.Set(held ? change.Pressure : 0);
        pointer.Press.Set(held ? 1 : 0);
        Guard.Raise(Pointer, change);
    }

    private void Track(PointerChange change, bool held)
    {
        int index = HeldPointers.Count - 1;
        while (index >= 0 && HeldPointers[index].Id != change.Id)
            index--;

        // Replaced in place, so the list stays in the order of the presses.
        if (index >= 0 && held)
            HeldPointers[index] = change;
        else if (index >= 0)
            HeldPointers.RemoveAt(index);
        else if (held)
            HeldPointers.Add(change);
    }

    private void ReleaseAll()
    {
        // Each Cancel removes its entry through Track, which ends the loop. That needs a listed
        // pointer to count as held, or Deliver would return early and the list would not shrink.
        while (HeldPointers.Count > 0)
            Deliver(HeldPointers[^1] with { Phase = PointerPhase.Cancel });
        // The virtual gamepad is left out; its widgets send their own 0 when disabled. Controls
        // already at rest raise nothing.
        foreach (var control in keys.Concat(Gamepad))
            control.Set(0);
    }
}
