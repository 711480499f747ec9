/*
 * Keeps one track per pointer with its last event and the objects it hovers over and has pressed.
 * Route updates the track for each change from Devices, moves the hover first, and then presses,
 * drags or releases. Tick does the letting go between changes, when an object is deactivated under
 * a still pointer. All events go out through Send, which reads the track's event, so that has to
 * be set beforehand.
 */
namespace Whirran.Engine.UI;

/// <summary>Hands the mouse's and each finger's changes to the widgets under them.</summary>
internal sealed class PointerRouter : IFrameSystem
{
    private const float DragThreshold = 14;

    /// <summary>
    /// The mouse and each finger have a track, found by the id's distance from MouseId.
    /// </summary>
    private readonly Track[] tracks = [.. Enumerable.Range(0, Devices.MaxFingers + 1).Select(_ => new Track())];

    public PointerRouter()
    {
        Devices.Pointer += Route;
        // Starts from whatever is hit, target or not, so the wheel also works over a picture that
        // merely blocks.
        Devices.Wheel += notches =>
            HitTest.At(Devices.MousePosition)?.GetInParents<ScrollView>()?.TurnWheel(notches.Y);
    }

    public FramePhase Phase => FramePhase.Input;

    /// <summary>Lets go of whatever has vanished from under a pointer.</summary>
    public void Tick()
    {
        foreach (var track in tracks)
        {
            if (track.Pressed is { IsActiveInScene: false })
                Release(track);
            if (track.Hovered is { IsActiveInScene: false })
                Hover(track, null);
        }
    }

    private void Route(PointerChange change)
    {
        var track = tracks[change.Id - Devices.MouseId];
        var pressedAt = change.Phase == PointerPhase.Down ? change.Position : track.Event.PressPosition;
        track.Event = new PointerEvent(change.Id, change.Position, pressedAt);
        // Comes before the press, so that a finger enters a widget before it goes down on it, and
        // Hovered is already the one to press.
        Hover(track, HitTest.TargetAt(change.Position));
        if (change.Phase == PointerPhase.Down)
        {
            Press(track, track.Hovered);
        }
        else if (change.Phase == PointerPhase.Move)
        {
            Drag(track);
        }
        else
        {
            // Decided before Release clears Pressed. Phases other than Up let go without a click.
            bool clicks = change.Phase == PointerPhase.Up && track.Pressed == track.Hovered;
            Release(track);
            if (clicks)
                Send(track.Hovered, track, static (target, pointer) => target.OnPointerClick(pointer));
            // A lifted finger is over nothing, while the mouse stays where it is.
            if (change.Id != Devices.MouseId)
                Hover(track, null);
        }
    }

    // A widget belongs to the first pointer on it, so that a second finger cannot let go of a stick.
    private void Press(Track track, SceneObject? node)
    {
        foreach (var other in tracks)
        {
            // Without a node this ends at any idle track, which is harmless since there is nobody
            // to tell.
            if (other.Pressed == node)
                return;
        }

        track.Pressed = node;
        Send(node, track, static (target, pointer) => target.OnPointerDown(pointer));
    }

    private void Drag(Track track)
    {
        // In canvas units, to feel alike at any scale: at 2 pixels per unit a drag must pass 28
        // pixels.
        float distance = Vector2.Distance(track.Event.Position, track.Event.PressPosition) / Canvas.PixelsPerUnit;
        if (distance > DragThreshold && track.Pressed?.Get<PointerTarget>() is { KeepsDrags: false } pressed
            && pressed.Object.GetInParents<ScrollView>() is { MaxOffset: > 0 } scroll)
        {
            // The first widget hears an up before the scroll view hears a down. If another pointer
            // holds the scroll view, this one is left with nothing pressed.
            Release(track);
            Press(track, scroll.Object);
        }

        Send(track.Pressed, track, static (target, pointer) => target.OnDrag(pointer));
    }

    private static void Release(Track track)
    {
        Send(track.Pressed, track, static (target, pointer) => target.OnPointerUp(pointer));
        track.Pressed = null;
    }

    private static void Hover(Track track, SceneObject? node)
    {
        if (node == track.Hovered)
            return;

        Send(track.Hovered, track, static (target, pointer) => target.OnPointerExit(pointer));
        track.Hovered = node;
        Send(node, track, static (target, pointer) => target.OnPointerEnter(pointer));
    }

    private static void Send(SceneObject? node, Track track, Action<PointerTarget, PointerEvent> tell)
    {
        // Checks the node on each round, because a handler may destroy it.
        for (int i = 0; node.Exists() && i < node.Components.Count; i++)
        {
            if (node.Components[i] is PointerTarget { Enabled: true } target)
                Guard.Run(static call => call.tell(call.target, call.Event), (tell, target, track.Event));
        }
    }

    private sealed class Track
    {
        public PointerEvent Event;
        public SceneObject? Hovered;
        public SceneObject? Pressed;
    }
}
