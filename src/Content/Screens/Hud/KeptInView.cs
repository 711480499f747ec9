namespace Whirran.Content.Screens.Hud;

/// <summary>
/// Moves a panel that rides on a name tag the least way that keeps it whole inside the window, off every other panel
/// and off the name with its marks. Where no such place is near, it stays inside the window; out of the window
/// altogether, it is left be.
/// </summary>
internal sealed class KeptInView(HudPanel self) : Component
{
    private const float EdgeGap = 12;
    private const int MostParts = 64;

    // In pixels, so that rounding never leaves the two just touching.
    private const float Apart = 2;

    private Vector3 rest;

    protected override void OnWake() => rest = Transform.LocalPosition;

    protected override void OnEnable() => Transform.LocalPosition = rest;

    protected override void OnLateUpdate()
    {
        if (!App.IsDrawn || Canvas.Of(Transform) is not { } canvas)
            return;

        Transform.LocalPosition = rest;
        var area = HudPanel.ScreenArea(Object.UiRect);

        // Wholly out of sight, it goes with its wearer rather than pretend that it is near.
        if (!area.Overlaps(new Rect(Vector2.Zero, App.ScreenSize)))
            return;

        float gap = EdgeGap * Canvas.PixelsPerUnit;
        var window = new Rect(new Vector2(gap), App.ScreenSize - new Vector2(gap));

        Span<Rect> taken = stackalloc Rect[MostParts];
        int count = 0;

        // Off its wearer's name and marks too, which would otherwise fade under it.
        if (Object.GetInParents<TagMarks>() is { } wearer)
            taken[count++] = wearer.Area;
        foreach (var panel in HudPanel.Running)
        {
            if (panel != self && count + HudPanel.MostParts <= MostParts)
                count += panel.ShownParts(taken[count..]);
        }

        var shift = Nearest(area, window, taken[..count]);
        if (shift == Vector2.Zero)
            return;

        canvas.MoveOnScreen(Transform, area.Center, shift);
    }

    /// <summary>The shortest move found that clears everything: one sidestep if one will do, else two.</summary>
    private static Vector2 Nearest(Rect area, Rect window, ReadOnlySpan<Rect> taken)
    {
        var inside = Into(area, window, Vector2.Zero);
        if (Fits(area, inside, taken))
            return inside;

        var (best, bestLength) = (inside, float.PositiveInfinity);
        for (int steps = 1; steps <= 2 && float.IsPositiveInfinity(bestLength); steps++)
        {
            foreach (var first in taken)
            {
                for (int side = 0; side < 4; side++)
                {
                    var once = Into(area, window, Beside(area, inside, first, side));
                    if (steps == 1)
                    {
                        Keep(once, area, taken, ref best, ref bestLength);
                        continue;
                    }

                    foreach (var second in taken)
                    {
                        for (int other = 0; other < 4; other++)
                        {
                            var twice = Into(area, window, Beside(area, once, second, other));
                            Keep(twice, area, taken, ref best, ref bestLength);
                        }
                    }
                }
            }
        }

        return best;
    }

    private static void Keep(
        Vector2 shift, Rect area, ReadOnlySpan<Rect> taken, ref Vector2 best, ref float bestLength)
    {
        if (shift.LengthSquared() < bestLength && Fits(area, shift, taken))
            (best, bestLength) = (shift, shift.LengthSquared());
    }

    /// <summary>A shift that puts the moved area just past one side of another: left, right, below or above.</summary>
    private static Vector2 Beside(Rect area, Vector2 shift, Rect other, int side) => side switch
    {
        0 => shift with { X = other.Min.X - area.Max.X - Apart },
        1 => shift with { X = other.Max.X - area.Min.X + Apart },
        2 => shift with { Y = other.Min.Y - area.Max.Y - Apart },
        _ => shift with { Y = other.Max.Y - area.Min.Y + Apart },
    };

    private static Vector2 Into(Rect area, Rect window, Vector2 shift)
    {
        var low = window.Min - area.Min;
        var high = window.Max - area.Max;
        return new Vector2(Limit(shift.X, low.X, high.X), Limit(shift.Y, low.Y, high.Y));

        // Too wide to fit, it keeps its left or lower edge in the window.
        static float Limit(float value, float low, float high) => high < low ? low : Math.Clamp(value, low, high);
    }

    private static bool Fits(Rect area, Vector2 shift, ReadOnlySpan<Rect> taken)
    {
        var moved = new Rect(area.Min + shift, area.Max + shift);
        foreach (var other in taken)
        {
            if (moved.Overlaps(other))
                return false;
        }

        return true;
    }
}
