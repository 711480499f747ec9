namespace Whirran.Engine.Storage;

public sealed partial class RollingFile
{
    /// <summary>Removes each link on the file's way that leads out of its folder; whether there was one.</summary>
    private bool ClearWay()
    {
        bool removed = false;
        while (FileLinks.LeadsOutOf(Path, within) && OutwardLink() is { } link)
        {
            // The link itself goes, not what it leads to.
            File.Delete(link);
            removed = true;
            removedLink = link;
        }

        return removed;
    }

    // The first part of the file's path below the folder that leads out of it, which can only be a link, since the
    // parts before it stay inside.
    private string? OutwardLink()
    {
        string folder = System.IO.Path.GetFullPath(within);
        string rest = System.IO.Path.GetRelativePath(folder, System.IO.Path.GetFullPath(Path));
        if (rest.StartsWith("..", StringComparison.Ordinal) || System.IO.Path.IsPathRooted(rest))
            return null;

        string part = folder;
        foreach (string name in rest.Split(System.IO.Path.DirectorySeparatorChar))
        {
            part = System.IO.Path.Combine(part, name);
            if (FileLinks.LeadsOutOf(part, within))
                return new FileInfo(part).LinkTarget != null ? part : null;
        }

        return null;
    }
}
