namespace Whirran.Engine.Storage;

// What may stand where a write puts its files: leftovers, strays and links.
public static partial class AtomicFile
{
    /// <summary>
    /// Makes room at one of the names that a write uses. A folder there is set aside whole, never emptied. At the
    /// draft's name, anything else is removed too: a file is a leftover of a write that was cut short, and a link is
    /// removed itself, its target untouched.
    /// </summary>
    private static void ClearWay(string entry, bool removesFile)
    {
        var info = new FileInfo(entry);
        if (info.LinkTarget != null)
        {
            if (removesFile)
                info.Delete();
        }
        else if (Directory.Exists(entry))
        {
            string aside = FreeName(entry + ".stray");
            Directory.Move(entry, aside);
            Log.Fault($"A folder stood at {entry} and was set aside as {Path.GetFileName(aside)}.");
        }
        else if (removesFile && info.Exists)
        {
            info.Delete();
        }
    }

    private static string FreeName(string name)
    {
        string free = name;
        for (int number = 2; Path.Exists(free) || new FileInfo(free).LinkTarget != null; number++)
            free = name + number;
        return free;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            // The next write clears it away.
        }
    }
}
