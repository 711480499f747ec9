using System.Globalization;

namespace Whirran.Data;

// Values that no play can reach, brought back into range as the record is loaded.
public sealed partial class UserData
{
    /// <summary>The stored quality level that makes start-up detect the device's.</summary>
    public const int UndetectedGraphicLevel = -1;

    /// <summary>Brings each value that no play can reach back into range; gives what changed.</summary>
    public List<string> BringIntoRange()
    {
        List<string> changes = [];
        Level = Clamped(nameof(Level), Level, 0, int.MaxValue, changes);
        LoseMatch = Clamped(nameof(LoseMatch), LoseMatch, 0, int.MaxValue, changes);
        WinMatch = Clamped(nameof(WinMatch), WinMatch, 0, int.MaxValue, changes);
        GraphicLevel = Clamped(
            nameof(GraphicLevel), GraphicLevel, UndetectedGraphicLevel, Quality.HighestLevel, changes);
        GameCountBetweenLevelProgress = Clamped(
            nameof(GameCountBetweenLevelProgress), GameCountBetweenLevelProgress, 0, int.MaxValue, changes);
        return changes;
    }

    /// <summary>The value within the bounds; a change is noted as "name from to".</summary>
    public static int Clamped(string name, int value, int lowest, int highest, List<string> changes)
    {
        int clamped = Math.Clamp(value, lowest, highest);
        if (clamped != value)
            changes.Add(string.Create(CultureInfo.InvariantCulture, $"{name} {value} to {clamped}"));
        return clamped;
    }

    /// <summary>One line for all that a load brought into range.</summary>
    public static void LogBroughtIntoRange(string what, List<string> changes)
    {
        if (changes.Count > 0)
            Log.Fault($"The {what} held values that no play reaches, brought into range: {string.Join(", ", changes)}");
    }
}
