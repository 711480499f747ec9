using System.CommandLine;

namespace Whirran.Trainer.Commands;

internal static class Options
{
    public static Option<T> Of<T>(string name, T usual, string description) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    public static Option<int> Count(string name, int usual, string description)
    {
        var option = Of(name, usual, description);
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && int.TryParse(token.Value, out int count) && count < 1)
                result.AddError($"{name} must be at least 1.");
        });
        return option;
    }
}
