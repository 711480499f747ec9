namespace Whirran.Data;

// A stored step that no play can reach, brought back onto the ladder.
public sealed partial class ProgressionMapManager
{
    private void BringStepIntoRange()
    {
        var step = Step;
        List<string> changes = [];

        // Past the last row every index means the same finished ladder. An index off the ladder is taken from the
        // step's own item where the ladder has it, so that it does not pass every row before it, or none.
        int index = step.CurrentIndexProgression;
        if (index < 0 || index > Rows.Count)
        {
            int own = Rows.FindIndex(
                row => row.id == step.CurrentIDProgression && row.type == step.CurrentTypeProgression);
            int brought = own >= 0 ? own : Math.Clamp(index, 0, Rows.Count);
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
}
