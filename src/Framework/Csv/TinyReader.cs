/*
 * Turns delimited text into records or key-value pairs, both built on Lines. Read resolves the
 * header row to fields once, then ReadRow pairs them with each later row's cells by position, and
 * Parse converts a cell by its field's type. Null means "skip": a null field marks an unknown
 * column, and a null value a cell that sets nothing.
 */
using System.Globalization;
using System.Reflection;

namespace Zorvik;

/// <summary>A forgiving reader of delimited text without quoting: a bad cell costs only its own field.</summary>
public static class TinyReader
{
    /// <summary>
    /// Trims cells, including the '\r' of a Windows line ending, but keeps empty ones, so that
    /// later cells stay under their columns.
    /// </summary>
    private const StringSplitOptions Trimmed = StringSplitOptions.TrimEntries;

    /// <summary>The first row names the columns, after public fields or their <see cref="TinyName"/>.</summary>
    public static List<T> Read<T>(string text, char delimiter) where T : class, new()
    {
        var rows = Lines(text).Select(line => line.Split(delimiter, Trimmed)).ToList();
        // Unknown columns stay in the array as null to hold their position; empty text gives no
        // columns and no records.
        var columns = Array.ConvertAll(rows.FirstOrDefault() ?? [], FieldCalled<T>);
        return [.. rows.Skip(1).Select(cells => ReadRow<T>(columns, cells))];
    }

    /// <summary>A key and a value from each line that holds the delimiter.</summary>
    public static IEnumerable<KeyValuePair<string, string>> GetHorizontalData(string text, char delimiter) =>
        Lines(text).Select(line => line.Split(delimiter, 2, Trimmed))
            .Where(cells => cells.Length == 2)
            .Select(cells => KeyValuePair.Create(cells[0], cells[1]));

    /// <summary>
    /// Blank lines vanish before the header is chosen, so the text may start with some.
    /// </summary>
    private static IEnumerable<string> Lines(string text) =>
        text.Split('\n').Where(line => !string.IsNullOrWhiteSpace(line));

    /// <summary>
    /// Matching is case-sensitive, and a field answers to its own name as well as its TinyName.
    /// </summary>
    private static FieldInfo? FieldCalled<T>(string column) => Array.Find(
        typeof(T).GetFields(BindingFlags.Instance | BindingFlags.Public),
        field => field.Name == column || field.GetCustomAttribute<TinyName>()?.Name == column);

    private static T ReadRow<T>(FieldInfo?[] columns, string[] cells) where T : class, new()
    {
        if (cells.Length > columns.Length)
            Log.Error("Songthing wrong, value out of attribute range");

        var record = new T();
        // Zip stops at the shorter side: with three columns and two cells, the third field keeps
        // its initial value, and surplus cells are dropped.
        foreach (var (field, cell) in columns.Zip(cells))
        {
            if (field != null && Parse(cell, field.FieldType) is { } value)
                field.SetValue(record, value);
        }

        return record;
    }

    /// <summary>Null leaves the field as it is.</summary>
    private static object? Parse(string cell, Type type) => type switch
    {
        _ when type == typeof(string) => cell,
        _ when type == typeof(int) =>
            int.TryParse(cell, CultureInfo.InvariantCulture, out int whole) ? whole : Refuse("int", cell),
        _ when type == typeof(float) => Number(cell) ?? Refuse("float", cell),
        _ when type == typeof(bool) => cell.Length == 1 ? cell == "1" : null,
        _ when type == typeof(Vector3) => Array.ConvertAll(cell.Split(','), Number) is [{ } x, { } y, { } z]
            ? new Vector3(x, y, z)
            : Vector3.Zero,
        { IsEnum: true } => Enum.TryParse(type, cell, out object? named) ? named : Refuse("enum", cell),
        _ => null,
    };

    /// <summary>
    /// The invariant culture makes "1.5" read the same on every device.
    /// </summary>
    private static float? Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? number : null;

    /// <summary>
    /// Returns null so that a Parse arm can log and skip the cell in one expression.
    /// </summary>
    private static object? Refuse(string kind, string cell)
    {
        Log.Warning($"Parse {kind} fail: val {cell}");
        return null;
    }
}
