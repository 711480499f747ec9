namespace Zorvik;

/// <summary>Turns fingers and the mouse into presses, drags and taps.</summary>
public sealed class InputManager : Component
{
    private const float DragThreshold = 0.001f;

    private readonly List<Finger> fingers = [];

    public event Action<Finger>? OnFingerDown;

    public event Action<Finger>? OnFingerUp;

    public event Action<Finger>? OnFingerDragBegin;

    public event Action<Finger>? OnFingerDragMove;

    /// <summary>Raised in every frame in which a dragging finger keeps still.</summary>
    public event Action<Finger>? OnFingerDragStand;

    public event Action<Finger>? OnFingerDragEnd;

    /// <summary>Raised when a finger that never dragged is lifted.</summary>
    public event Action<Finger>? OnFingerTap;

    /// <summary>The nearest point of a collider that the main camera sees at a point of the screen.</summary>
    public static Vector3? GetRayCastPosition(Vector2 screenPoint) => Camera.Main is { } camera
        && Queries.Ray(camera.ScreenToRay(screenPoint), camera.Far, Queries.AllLayers, out var hit)
        ? hit.Point
        : null;

    /// <summary>Whether the collider lies under a point of the screen, hidden by others or not.</summary>
    public static bool RayCastOnCollider(Collider collider, Vector2 screenPoint)
    {
        List<RayHit> hits = [];
        if (Camera.Main is { } camera)
            Queries.RayAll(camera.ScreenToRay(screenPoint), camera.Far, Queries.AllLayers, hits);
        return hits.Exists(hit => hit.Collider == collider);
    }

    public Finger? GetTouchByFinger(int fingerId) => fingers.Find(finger => finger.Id == fingerId);

    /// <summary>By the order in which they came down.</summary>
    public Finger? GetTouch(int index) => fingers.ElementAtOrDefault(index);

    public Vector2 GetCursorPos() => GetTouch(0)?.Position ?? Devices.MousePosition;

    protected override void OnEnable() => Devices.Pointer += OnPointer;

    protected override void OnDisable()
    {
        Devices.Pointer -= OnPointer;
        fingers.Clear();
    }

    protected override void OnUpdate()
    {
        for (int i = 0; i < fingers.Count; i++)
        {
            var finger = fingers[i];
            if (finger is { IsDragging: true, HasMovedThisFrame: false })
                OnFingerDragStand?.Invoke(finger);
            finger.HasMovedThisFrame = false;
        }
    }

    private void OnPointer(PointerChange change)
    {
        if (change.Phase == PointerPhase.Down)
        {
            fingers.Add(new Finger(change.Id, change.Position));
            OnFingerDown?.Invoke(fingers[^1]);
        }
        else if (GetTouchByFinger(change.Id) is { } finger)
        {
            Move(finger, change.Position);
            if (change.Phase != PointerPhase.Move)
                Lift(finger, isCancelled: change.Phase == PointerPhase.Cancel);
        }
    }

    private void Move(Finger finger, Vector2 to)
    {
        if (Vector2.Distance(finger.Position, to) <= DragThreshold)
            return;

        (finger.Delta, finger.Position, finger.HasMovedThisFrame) = (to - finger.Position, to, true);
        if (!finger.IsDragging)
        {
            finger.IsDragging = true;
            OnFingerDragBegin?.Invoke(finger);
        }

        OnFingerDragMove?.Invoke(finger);
    }

    private void Lift(Finger finger, bool isCancelled)
    {
        fingers.Remove(finger);
        if (finger.IsDragging)
            OnFingerDragEnd?.Invoke(finger);
        else if (!isCancelled)
            OnFingerTap?.Invoke(finger);
        OnFingerUp?.Invoke(finger);
    }
}
