namespace Whirran.Harness;

/// <summary>
/// Finds what a pointer can reach in the current launch, headless or in a window. Widgets are named by their object
/// or, failing that, by a text on them; "Popup/Close" looks inside "Popup".
/// </summary>
public static class Pointing
{
    // The middle first; a stick's area may well have buttons lying over it.
    private static readonly Vector2[] AimPoints =
        [Anchor.Center, new(0.25f, 0.25f), new(0.75f, 0.25f), new(0.25f, 0.75f), new(0.75f, 0.75f)];

    /// <summary>The widgets that a click would reach and operate now.</summary>
    public static IEnumerable<Operable> Clickables =>
        Widgets<Operable>().Where(widget => widget.Responds && Reach(widget.Object) != null);

    public static bool CanClick(string name) =>
        Named(name).Any(node => Reach(node) != null && node.Get<Operable>() is not { Responds: false });

    /// <summary>Of several widgets with that name, the first that the pointer can reach.</summary>
    public static SceneObject Widget(string name)
    {
        var found = Named(name);
        return found.Find(node => Reach(node) != null) ?? found.FirstOrDefault()
            ?? throw new InvalidOperationException($"No widget \"{name}\" is active. There are: "
                + string.Join(", ", Widgets<PointerTarget>().Select(target => target.Object.Name).Distinct()));
    }

    /// <summary>A point of the screen at which the pointer reaches the widget, scrolling to it if need be.</summary>
    public static Vector2 PointOn(ISceneNode widget)
    {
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

    /// <summary>Those that are active on a canvas.</summary>
    public static IEnumerable<T> Widgets<T>() where T : Widget =>
        Stage.FindAll<T>().Where(widget => Canvas.Of(widget.Transform) != null);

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

    private static List<SceneObject> Named(string path)
    {
        string[] names = path.Split('/');
        var byName = Widgets<PointerTarget>().Select(target => target.Object).Where(node => node.Name == names[^1]);
        var byText = Widgets<Label>().Where(label => label.Text == names[^1])
            .Select(label => label.Object.GetInParents<PointerTarget>()?.Object).OfType<SceneObject>();
        return [.. byName.Concat(byText).Where(node => !names[..^1].Except(PathOf(node).Split('/')).Any())];
    }
}
