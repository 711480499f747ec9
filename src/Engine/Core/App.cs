namespace Whirran.Engine;

/// <summary>The running program as the game sees it: its window, its focus and its end.</summary>
public static class App
{
    public const string Identifier = "games.whirran.arena";
    public const string ProductName = "Whirran";

    /// <summary>Raised at quit, after every component's quit handler and before the preferences are flushed.</summary>
    public static event Action Quitting
    {
        add => Status.QuitHandlers.Add(value);
        remove => Status.QuitHandlers.Remove(value);
    }

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static Settings Settings => Runtime.Current.Settings;

    public static string DataFolder => Settings.DataFolder;

    /// <summary>In pixels. Screen points have their origin at the bottom left.</summary>
    public static Vector2 ScreenSize => Runtime.Current.Host.ScreenSize;

    /// <summary>While false, work that is only for the eye (poses, particles, ragdolls) is skipped.</summary>
    public static bool IsDrawn => Runtime.Current.Host.Draws;

    /// <summary>The part of the screen that nothing covers; a desktop window has no notch.</summary>
    public static Rect SafeArea => new(Vector2.Zero, ScreenSize);

    /// <summary>Frames a second that the host should not exceed; 0 leaves it uncapped.</summary>
    public static int TargetFrameRate
    {
        get => Status.TargetFrameRate;
        set => Status.TargetFrameRate = value;
    }

    public static bool IsQuitRequested => Status.IsQuitRequested;

    private static AppStatus Status => Runtime.State<AppStatus>();

    /// <summary>Asks the host to quit once this frame is over.</summary>
    public static void RequestQuit() => Status.IsQuitRequested = true;

    /// <summary>Called by the host when the window is minimised or restored.</summary>
    public static void SetInBackground(bool inBackground) =>
        Runtime.Current.Components.Notify(inBackground ? Hook.EnterBackground : Hook.LeaveBackground);

    /// <summary>Called by the host when the window gains or loses the keyboard.</summary>
    public static void SetFocused(bool focused) =>
        Runtime.Current.Components.Notify(focused ? Hook.GainFocus : Hook.LoseFocus);

    internal static void RaiseQuitting()
    {
        foreach (var handler in Status.QuitHandlers.ToArray())
            Guard.Run(handler);
    }

    private sealed class AppStatus
    {
        public readonly List<Action> QuitHandlers = [];
        public int TargetFrameRate = 60;
        public bool IsQuitRequested;
    }
}
