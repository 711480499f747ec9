using System.Text.Json;

namespace Zorvik;

/// <summary>The base of records that are kept as one JSON text in the preferences.</summary>
public class StorageDataBase
{
    public const string saveName = "StorageData";

    /// <exception cref="JsonException">The text is not the JSON of such a record.</exception>
    public static T FromJSonString<T>(string json) => RecordJson.Read<T>(json);

    /// <summary>Null when nothing usable is stored. A text that does not parse is moved to a key of its own.</summary>
    public static T? LoadData<T>(string name = saveName) where T : class
    {
        if (!Prefs.HasKey(name))
            return null;

        string json = Prefs.GetString(name);
        try
        {
            return FromJSonString<T>(json);
        }
        catch (JsonException exception)
        {
            string aside = name + "_DAMAGED";
            for (int number = 2; Prefs.HasKey(aside); number++)
                aside = $"{name}_DAMAGED_{number}";
            Prefs.SetString(aside, json);
            Prefs.DeleteKey(name);
            Log.Fault($"The record \"{name}\" is damaged and was kept as \"{aside}\": {exception.Message}");
            return null;
        }
    }

    public string ToJSonString() => RecordJson.Write(this);

    /// <summary>Stores the record and writes it to disk; false when the disk refused.</summary>
    public bool SaveData(string name = saveName)
    {
        Prefs.SetString(name, ToJSonString());
        return Prefs.Save();
    }
}
