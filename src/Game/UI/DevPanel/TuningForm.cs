using System.Globalization;
using System.Reflection;

namespace Whirran.UI;

/// <summary>Some public fields of a tuning record, each edited in an input or, if true or false, a toggle.</summary>
public sealed class TuningForm<T>(params string[] fieldNames) where T : class
{
    private readonly FieldInfo[] fields = Array.ConvertAll(
        fieldNames, name => typeof(T).GetField(name) ?? throw new MissingFieldException(typeof(T).Name, name));

    /// <summary>By field name; the template fills in one for each of <see cref="InputNames"/>.</summary>
    public Dictionary<string, TextField> Inputs { get; } = [];

    /// <summary>By field name; the template fills in one for each of <see cref="ToggleNames"/>.</summary>
    public Dictionary<string, Toggle> Toggles { get; } = [];

    public IEnumerable<string> InputNames => fields.Where(entry => !IsToggle(entry)).Select(entry => entry.Name);

    public IEnumerable<string> ToggleNames => fields.Where(IsToggle).Select(entry => entry.Name);

    public void Fill(T record)
    {
        foreach (var field in fields)
        {
            object? value = field.GetValue(record);
            if (value is bool isOn)
                Toggles[field.Name].SetSilently(isOn);
            else
                Inputs[field.Name].Text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        }
    }

    /// <summary>Writes the fields in order. Stops, with an error line, at the first one that holds no number.</summary>
    public bool Apply(T record)
    {
        foreach (var field in fields)
        {
            if (Read(field) is not { } value)
            {
                Log.Fault($"{typeof(T).Name}.{field.Name}: \"{Inputs[field.Name].Text}\" is not a valid number.");
                return false;
            }

            field.SetValue(record, value);
        }

        return true;
    }

    private static bool IsToggle(FieldInfo field) => field.FieldType == typeof(bool);

    private object? Read(FieldInfo field)
    {
        if (IsToggle(field))
            return Toggles[field.Name].IsOn;

        string text = Inputs[field.Name].Text;
        if (field.FieldType == typeof(string))
            return text;
        if (field.FieldType == typeof(int))
            return int.TryParse(text, CultureInfo.InvariantCulture, out int whole) ? whole : null;

        // Without thousands separators, so that "1,5" is refused and not read as 15.
        bool isNumber = float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number);
        return isNumber && float.IsFinite(number) ? number : null;
    }
}
