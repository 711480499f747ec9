/*
 * Copies the ladder's rows into records when it is built, so later changes to the ProgressionData
 * do not reach it. Labels and coin values of the rows are left behind.
 */
namespace Whirran.Data;

/// <summary>The ladder's rows as they were at start-up.</summary>
public sealed class ProgressionMap(ProgressionDataConfig.ProgressionData data)
{
    public List<ProgressUnlockItem> ListProgressUnlockInOrder = Copy(data.ListProgressUnlockInOrder);
    public List<ProgressUnlockItem> ListProgressLoop = Copy(data.ListProgressLoop);
    public int FragmentRequirePlusForCollected = data.FragmentRequirePlusForCollected;
    public int minLevelCoin = 5;
    public int stepLevelCoin = 4;
    public int coinPlusLoop = 100;

    /// <summary>
    /// Keeps each row, even one without an id, so an index means the same in the copy as in the
    /// source.
    /// </summary>
    private static List<ProgressUnlockItem> Copy(List<ProgressionDataConfig.ProgressUnlockInOrder> rows) =>
        rows.ConvertAll(row => new ProgressUnlockItem(row.id, row.type, row.fragmentRequire));
}
