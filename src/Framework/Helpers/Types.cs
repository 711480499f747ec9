using System.Reflection;

namespace Zorvik;

/// <summary>Finds types by name.</summary>
public static class Types
{
    /// <summary>Looks in the loaded code, in the assembly named like the first word, then in all references.</summary>
    public static Type? GetType(string name)
    {
        if (string.IsNullOrWhiteSpace(name))
            return null;

        var loaded = AppDomain.CurrentDomain.GetAssemblies();
        var others = loaded.SelectMany(assembly => assembly.GetReferencedAssemblies())
            .Prepend(new AssemblyName { Name = name.Split('.')[0] })
            .DistinctBy(reference => reference.Name)
            .Select(TryLoad);
        return loaded.Concat(others).Select(assembly => assembly?.GetType(name)).FirstOrDefault(type => type != null);
    }

    private static Assembly? TryLoad(AssemblyName name)
    {
        try
        {
            return Assembly.Load(name);
        }
        catch (Exception exception) when (exception is IOException or BadImageFormatException or ArgumentException)
        {
            return null;
        }
    }
}
