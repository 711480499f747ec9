/*
 * Discovers the concrete subclasses of VeskorConfig by reflection and makes a fresh instance of
 * each whenever CreateAll is called.
 */
using System.Reflection;

namespace Veskor;

/// <summary>Finds the program's configuration classes.</summary>
internal static class ConfigClasses
{
    private static readonly Assembly Sdk = typeof(VeskorConfig).Assembly;

    /// <summary>
    /// The scan runs once, on first use; an assembly loaded after that is not searched.
    /// </summary>
    private static readonly Lazy<Type[]> All = new(() =>
    [
        .. AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => !assembly.IsDynamic && (assembly == Sdk || UsesSdk(assembly)))
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(VeskorConfig))),
    ]);

    /// <summary>One of each; a class that cannot be made is logged and left out.</summary>
    public static VeskorConfig[] CreateAll() => [.. All.Value.Select(TryCreate).OfType<VeskorConfig>()];

    /// <summary>
    /// An assembly does not list itself among its references, hence the separate comparison with
    /// Sdk in the scan.
    /// </summary>
    private static bool UsesSdk(Assembly assembly) =>
        Array.Exists(assembly.GetReferencedAssemblies(), reference => reference.Name == Sdk.GetName().Name);

    private static object? TryCreate(Type type)
    {
        try
        {
            // Needs a public parameterless constructor; without one this throws, and the null
            // returned below is dropped by OfType in CreateAll.
            return Activator.CreateInstance(type);
        }
        catch (Exception exception)
        {
            VeskorLogUtils.Error(exception, LogColors.Analytics);
            return null;
        }
    }
}
