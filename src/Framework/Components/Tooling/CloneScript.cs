using System.Text.RegularExpressions;

namespace Zorvik;

/// <summary>Starts a new source file as a renamed copy of another.</summary>
public sealed class CloneScript : Component
{
    public string newName = "";
    public string newPath = "Scripts/GUI";

    /// <summary>Gives the copy's path, under the project's folder. A file that is already there throws.</summary>
    public string Clone(string sourceFile, string projectFolder)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(newName);
        string oldName = Regex.Escape(Path.GetFileNameWithoutExtension(sourceFile));
        string source = Regex.Replace(File.ReadAllText(sourceFile), $@"\b{oldName}\b", _ => newName);

        var folder = Directory.CreateDirectory(Path.Combine(projectFolder, newPath));
        string copy = Path.Combine(folder.FullName, newName + Path.GetExtension(sourceFile));
        using var writer = new StreamWriter(File.Open(copy, FileMode.CreateNew));
        writer.Write(source);
        return copy;
    }
}
