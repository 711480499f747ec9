/*
 * Builds options whose validators turn down bad values while the command line is parsed, before
 * the command's action runs.
 */
using System.CommandLine;

namespace Whirran.Trainer.Commands;

/// <summary>Command-line options that refuse a useless value before any work starts.</summary>
internal static class Options
{
    public static Option<T> Of<T>(string name, T usual, string description) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    public static Option<string> NamingAFile(this Option<string> option)
    {
        option.Validators.Add(result =>
        {
            // An option left out has no token, so its default is not checked. "models/" is refused
            // because its file name is empty.
            if (result.Tokens is [var token] && (Path.GetFileName(token.Value) == "" || Directory.Exists(token.Value)))
                result.AddError($"{option.Name} must name a file.");
        });
        return option;
    }

    public static Option<int> Count(string name, int usual, string description)
    {
        var option = Of(name, usual, description);
        option.Validators.Add(result =>
        {
            // 0 and -5 are refused here; text that is no integer passes, and is left to the
            // parser's own conversion error.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out int count) && count < 1)
                result.AddError($"{name} must be at least 1.");
        });
        return option;
    }
}
