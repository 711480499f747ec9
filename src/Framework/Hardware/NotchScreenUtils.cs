namespace Zorvik;

/// <summary>Tells how much of the screen nothing covers.</summary>
public static class NotchScreenUtils
{
    public static Vector2 GetAreaSafe() => App.SafeArea.Size;

    public static bool IsNotchScreen(NotchScreenOrientaton orientation) => orientation == NotchScreenOrientaton.Portrait
        ? App.SafeArea.Height < App.ScreenSize.Y
        : App.SafeArea.Width < App.ScreenSize.X;
}
