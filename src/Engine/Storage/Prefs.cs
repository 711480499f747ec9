using System.Globalization;

namespace Whirran.Engine.Storage;

/// <summary>
/// The player's preferences: numbers and texts by key. Changes reach the disk at <see cref="Save"/> and at quit.
/// A key that holds another kind of value reads as the fallback. Main thread only.
/// </summary>
public static class Prefs
{
    public const string FileName = "prefs.json";

    private static PrefsFile Store => Runtime.State<PrefsFile>();

    public static bool HasKey(string key) => Store[key] != null;

    public static int GetInt(string key, int fallback = 0) =>
        Store[key] is double number and >= int.MinValue and <= int.MaxValue && double.IsInteger(number)
            ? (int)number
            : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Store[key] is double number ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => Store[key] as string ?? fallback;

    public static void SetInt(string key, int value) => Store[key] = (double)value;

    /// <summary>JSON has no infinity and no NaN, so those remove the key.</summary>
    public static void SetFloat(string key, float value) => Store[key] = float.IsFinite(value) ? Widen(value) : null;

    public static void SetString(string key, string value) => Store[key] = value;

    public static void DeleteKey(string key) => Store[key] = null;

    public static void DeleteAll() => Store.Clear();

    /// <summary>Ignores every value set from now until the end of the launch.</summary>
    public static void Seal() => Store.IsSealed = true;

    /// <summary>Writes any changes. A failure is logged, gives false and is tried again at the next save.</summary>
    public static bool Save() => Store.Save();

    /// <summary>Whether the last save was refused: changes are waiting for one that succeeds.</summary>
    public static bool IsBehind => Store.IsBehind;

    /// <summary>
    /// Leaves the backup as it is for the rest of the launch, for values that were rebuilt from damage: the backup
    /// may be the last version that holds them whole.
    /// </summary>
    public static void KeepBackup() => Store.KeepsBackup = true;

    /// <summary>
    /// Leaves the backup as it is until <see cref="ReleaseBackup"/>, for a launch whose values hold records that are
    /// read later than the first saves: until then, no one knows whether the backup is the last sound version.
    /// </summary>
    public static void HoldBackup() => Store.HoldsBackup = true;

    /// <summary>Ends <see cref="HoldBackup"/>; a <see cref="KeepBackup"/> still holds.</summary>
    public static void ReleaseBackup() => Store.HoldsBackup = false;

    // By way of its text, so that the file says 0.1 and not 0.10000000149011612.
    private static double Widen(float value) =>
        double.Parse(value.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
}
