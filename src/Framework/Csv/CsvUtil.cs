using System.ComponentModel;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Zorvik;

/// <summary>Reads comma-separated tables into records whose members are named like the columns.</summary>
public static partial class CsvUtil
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Whoever writes a table must quote a cell that holds one of these.</summary>
    public static IReadOnlyList<char> quotedChars { get; } = [',', ';', '\n'];

    public static List<T> LoadObjects<T>(string filename, bool strict = true) where T : class, new()
    {
        using var reader = new StreamReader(filename);
        return LoadObjects<T>(reader, strict);
    }

    /// <summary>The first line names the columns. A cell that does not convert throws.</summary>
    public static List<T> LoadObjects<T>(TextReader rdr, bool strict = true) where T : class, new()
    {
        var columns = ParseHeader(rdr.ReadLine() ?? "");
        var (fields, properties) = (typeof(T).GetFields(Members), typeof(T).GetProperties(Members));
        List<T> records = [];
        while (rdr.ReadLine() is { } line)
        {
            var record = new T();
            if (ParseLineToObject(line, columns, fields, properties, record, strict))
                records.Add(record);
        }

        return records;
    }

    /// <summary>Fills one record from lines of the form "member,value"; lines that start with # are skipped.</summary>
    public static void LoadObject<T>(TextReader rdr, ref T destObject) where T : notnull
    {
        var (fields, properties) = (typeof(T).GetFields(Members), typeof(T).GetProperties(Members));
        object boxed = destObject;
        while (rdr.ReadLine() is { } line)
        {
            if (line.StartsWith('#'))
                continue;

            if (EnumerateCsvLine(line).ToArray() is [var name, var value, ..])
                SetField(RemoveSpaces(name), value, fields, properties, boxed);
            else
                Log.Warning($"CsvUtil: ignoring line '{line}': not enough fields");
        }

        destObject = (T)boxed;
    }

    /// <summary>Maps column names to cell indexes. A column whose name starts with # is a comment.</summary>
    public static OrderedDictionary<string, int> ParseHeader(string header)
    {
        OrderedDictionary<string, int> columns = [];
        foreach (var (index, cell) in EnumerateCsvLine(header).Select(RemoveSpaces).Index())
        {
            if (!cell.StartsWith('#'))
                columns[cell] = index;
        }

        return columns;
    }

    /// <summary>A doubled quote stays doubled, and a comma at the end of the line adds no cell.</summary>
    public static IEnumerable<string> EnumerateCsvLine(string line) =>
        Cell().Matches(line).Select(match => match.Groups["x"].Value);

    /// <summary>Whether any member was set.</summary>
    public static bool ParseLineToObject(
        string line,
        OrderedDictionary<string, int> columns,
        FieldInfo[] fields,
        PropertyInfo[] properties,
        object obj,
        bool strict)
    {
        string[] cells = [.. EnumerateCsvLine(line)];
        bool anySet = false;
        foreach (var (name, index) in columns)
        {
            if (index < cells.Length)
                anySet |= SetField(name, cells[index], fields, properties, obj);
            else if (strict)
                Log.Warning($"CsvUtil: error parsing line '{line}': not enough fields");
        }

        return anySet;
    }

    /// <summary>Sets the property and the field of that name, whatever its case.</summary>
    public static bool SetField(string name, string value, FieldInfo[] fields, PropertyInfo[] properties, object obj)
    {
        bool IsNamed(MemberInfo member) => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase);

        var property = properties.FirstOrDefault(property => IsNamed(property) && property.CanWrite);
        property?.SetValue(obj, ParseString(value, property.PropertyType));
        var field = fields.FirstOrDefault(IsNamed);
        field?.SetValue(obj, ParseString(value, field.FieldType));
        return property != null || field != null;
    }

    public static string RemoveSpaces(string text) => string.Concat(text.Where(letter => !char.IsWhiteSpace(letter)));

    public static object? ParseString(string text, Type type) =>
        type == typeof(string) ? text : TypeDescriptor.GetConverter(type).ConvertFromInvariantString(text);

    [GeneratedRegex("""(((?<x>(?=[,\r\n]+))|"(?<x>([^"]|"")+)"|(?<x>[^,\r\n]+)),?)""", RegexOptions.ExplicitCapture)]
    private static partial Regex Cell();
}
