/*
 * Reads the safe area and the screen size once, at start, and shrinks the rectangle along one
 * axis, chosen by GameOrientation; an object without a UiRect is left alone.
 */
namespace Zorvik;

/// <summary>Fits its rectangle into the screen's safe area when it starts.</summary>
public sealed class DetectNotchScreen : Component
{
    private const float PortraitShift = 0.375f, PortraitShrink = 1.25f;

    public NotchScreenOrientaton GameOrientation = NotchScreenOrientaton.Portrait;
    public Vector3 offset;

    protected override void OnStart()
    {
        if (Get<UiRect>() is not { } rect)
            return;

        var (safe, screen) = (NotchScreenUtils.GetAreaSafe(), App.ScreenSize);
        Log.Info($"{Object.Name} ::areaSafe:: {safe}");
        Log.Info($"{Object.Name} ::screenSize:: {screen}");
        if (GameOrientation == NotchScreenOrientaton.Portrait)
        {
            // With stretched anchors and a centred pivot, the top edge drops by the inset and the
            // bottom edge rises by a quarter of it: 200 units of lost height and no offset give 50
            // and 12.5.
            float inset = (screen.Y - safe.Y) / 4 + offset.Y;
            rect.AnchoredPosition = rect.AnchoredPosition with { Y = -PortraitShift * inset };
            rect.SizeDelta = rect.SizeDelta with { Y = -PortraitShrink * inset };
        }
        else
        {
            rect.AnchoredPosition = rect.AnchoredPosition with { X = 0 };
            rect.SizeDelta = rect.SizeDelta with { X = safe.X - screen.X };
        }
    }
}
