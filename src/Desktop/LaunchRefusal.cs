using static SDL.SDL3;

namespace Whirran.Desktop;

/// <summary>
/// Tells the person launching why the game cannot start: on standard error, and in a box on screen, since a player
/// who started it from the desktop sees no standard error.
/// </summary>
internal static unsafe class LaunchRefusal
{
    public const string Title = $"{App.ProductName} cannot start";

    /// <summary>Names a file that takes the box's title and text instead of the screen, for tests to read.</summary>
    public const string BoxFileVariable = "WHIRRAN_REFUSAL_BOX_FILE";

    /// <summary>Returns when the player has closed the box; at once when there is no display to show it on.</summary>
    public static void Tell(string message)
    {
        message = message.ReplaceLineEndings(" ");
        Console.Error.WriteLine(message);
        if (Environment.GetEnvironmentVariable(BoxFileVariable) is { Length: > 0 } file)
            File.WriteAllText(file, $"{Title}\n{message}");
        else
            SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
    }
}
