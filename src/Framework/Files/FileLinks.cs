namespace Zorvik;

/// <summary>Where a path really leads, once every link on its way is followed.</summary>
internal static class FileLinks
{
    // Beyond this, a chain of links is taken to be a loop.
    private const int MostLinks = 40;

    /// <summary>The path with each link among its parts replaced by its target; null for a loop.</summary>
    public static string? Resolved(string full)
    {
        int links = 0;
        return Resolve(full, ref links);
    }

    private static string? Resolve(string full, ref int links)
    {
        string real = Path.GetPathRoot(full)!;
        var parts = full[real.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries);
        foreach (string part in parts)
        {
            string next = Path.Combine(real, part);
            if (new FileInfo(next).LinkTarget is { } target)
            {
                if (++links > MostLinks)
                    return null;

                string? resolved = Resolve(Path.GetFullPath(target, real), ref links);
                if (resolved == null)
                    return null;
                next = resolved;
            }

            real = next;
        }

        return Path.TrimEndingDirectorySeparator(real);
    }
}
