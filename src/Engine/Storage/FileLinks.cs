namespace Whirran.Engine.Storage;

/// <summary>Where a path really leads, once every link on its way is followed.</summary>
public static class FileLinks
{
    // Beyond this, a chain of links is taken to be a loop.
    private const int MostLinks = 40;

    private static readonly char[] Separators = [Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar];

    /// <summary>The full path with each link among its parts replaced by its target; null for a loop.</summary>
    public static string? Resolved(string full)
    {
        int links = 0;
        string root = Path.GetPathRoot(full)!;
        return Walk(root, full[root.Length..], ref links) is { } real ? Path.TrimEndingDirectorySeparator(real) : null;
    }

    /// <summary>
    /// Whether the file, or a link on its way to it, leads out of the folder. The folder is taken where its own links
    /// lead; a loop counts as leading out.
    /// </summary>
    /// <param name="mayBeTheFolder">Counts the folder itself as inside it.</param>
    public static bool LeadsOutOf(string path, string folder, bool mayBeTheFolder = false)
    {
        string full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        string within = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        return !IsWithin(full, within, mayBeTheFolder)
            || Resolved(full) is not { } real
            || !IsWithin(real, Resolved(within) ?? within, mayBeTheFolder);
    }

    private static bool IsWithin(string full, string folder, bool mayBeTheFolder)
    {
        var comparison = OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        return full.StartsWith(folder + Path.DirectorySeparatorChar, comparison)
            || (mayBeTheFolder && string.Equals(full, folder, comparison));
    }

    // Follows the parts from a path that has no links in it, part by part as the system does: a ".." steps back from
    // where the links so far really lead, which need not be where their names stand.
    private static string? Walk(string real, string rest, ref int links)
    {
        foreach (string part in rest.Split(Separators, StringSplitOptions.RemoveEmptyEntries))
        {
            if (part == ".")
                continue;

            if (part == "..")
            {
                real = Path.GetDirectoryName(real) ?? real;
                continue;
            }

            string next = Path.Combine(real, part);
            if (new FileInfo(next).LinkTarget is { } target)
            {
                if (++links > MostLinks)
                    return null;

                string from = Path.IsPathRooted(target) ? Path.GetPathRoot(target)! : real;
                string? resolved = Walk(from, Path.IsPathRooted(target) ? target[from.Length..] : target, ref links);
                if (resolved == null)
                    return null;
                next = resolved;
            }

            real = next;
        }

        return real;
    }
}
