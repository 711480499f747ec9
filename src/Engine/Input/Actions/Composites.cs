namespace Whirran.Engine.Input;

/// <summary>The composites that an asset may name. Register one before its actions are enabled.</summary>
public static class Composites
{
    /// <summary>Builds a composite from a look-up of its parts by name.</summary>
    public delegate InputSource Factory(Func<string, ControlGroup> part);

    private static Dictionary<string, Factory> Known => Runtime.State<Registry>().Factories;

    public static void Register(string name, Factory factory) => Known[name] = factory;

    internal static InputSource Create(string name, IReadOnlyList<InputBinding> parts)
    {
        if (!Known.TryGetValue(name, out var factory))
            throw new KeyNotFoundException($"No input composite is registered as '{name}'.");

        var composite = factory(part => new ControlGroup(parts.Where(binding => binding.Name == part)));
        composite.Controls = new ControlGroup(parts).Controls;
        return composite;
    }

    private sealed class Registry
    {
        public readonly Dictionary<string, Factory> Factories = new()
        {
            ["2DVector"] = part => new DirectionComposite(part("up"), part("down"), part("left"), part("right")),
        };
    }
}
