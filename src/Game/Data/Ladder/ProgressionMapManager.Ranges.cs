namespace Whirran.Data;

// A stored step that no play can reach, brought back onto the ladder.
public sealed partial class ProgressionMapManager
{
    // A match fills the step at most twice: at its end, and again when its prize is doubled.
    private const int MostFillsPerMatch = 2;

    private void BringStepIntoRange()
    {
        var step = Step;
        List<string> changes = [];

        // An index that no play reaches is taken from the step's own item where the ladder has it, so that it does
        // not pass every row before it, or none.
        int index = step.CurrentIndexProgression;
        int furthest = FurthestIndex();
        if (index < 0 || index > furthest)
        {
            int own = Rows.FindIndex(
                row => row.id == step.CurrentIDProgression && row.type == step.CurrentTypeProgression);
            int brought = own >= 0 ? own : Math.Clamp(index, 0, furthest);
            step.CurrentIndexProgression = UserData.Clamped(
                nameof(step.CurrentIndexProgression), index, brought, brought, changes);
        }

        int most = Rows.Select(row => row.fragmentRequire).DefaultIfEmpty(0).Max();
        step.RequireFragmentProgression = UserData.Clamped(
            nameof(step.RequireFragmentProgression), step.RequireFragmentProgression, 0, Math.Max(0, most), changes);
        step.CurrentFragmentProgression = UserData.Clamped(
            nameof(step.CurrentFragmentProgression), step.CurrentFragmentProgression, 0,
            step.RequireFragmentProgression, changes);
        step.LastFragmentProgression = UserData.Clamped(
            nameof(step.LastFragmentProgression), step.LastFragmentProgression, 0, step.RequireFragmentProgression,
            changes);
        UserData.LogBroughtIntoRange("ladder step", changes);
        if (changes.Count > 0)
            Saves.SetDirty();
    }

    // Past the last row, the finished step moves one index on each time it fills while a map is still to pass, so
    // its index says how often that happened, and which level the level-up events name. A fill takes fragments,
    // which only a finished match gives. A finished step that takes none could move on at every refresh: then only
    // the level, one above the index, has to stay a number.
    private int FurthestIndex()
    {
        const int MostIndex = int.MaxValue - 1;
        if (Rows.Count == 0 || Rows[^1].fragmentRequire <= 0)
            return MostIndex;

        long fills = (long)MostFillsPerMatch * Math.Max(0, Saves.UserPlayedCount);
        return (int)Math.Min(MostIndex, Rows.Count + fills);
    }
}
