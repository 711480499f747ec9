namespace Whirran.Engine.Storage;

/// <summary>Texts that ship with the game, by name. The asset set defines them and the rules load them.</summary>
public static class TextResources
{
    private static Dictionary<string, Func<string>> Readers => Runtime.State<Catalogue>().Readers;

    public static void Define(string name, Func<string> read) => Readers[name] = read;

    /// <summary>Null when no text has that name.</summary>
    public static string? Load(string name) => Readers.GetValueOrDefault(name)?.Invoke();

    private sealed class Catalogue
    {
        public readonly Dictionary<string, Func<string>> Readers = [];
    }
}
