namespace Whirran.Engine.UI;

/// <summary>Finds what a point of the screen is over.</summary>
public static class HitTest
{
    /// <summary>The frontmost object that blocks or catches the pointer there, however transparent it is.</summary>
    public static SceneObject? At(Vector2 screenPoint)
    {
        var canvases = Runtime.State<CanvasStack>().BackToFront();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (Search(canvases[i].Transform, canvases[i].ScreenToWorld(screenPoint)) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>What gets the events: the object that is hit, or its nearest ancestor that has a target.</summary>
    public static SceneObject? TargetAt(Vector2 screenPoint)
    {
        var node = At(screenPoint);
        while (node != null && !HasTarget(node))
            node = node.Transform.Parent?.Object;
        return node;
    }

    private static SceneObject? Search(Transform node, Vector3 point)
    {
        if (!node.Object.IsActive || node.Object.Get<UiGroup>() is { Enabled: true, CatchesPointer: false })
            return null;

        var rect = node.Placement as UiRect;
        if (rect is { Clips: true } && !Covers(rect, point))
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Search(node.Children[i], point) is { } hit)
                return hit;
        }

        return rect != null && (rect.Blocks || HasTarget(node.Object)) && Covers(rect, point) ? node.Object : null;
    }

    private static bool Covers(UiRect rect, Vector3 point)
    {
        // Only x and y count: a UI object may well have no depth, and one scaled to nothing covers nothing.
        var world = rect.Transform.Matrix;
        var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        return Matrix3x2.Invert(flat, out var toLocal) && rect.Area.Contains(Vector2.Transform(point.XY, toLocal));
    }

    private static bool HasTarget(SceneObject node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is PointerTarget { Enabled: true, CatchesPointer: true })
                return true;
        }

        return false;
    }
}
