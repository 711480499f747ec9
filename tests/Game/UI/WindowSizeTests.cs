/*
 * Visits the screens of the tour at several window sizes and collects each visible widget that
 * sticks out of the window or lies under the ad banner. Misplaced does the judging in screen
 * pixels, after UnclippedPart has cut a widget down to what its clipping ancestors leave visible.
 * Faults are gathered over the whole tour, so one failure lists them all.
 */
namespace Whirran.Tests.Game.UI;

public sealed class WindowSizeTests
{
    /// <summary>
    /// Tolerates rounding: in a window 1280 wide, a right edge at 1281 passes and one at 1282 is
    /// reported.
    /// </summary>
    private const float SlackInPixels = 1;

    [Fact]
    public void No_text_or_button_of_any_screen_leaves_the_window_or_hides_under_the_banner()
    {
        // Launches are offline by default; this callback runs after that default is set and so
        // overrides it.
        using var game = Launch.FirstTime(configure: settings => settings.Network.Reachable = true);
        List<string> faults = [];
        foreach (string screen in ScreenTour.Walk(game))
        {
            foreach (var size in ScreenTour.WindowSizes)
            {
                game.Host.ScreenSize = size;
                // Gives the layout frames in which to follow the new size before anything is
                // measured.
                game.Step(2);
                faults.AddRange(Misplaced(size).Select(name => $"{screen} at {size}: {name}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<string> Misplaced(Vector2 windowSize)
    {
        var window = new Rect(new Vector2(-SlackInPixels), windowSize + new Vector2(SlackInPixels));
        var banner = Stage.FindAll<Button>().FirstOrDefault(button => button.Object.Name == "AdBanner");
        foreach (var widget in Stage.FindAll<Widget>().Where(IsMeantToBeSeen))
        {
            var area = UnclippedPart(widget.Rect);
            // Nothing of the widget is left after clipping, as with a row scrolled out of its
            // list, so it cannot be misplaced.
            if (area.Width <= 0 || area.Height <= 0)
                continue;

            // The banner's own contents overlap it by nature and are exempt.
            bool isCovered = banner != null && !widget.Transform.IsInside(banner.Transform)
                && OnScreen(banner.Rect).Overlaps(area);
            if (isCovered || area.Intersect(window) != area)
                yield return (widget as Label)?.Text ?? widget.Object.Name;
        }
    }

    // Name tags follow their fighters out of the window.
    private static bool IsMeantToBeSeen(Widget widget) =>
        widget is Pressable or TextField or Label { Text.Length: > 0 }
        && Canvas.Of(widget.Transform) != null
        && widget.Object.GetInParents<UIName>() == null;

    private static Rect UnclippedPart(UiRect rect)
    {
        // Walks up the parents and intersects with each one that clips; the others leave the area
        // as it is.
        var area = OnScreen(rect);
        for (var outer = rect.Parent; outer != null; outer = outer.Parent)
            area = outer.Clips ? area.Intersect(OnScreen(outer)) : area;
        return area;
    }

    private static Rect OnScreen(UiRect rect) =>
        new(rect.LocalToScreen(rect.Area.Min), rect.LocalToScreen(rect.Area.Max));
}
