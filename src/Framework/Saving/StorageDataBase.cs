using System.Text.Json;

namespace Zorvik;

/// <summary>The base of records that are kept as one JSON text in the preferences.</summary>
public class StorageDataBase
{
    public const string saveName = "StorageData";

    /// <exception cref="JsonException">The text is not the JSON of such a record.</exception>
    public static T FromJSonString<T>(string json) => RecordJson.Read<T>(json);

    /// <summary>
    /// Null when nothing usable is stored. A field that cannot be read keeps its initial value and costs nothing else;
    /// the damaged text is then kept under a key of its own, and the preferences' backup is left as it is.
    /// </summary>
    public static T? LoadData<T>(string name = saveName) where T : class
    {
        if (!Prefs.HasKey(name))
            return null;

        string json = Prefs.GetString(name);
        List<string> unreadable = [];
        T? record = null;
        string damage;
        try
        {
            record = RecordJson.Salvage<T>(json, unreadable);
            if (unreadable.Count == 0)
                return record;

            damage = $"{string.Join(", ", unreadable)} could not be read and took the initial values";
            Prefs.SetString(name, RecordJson.Write(record));
        }
        catch (JsonException exception)
        {
            damage = exception.Message;
            Prefs.DeleteKey(name);
        }

        string aside = name + "_DAMAGED";
        for (int number = 2; Prefs.HasKey(aside); number++)
            aside = $"{name}_DAMAGED_{number}";
        Prefs.SetString(aside, json);
        Prefs.KeepBackup();
        Log.Fault($"The record \"{name}\" is damaged and was kept as \"{aside}\": {damage}");
        return record;
    }

    public string ToJSonString() => RecordJson.Write(this);

    /// <summary>Stores the record and writes it to disk; false when the disk refused.</summary>
    public bool SaveData(string name = saveName)
    {
        Prefs.SetString(name, ToJSonString());
        return Prefs.Save();
    }
}
