using System.Text;
using static SDL.SDL3;

namespace Whirran.Desktop;

/// <summary>
/// Tells the person launching why the game cannot start: on standard error, and in a box on screen, since a player
/// who started it from the desktop sees no standard error.
/// </summary>
internal static unsafe class LaunchRefusal
{
    public const string Title = $"{App.ProductName} cannot start";

    // The box is as wide as its longest line, so the text is broken into lines that fit any screen.
    private const int BoxColumns = 70;

    /// <summary>Returns when the player has closed the box; at once when there is no display to show it on.</summary>
    public static void Tell(string message)
    {
        message = message.ReplaceLineEndings(" ");
        Console.Error.WriteLine(message);
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, Wrapped(message), null);
    }

    /// <summary>The words in lines of at most that many characters; a longer word, such as a path, is cut.</summary>
    public static string Wrapped(string text, int columns = BoxColumns)
    {
        var lines = new StringBuilder();
        int lineStart = 0;
        foreach (string word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            for (string rest = word; rest.Length > 0;)
            {
                int length = lines.Length - lineStart;
                int room = length == 0 ? columns : columns - length - 1;
                if (room < Math.Min(rest.Length, columns))
                {
                    lines.Append('\n');
                    lineStart = lines.Length;
                    continue;
                }

                if (length > 0)
                    lines.Append(' ');
                string piece = rest[..Math.Min(rest.Length, room)];
                lines.Append(piece);
                rest = rest[piece.Length..];
            }
        }

        return lines.ToString();
    }
}
