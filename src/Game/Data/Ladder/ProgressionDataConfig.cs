namespace Whirran.Data;

/// <summary>The rows of the unlock ladder.</summary>
public sealed class ProgressionDataConfig
{
    public ProgressionData Data = new();

    /// <summary>Labels every row with its position, id and type.</summary>
    public void UpdateLevel()
    {
        foreach (var (index, row) in Data.ListProgressUnlockInOrder.Index())
            row.level = $"{index + 1} - {row.id} - {row.type}";
    }

    /// <summary>The ladder as a table or the remote values give it.</summary>
    public sealed class ProgressionData
    {
        public List<ProgressUnlockInOrder> ListProgressUnlockInOrder = [];
        public int FragmentRequirePlusForCollected = 5;
        public List<ProgressUnlockInOrder> ListProgressLoop = [Loop("character"), Loop("weapon"), Loop("hat")];

        private static ProgressUnlockInOrder Loop(string type) =>
            new() { level = "-1", type = type, fragmentRequire = 30, coinPlus = -1 };
    }

    /// <summary>One row: an item, and the fragments that it costs.</summary>
    public sealed class ProgressUnlockInOrder
    {
        public string level = "";
        public string id = "";
        public string type = "";
        public int fragmentRequire;
        public int coinPlus;
    }
}
