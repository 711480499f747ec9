namespace Whirran.Content.Screens.Hud;

/// <summary>The shortest move that takes an area on the screen off others, and keeps it inside a window.</summary>
internal static class FreePlace
{
    /// <summary>One sidestep if one will do, else two; with neither, the move that keeps it in the window.</summary>
    public static Vector2 Nearest(Rect area, Rect window, ReadOnlySpan<Rect> taken) =>
        Find(area, window, taken) ?? Into(area, window, Vector2.Zero);

    /// <summary>As <see cref="Nearest"/>, or nothing where no free place is two sidesteps away.</summary>
    public static Vector2? Find(Rect area, Rect window, ReadOnlySpan<Rect> taken)
    {
        var inside = Into(area, window, Vector2.Zero);
        if (Fits(area, inside, taken))
            return inside;

        var (best, bestLength) = ((Vector2?)null, float.PositiveInfinity);
        for (int steps = 1; steps <= 2 && best == null; steps++)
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

    public static bool Fits(Rect area, Vector2 shift, ReadOnlySpan<Rect> taken)
    {
        var moved = new Rect(area.Min + shift, area.Max + shift);
        foreach (var other in taken)
        {
            if (moved.Overlaps(other))
                return false;
        }

        return true;
    }

    private static void Keep(
        Vector2 shift, Rect area, ReadOnlySpan<Rect> taken, ref Vector2? best, ref float bestLength)
    {
        if (shift.LengthSquared() < bestLength && Fits(area, shift, taken))
            (best, bestLength) = (shift, shift.LengthSquared());
    }

    /// <summary>A shift that puts the moved area just past one side of another: left, right, below or above.</summary>
    private static Vector2 Beside(Rect area, Vector2 shift, Rect other, int side) => side switch
    {
        0 => shift with { X = other.Min.X - area.Max.X - PlacedOnScreen.Apart },
        1 => shift with { X = other.Max.X - area.Min.X + PlacedOnScreen.Apart },
        2 => shift with { Y = other.Min.Y - area.Max.Y - PlacedOnScreen.Apart },
        _ => shift with { Y = other.Max.Y - area.Min.Y + PlacedOnScreen.Apart },
    };

    /// <summary>The shift nearest to the one given that keeps the area inside the window.</summary>
    public static Vector2 Into(Rect area, Rect window, Vector2 shift)
    {
        var low = window.Min - area.Min;
        var high = window.Max - area.Max;
        return new Vector2(Limit(shift.X, low.X, high.X), Limit(shift.Y, low.Y, high.Y));

        // Too wide to fit, it keeps its left or lower edge in the window.
        static float Limit(float value, float low, float high) => high < low ? low : Math.Clamp(value, low, high);
    }
}
