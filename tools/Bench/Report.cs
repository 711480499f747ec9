using System.Text.Json;
using Spectre.Console;

namespace Whirran.Bench;

/// <summary>The figures of a run.</summary>
public interface IFigures
{
    /// <summary>False when the run met an exception or a stall.</summary>
    bool IsSound => true;
}

/// <summary>Prints figures as a table for people, then as one line of JSON.</summary>
public static class Report
{
    /// <summary>Returns the exit code.</summary>
    public static int Print(IFigures figures)
    {
        var json = JsonSerializer.SerializeToElement(figures, figures.GetType(), JsonSerializerOptions.Web);
        var table = new Table().AddColumns("Measure", "Value");
        foreach (var figure in json.EnumerateObject())
            table.AddRow(new Text(figure.Name), new Text(figure.Value.ToString()));
        AnsiConsole.Write(table);
        Console.WriteLine(json.GetRawText());
        return figures.IsSound ? 0 : 1;
    }
}
