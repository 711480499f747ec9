namespace Whirran.Harness;

// Widgets are found as Pointing finds them. Everything here goes through the real pointer path and steps the
// frames that deliver it.
public partial class Launched
{
    private const int DragSteps = 4;

    /// <summary>Every text on an active label of a canvas.</summary>
    public IEnumerable<string> Texts => Current(Pointing.Widgets<Label>).Select(label => label.Text);

    /// <inheritdoc cref="Pointing.Clickables"/>
    public IEnumerable<Operable> Clickables => Current(() => Pointing.Clickables);

    public bool CanClick(string name) => Current(() => Pointing.CanClick(name));

    /// <inheritdoc cref="Pointing.Widget"/>
    public SceneObject Widget(string name) => Current(() => Pointing.Widget(name));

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

    /// <inheritdoc cref="Pointing.PointOn"/>
    public Vector2 PointOn(ISceneNode widget) => Current(() => Pointing.PointOn(widget));

    private T Current<T>(Func<T> query)
    {
        Runtime.MakeCurrent();
        return query();
    }
}
