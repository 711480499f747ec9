namespace Whirran.Harness;

// Widgets are named by their object or, failing that, by a text on them; "Popup/Close" looks inside "Popup".
// Everything here goes through the real pointer path and steps the frames that deliver it.
public partial class Launched
{
    private const int DragSteps = 4;

    // The middle first; a stick's area may well have buttons lying over it.
    private static readonly Vector2[] AimPoints =
        [Anchor.Center, new(0.25f, 0.25f), new(0.75f, 0.25f), new(0.25f, 0.75f), new(0.75f, 0.75f)];

    /// <summary>Every text on an active label of a canvas.</summary>
    public IEnumerable<string> Texts => Widgets<Label>().Select(label => label.Text);

    /// <summary>The widgets that a click would reach and operate now.</summary>
    public IEnumerable<Operable> Clickables =>
        Widgets<Operable>().Where(widget => widget.Responds && Reach(widget.Object) != null);

    public bool CanClick(string name) =>
        Named(name).Any(node => Reach(node) != null && node.Get<Operable>() is not { Responds: false });

    /// <summary>Of several widgets with that name, the first that the pointer can reach.</summary>
    public SceneObject Widget(string name)
    {
        var found = Named(name);
        return found.Find(node => Reach(node) != null) ?? found.FirstOrDefault()
            ?? throw new InvalidOperationException($"No widget \"{name}\" is active. There are: "
                + string.Join(", ", Widgets<PointerTarget>().Select(target => target.Object.Name).Distinct()));
    }

    public void Click(string name) => Click(Widget(name));

    public void Click(ISceneNode widget) => ClickAt(PointOn(widget));

    /// <summary>Waits out whatever animation or lock keeps the widget from being clicked.</summary>
    public void ClickWhenReady(string name, float timeoutSeconds = 30)
    {
        RunUntil($"\"{name}\" can be clicked", () => CanClick(name), timeoutSeconds);
        Click(name);
    }

    /// <summary>Both clicks come within one frame, as they do on a slow machine.</summary>
    public void DoubleClick(string name)
    {
        RunUntil($"\"{name}\" can be clicked", () => CanClick(name));
        var point = PointOn(Widget(name));
        InputFeed.Pointer(Devices.MouseId, PointerPhase.Down, point);
        InputFeed.Pointer(Devices.MouseId, PointerPhase.Up, point);
        ClickAt(point);
    }

    public void ClickAt(Vector2 screenPoint)
    {
        Runtime.MakeCurrent();
        InputFeed.Pointer(Devices.MouseId, PointerPhase.Down, screenPoint);
        Point(PointerPhase.Up, screenPoint);
    }

    public void Type(string name, string text) => Type(Widget(name), text);

    /// <summary>Clicks a text field, erases it, types the text and presses Enter.</summary>
    public void Type(ISceneNode field, string text)
    {
        Click(field);
        for (int left = field.Object.Require<TextField>().Text.Length; left > 0; left--)
            Strike(Key.Backspace);
        InputFeed.Text(text);
        Strike(Key.Enter);
        Step();

        static void Strike(Key key)
        {
            InputFeed.Key(key, down: true);
            InputFeed.Key(key, down: false);
        }
    }

    /// <summary>Presses on a widget, moves by that many canvas units and lets go.</summary>
    public void Drag(string name, Vector2 by)
    {
        var from = PointOn(Widget(name));
        var to = from + by * Canvas.PixelsPerUnit;
        Point(PointerPhase.Down, from);
        for (float step = 1; step <= DragSteps; step++)
            Point(PointerPhase.Move, Vector2.Lerp(from, to, step / DragSteps));
        Point(PointerPhase.Up, to);
    }

    /// <summary>Holds a stick at a deflection until it is released. Two sticks need two pointers.</summary>
    public void HoldStick(Joystick stick, Vector2 deflection, int pointer = Devices.MouseId)
    {
        Runtime.MakeCurrent();
        var ring = stick.Background;
        if (!stick.IsOnHandle)
        {
            var middle = ring.LocalToScreen(ring.Area.Center);
            Point(PointerPhase.Down, HitTest.TargetAt(middle) == stick.Object ? middle : PointOn(stick), pointer);
        }

        Point(PointerPhase.Move, ring.LocalToScreen(ring.Area.Center + deflection * ring.Size / 2), pointer);
    }

    /// <summary>Lifts a pointer where it is.</summary>
    public void Release(int pointer = Devices.MouseId)
    {
        Runtime.MakeCurrent();
        Point(PointerPhase.Up, Devices.HeldPointers.FirstOrDefault(held => held.Id == pointer).Position, pointer);
    }

    public void Point(PointerPhase phase, Vector2 screenPoint, int pointer = Devices.MouseId)
    {
        Runtime.MakeCurrent();
        InputFeed.Pointer(pointer, phase, screenPoint);
        Step();
    }

    /// <summary>A point of the screen at which the pointer reaches the widget, scrolling to it if need be.</summary>
    public Vector2 PointOn(ISceneNode widget)
    {
        Runtime.MakeCurrent();
        var (node, rect) = (widget.Object, widget.UiRect);
        if (!node.IsActiveInScene)
            throw new InvalidOperationException($"\"{PathOf(node)}\" is not active.");
        if (Reach(node) == null && node.GetInParents<ScrollView>() is { } scroll)
            scroll.Offset += scroll.Rect.Area.Center.Y - scroll.Rect.ScreenToLocal(Middle()).Y;

        return Reach(node) ?? throw new InvalidOperationException($"\"{PathOf(node)}\" cannot be reached: " + (
            !App.SafeArea.Contains(Middle()) ? "it is off the screen."
            : HitTest.At(Middle()) is { } cover ? $"the pointer lands on \"{PathOf(cover)}\"."
            : "it has no size or does not catch the pointer."));

        Vector2 Middle() => rect.LocalToScreen(rect.Area.Center);
    }

    private static Vector2? Reach(SceneObject node)
    {
        var rect = node.UiRect;
        foreach (var aim in AimPoints)
        {
            var point = rect.LocalToScreen(rect.Area.Min + rect.Size * aim);
            var target = HitTest.TargetAt(point);
            bool hitsContent = node.Get<ScrollView>() != null && target?.Transform.IsInside(node.Transform) == true;
            if (App.SafeArea.Contains(point) && (target == node || hitsContent))
                return point;
        }

        return null;
    }

    private static string PathOf(SceneObject node) =>
        node.Transform.Parent is { } parent ? $"{PathOf(parent.Object)}/{node.Name}" : node.Name;

    private List<SceneObject> Named(string path)
    {
        string[] names = path.Split('/');
        var byName = Widgets<PointerTarget>().Select(target => target.Object).Where(node => node.Name == names[^1]);
        var byText = Widgets<Label>().Where(label => label.Text == names[^1])
            .Select(label => label.Object.GetInParents<PointerTarget>()?.Object).OfType<SceneObject>();
        return [.. byName.Concat(byText).Where(node => !names[..^1].Except(PathOf(node).Split('/')).Any())];
    }

    private IEnumerable<T> Widgets<T>() where T : Widget
    {
        Runtime.MakeCurrent();
        return Stage.FindAll<T>().Where(widget => Canvas.Of(widget.Transform) != null);
    }
}
